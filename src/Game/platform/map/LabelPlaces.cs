namespace SixteenPowers.Platform.Map;

/// <summary>
/// Where a country's name may be tried, best first: just under its marker, above it, beside it,
/// a line further off; then anywhere across the country's main region, nearest its centre
/// first, so that a long or bent country still finds a stretch of land that holds its name.
/// </summary>
public static class LabelPlaces
{
    /// <summary>The most places tried across a region; enough for any country's shape to show.</summary>
    public const int MaxAcross = 100;

    /// <param name="marker">The marker on the country's centre, or an empty box at the centre when it has none.</param>
    /// <param name="region">The country's main region on screen.</param>
    /// <param name="view">The part of the window labels may use; places across the region are only sought there.</param>
    public static List<ScreenRect> For(ScreenRect marker, float width, float height, ScreenRect region, ScreenRect view)
    {
        float cx = marker.X + marker.Width / 2, cy = marker.Y + marker.Height / 2;
        var places = AroundMarker(marker, width, height);
        // A place that leaves the region's box can never lie inside the region.
        places.RemoveAll(p => p.X < region.X || p.Y < region.Y || p.Right > region.Right || p.Bottom > region.Bottom);
        places.AddRange(Across(Clip(region, view), width, height, cx, cy));
        return places;
    }

    /// <summary>The places by the marker alone, wherever the country's land lies: on it when it has no marker.</summary>
    public static List<ScreenRect> AroundMarker(ScreenRect marker, float width, float height)
    {
        float cx = marker.X + marker.Width / 2, cy = marker.Y + marker.Height / 2;
        float left = MathF.Round(cx - width / 2), middle = MathF.Round(cy - height / 2);
        return marker.Width == 0
            ? new List<ScreenRect>
            {
                new(left, middle, width, height),
                new(left, middle - height, width, height),
                new(left, middle + height, width, height),
            }
            : new List<ScreenRect>
            {
                new(left, marker.Bottom + 1, width, height),
                new(left, marker.Y - 1 - height, width, height),
                new(marker.Right + 2, middle, width, height),
                new(marker.X - 2 - width, middle, width, height),
                new(left, marker.Bottom + 1 + height, width, height),
                new(left, marker.Y - 1 - 2 * height, width, height),
            };
    }

    // A grid of about ten steps each way over the part of the region where the text can go, so a
    // small country is searched finely and a large one stays a hundred or so places; never finer
    // than a few pixels.
    private static IEnumerable<ScreenRect> Across(ScreenRect region, float width, float height, float cx, float cy)
    {
        if (width > region.Width || height > region.Height) return [];
        float stepX = Math.Max(MinStep, (region.Width - width) / GridSide);
        float stepY = Math.Max(MinStep, (region.Height - height) / GridSide);
        var grid = new List<ScreenRect>();
        for (float y = region.Y; y + height <= region.Bottom; y += stepY)
            for (float x = region.X; x + width <= region.Right; x += stepX)
                grid.Add(new ScreenRect(MathF.Round(x), MathF.Round(y), width, height));
        grid.Sort((a, b) => Distance(a, cx, cy).CompareTo(Distance(b, cx, cy)));
        return grid.Take(MaxAcross);
    }

    private const int GridSide = 10;
    private const float MinStep = 3;

    private static ScreenRect Clip(ScreenRect r, ScreenRect view)
    {
        float x = Math.Max(r.X, view.X), y = Math.Max(r.Y, view.Y);
        return new ScreenRect(x, y, Math.Max(0, Math.Min(r.Right, view.Right) - x), Math.Max(0, Math.Min(r.Bottom, view.Bottom) - y));
    }

    private static float Distance(ScreenRect r, float cx, float cy) => Square(r.X + r.Width / 2 - cx) + Square(r.Y + r.Height / 2 - cy);

    private static float Square(float v) => v * v;
}
