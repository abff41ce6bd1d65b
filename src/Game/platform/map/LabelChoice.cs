namespace SixteenPowers.Platform.Map;

/// <summary>
/// Which countries of the map are named in a view, and where: the player's own first, then the
/// powers' homes, then the largest, each near its marker where it can, only inside its own main
/// region and only where it touches no other name, marker or panel. A home country (the
/// player's included) is named by its flag wherever that is in view, even when its name is wider
/// than its land: a new player must find the powers at the first close view. A power's home
/// that found no place for its name and has no flag on it yet is marked instead, so that the
/// world view shows where the sixteen are.
/// </summary>
public sealed class LabelChoice
{
    /// <summary>How far a name keeps off a panel's edge, so that it never seems to run under it.</summary>
    public const float PanelMargin = 3;

    /// <summary>How far a name keeps off the window's edge: its halo and a letter's overhang reach past its measured box, and would be cut there.</summary>
    public const float EdgeMargin = 3;

    private readonly WorldMap map;
    private readonly Func<MapCountry, bool> isHome;
    private readonly Func<MapCountry, bool> isHuman;
    private readonly float[] tolerances;

    /// <param name="isHome">Whether a country is a power's home: its name wins where names collide, and is always written.</param>
    /// <param name="isHuman">Whether a country is the player's own: named before every other.</param>
    public LabelChoice(WorldMap map, Func<MapCountry, bool> isHome, Func<MapCountry, bool>? isHuman = null)
    {
        this.map = map;
        this.isHuman = isHuman ?? (_ => false);
        this.isHome = c => isHome(c) || this.isHuman(c);
        tolerances = DetailLevelChoice.Tolerances(map.Countries);
    }

    /// <param name="sizeOf">How large a country's name is written, in pixels.</param>
    /// <param name="markerRect">Where a marker lies on screen in a copy of the map.</param>
    /// <param name="cover">Where panels cover the map: no name and no mark goes there.</param>
    public LabelLayout Choose(Func<MapCountry, (float Width, float Height)> sizeOf,
        Func<MapMarker, int, ScreenRect> markerRect, int viewWidth, int viewHeight, IReadOnlyList<ScreenRect>? cover = null)
    {
        cover ??= [];
        var camera = map.Camera;
        float ppu = camera.PixelsPerUnit(viewWidth);
        int level = DetailLevelChoice.Choose(tolerances, ppu);
        var (first, last) = camera.Copies(viewWidth);
        var view = new ScreenRect(0, 0, viewWidth, viewHeight);
        var obstacles = cover.Select(r => new ScreenRect(r.X - PanelMargin, r.Y - PanelMargin, r.Width + 2 * PanelMargin, r.Height + 2 * PanelMargin)).ToList();
        obstacles.AddRange(EdgeBands(viewWidth, viewHeight));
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
        var homes = new List<(MapCountry Country, float X, float Y, bool Flagged)>();
        // Ordered afresh each time: the player's country becomes a home when it is confirmed.
        foreach (var c in map.Countries.OrderByDescending(isHuman).ThenByDescending(isHome).ThenByDescending(c => c.MainRegionArea))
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
                bool flagged = markerUnder.TryGetValue((c.CentreX, c.CentreY, copy), out var under);
                var marker = flagged ? under : ScreenRect.Centred(x, y, 0, 0);
                if (home && !isHuman(c)) homes.Add((c, x, y, flagged));
                int inCopy = copy;
                // A home that holds its name nowhere on its land is named by its flag, where the player looks.
                candidates.Add(new LabelCandidate(LabelPlaces.For(marker, width, height, region, view), countryWidth,
                    place => LabelFit.Inside(shape, level, place, camera, viewWidth, viewHeight, inCopy))
                { Fallback = home ? LabelPlaces.AroundMarker(marker, width, height) : [] });
                names.Add(c);
            }
        }

        var named = LabelPlacement.Choose(candidates, obstacles, viewWidth, viewHeight).Select(s => (names[s.Candidate], s.Place)).ToList();
        var namedCountries = named.Select(n => n.Item1).ToHashSet();
        var marks = homes
            .Where(h => !h.Flagged && !namedCountries.Contains(h.Country) && h.X >= 0 && h.Y >= 0 && h.X <= viewWidth && h.Y <= viewHeight
                && !cover.Any(r => r.X <= h.X && h.X <= r.Right && r.Y <= h.Y && h.Y <= r.Bottom))
            .Select(h => (h.X, h.Y)).ToList();
        return new LabelLayout(named, marks);
    }

    // The window's rim, along each edge, where no name goes.
    private static ScreenRect[] EdgeBands(int viewWidth, int viewHeight) =>
    [
        new(0, 0, EdgeMargin, viewHeight), new(viewWidth - EdgeMargin, 0, EdgeMargin, viewHeight),
        new(0, 0, viewWidth, EdgeMargin), new(0, viewHeight - EdgeMargin, viewWidth, EdgeMargin),
    ];

    private ScreenRect RegionOnScreen(MapRect region, int viewWidth, int viewHeight, int copy)
    {
        var (left, top) = map.Camera.MapToScreen(region.MinX, region.MaxY, viewWidth, viewHeight, copy);
        var (right, bottom) = map.Camera.MapToScreen(region.MaxX, region.MinY, viewWidth, viewHeight, copy);
        return new ScreenRect(left, top, right - left, bottom - top);
    }
}
