namespace SixteenPowers.Platform.Map;

/// <summary>
/// Whether a country's name, in a box on screen, lies inside the country's own main region:
/// never over the sea, a neighbour or another of its islands. The corners of the letters' body,
/// the middles of its sides and its centre must all fall on the region's land: the body is the
/// text's line box less the room a font keeps above its capitals and below the baseline. Along
/// the body's top, middle and bottom the points stand at most a letter's width apart, so that a
/// long name cannot bridge a bay or a strait between them.
/// </summary>
public static class LabelFit
{
    /// <summary>Where the letters' body begins and ends down the line box, as fractions of its height.</summary>
    public const float BodyTop = 0.2f, BodyBottom = 0.8f;

    /// <summary>Pixels at each end of the line box that the first and last letters leave empty.</summary>
    public const float InsetX = 1f;

    /// <summary>The widest step, in pixels, between the points tested along a line of the body: about a letter.</summary>
    public const float Step = 6f;

    /// <param name="level">The level of detail the map is drawn at, so that the test matches what the player sees.</param>
    /// <param name="copy">Which copy of the wrapped map the box is in, in map widths.</param>
    public static bool Inside(MapShape shape, int level, ScreenRect box, MapCamera camera, float viewWidth, float viewHeight, int copy)
    {
        float inset = Math.Min(InsetX, box.Width / 4);
        var (left, top) = camera.ScreenToMap(box.X + inset, box.Y + box.Height * BodyTop, viewWidth, viewHeight);
        var (right, bottom) = camera.ScreenToMap(box.Right - inset, box.Y + box.Height * BodyBottom, viewWidth, viewHeight);
        (left, right) = (left - copy, right - copy);
        var region = shape.MainRegionBounds;
        if (left < region.MinX || right > region.MaxX || bottom < region.MinY || top > region.MaxY) return false;
        // The centre first: most boxes that fail, fail there.
        if (!shape.Contains((left + right) / 2, (top + bottom) / 2, level)) return false;
        int columns = Math.Max(2, (int)MathF.Ceiling((box.Width - 2 * inset) / Step));
        for (int i = 0; i <= columns; i++)
            for (int j = 0; j <= 2; j++)
                if ((2 * i != columns || j != 1) && !shape.Contains(left + (right - left) * i / columns, bottom + (top - bottom) * j / 2, level))
                    return false;
        return true;
    }
}
