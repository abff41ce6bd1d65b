namespace SixteenPowers.Platform.Map;

/// <summary>
/// Which countries of the map are named in a view, and where: the powers' homes first, then the
/// largest, each near its marker where it can, only inside its own main region and only where it
/// touches no other name or marker. A home country is named by its flag wherever that is in
/// view, even when its name is wider than its land: a new player must find the powers at the
/// first close view.
/// </summary>
public sealed class LabelChoice
{
    private readonly WorldMap map;
    private readonly Func<MapCountry, bool> isHome;
    private readonly float[] tolerances;

    /// <param name="isHome">Whether a country is a power's home: its name wins where names collide, and is always written.</param>
    public LabelChoice(WorldMap map, Func<MapCountry, bool> isHome)
    {
        this.map = map;
        this.isHome = isHome;
        tolerances = DetailLevelChoice.Tolerances(map.Countries);
    }

    /// <param name="sizeOf">How large a country's name is written, in pixels.</param>
    /// <param name="markerRect">Where a marker lies on screen in a copy of the map.</param>
    /// <returns>Each name shown with the box its text takes.</returns>
    public List<(MapCountry Country, ScreenRect Place)> Choose(Func<MapCountry, (float Width, float Height)> sizeOf,
        Func<MapMarker, int, ScreenRect> markerRect, int viewWidth, int viewHeight)
    {
        var camera = map.Camera;
        float ppu = camera.PixelsPerUnit(viewWidth);
        int level = DetailLevelChoice.Choose(tolerances, ppu);
        var (first, last) = camera.Copies(viewWidth);
        var view = new ScreenRect(0, 0, viewWidth, viewHeight);
        var obstacles = new List<ScreenRect>();
        var markerUnder = new Dictionary<(float, float, int), ScreenRect>();
        foreach (var m in map.Markers)
            for (int copy = first; copy <= last; copy++)
            {
                var r = markerRect(m, copy);
                markerUnder[(m.X, m.Y, copy)] = r;
                if (r.Overlaps(view)) obstacles.Add(r);
            }

        var candidates = new List<LabelCandidate>();
        var names = new List<MapCountry>();
        // Ordered afresh each time: the player's country becomes a home when it is confirmed.
        foreach (var c in map.Countries.OrderByDescending(isHome).ThenByDescending(c => c.MainRegionArea))
        {
            if (c.Hidden || c.Shape is not { } shape) continue;
            float countryWidth = shape.MainRegionBounds.Width * ppu;
            var (width, height) = sizeOf(c);
            bool home = isHome(c);
            // Too small to hold its name at this zoom: not worth placing, unless it must be named.
            if (width > countryWidth && !home) continue;
            for (int copy = first; copy <= last; copy++)
            {
                var region = RegionOnScreen(shape.MainRegionBounds, viewWidth, viewHeight, copy);
                if (region.Right < 0 || region.X > viewWidth || region.Bottom < 0 || region.Y > viewHeight) continue;
                var (x, y) = camera.MapToScreen(c.CentreX, c.CentreY, viewWidth, viewHeight, copy);
                var marker = markerUnder.TryGetValue((c.CentreX, c.CentreY, copy), out var under) ? under : ScreenRect.Centred(x, y, 0, 0);
                int inCopy = copy;
                // A home that holds its name nowhere on its land is named by its flag, where the player looks.
                candidates.Add(new LabelCandidate(LabelPlaces.For(marker, width, height, region, view), countryWidth,
                    place => LabelFit.Inside(shape, level, place, camera, viewWidth, viewHeight, inCopy))
                { Fallback = home ? LabelPlaces.AroundMarker(marker, width, height) : [] });
                names.Add(c);
            }
        }

        return LabelPlacement.Choose(candidates, obstacles, viewWidth, viewHeight).Select(s => (names[s.Candidate], s.Place)).ToList();
    }

    private ScreenRect RegionOnScreen(MapRect region, int viewWidth, int viewHeight, int copy)
    {
        var (left, top) = map.Camera.MapToScreen(region.MinX, region.MaxY, viewWidth, viewHeight, copy);
        var (right, bottom) = map.Camera.MapToScreen(region.MaxX, region.MinY, viewWidth, viewHeight, copy);
        return new ScreenRect(left, top, right - left, bottom - top);
    }
}
