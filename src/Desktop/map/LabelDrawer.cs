using System.Numerics;
using Raylib_cs;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Desktop.Map;

/// <summary>
/// Writes the names of the visible countries, as they are shown in the player's language: the
/// player's own first, always, near its marker however small it is; then the powers', then the
/// largest, each near its marker where it can, only inside its own main region and only where it
/// touches no other name or marker. No name is written where a panel covers the map, and a
/// power's home whose name found no place (the world view) and that has no flag on it yet is
/// marked with a dot, so that a new player sees where the sixteen are. The choice is made again
/// only when the view, the markers, the panels or the language change, and only then are they
/// written again, into the map's cached layer; every text is measured once.
/// </summary>
public sealed class LabelDrawer
{
    private const float Spacing = 0f, PanelMargin = 3;
    private static readonly Color LightHalo = new(255, 253, 245, 190), DarkHalo = new(16, 18, 24, 190);
    // A power's home is marked as maps mark a capital: a red dot in a white ring.
    private static readonly Color HomeDot = new(214, 48, 49, 255), HomeRing = new(255, 255, 255, 255), HomeDotEdge = new(16, 18, 24, 230);

    /// <summary>Where the halo is written round a name: a pixel out on every side, so that it rims the letters.</summary>
    private static readonly Vector2[] HaloOffsets =
        [new(-1, -1), new(0, -1), new(1, -1), new(-1, 0), new(1, 0), new(-1, 1), new(0, 1), new(1, 1)];

    private readonly WorldMap map;
    private readonly MarkerDrawer markers;
    private readonly Font font;
    private readonly float[] tolerances;
    private readonly MapCountry[] inOrder;
    private readonly Texts texts;
    private readonly Dictionary<string, Vector2> textSizes = new(StringComparer.Ordinal);
    private readonly List<(string Text, Vector2 At)> shown = new();
    private readonly List<Vector2> homeDots = new();
    private readonly LabelRoles roles;
    private (int Camera, int Width, int Height, int Markers, string Language) laidOutFor = (-1, 0, 0, -1, "");
    private IReadOnlyList<ScreenRect> coverLaidOutFor = [];

    /// <param name="texts">The names the countries are shown by, in the player's language.</param>
    public LabelDrawer(WorldMap map, MarkerDrawer markers, Font font, LabelRoles roles, Texts texts)
    {
        this.texts = texts;
        this.map = map;
        this.markers = markers;
        this.font = font;
        this.roles = roles;
        tolerances = DetailLevelChoice.Tolerances(map.Countries);
        inOrder = map.Countries.OrderByDescending(roles.IsPower).ThenByDescending(c => c.MainRegionArea).ToArray();
    }

    /// <summary>Chooses the labels again when the view, the markers or the panels over the map have changed.</summary>
    /// <returns>Whether they moved, and so must be written again.</returns>
    public bool Update(int viewWidth, int viewHeight)
    {
        var key = (map.Camera.Version, viewWidth, viewHeight, map.MarkerVersion, texts.LanguageCode);
        var cover = roles.Cover();
        if (key == laidOutFor && cover.SequenceEqual(coverLaidOutFor)) return false;
        LayOut(viewWidth, viewHeight, cover);
        (laidOutFor, coverLaidOutFor) = (key, cover);
        return true;
    }

    public void Draw()
    {
        var ink = MapPalette.ToColor(map.LabelColour);
        // A light name needs a dark edge to stand on pale land, and a dark one a light edge.
        var halo = ink.R + ink.G + ink.B > 3 * 128 ? DarkHalo : LightHalo;
        foreach (var (text, at) in shown)
        {
            foreach (var offset in HaloOffsets)
                Raylib.DrawTextEx(font, text, at + offset, font.BaseSize, Spacing, halo);
            Raylib.DrawTextEx(font, text, at, font.BaseSize, Spacing, ink);
        }
        float radius = MathF.Max(3, font.BaseSize / 4f);
        foreach (var dot in homeDots)
        {
            Raylib.DrawCircleV(dot, radius + 1, HomeDotEdge);
            Raylib.DrawCircleV(dot, radius, HomeRing);
            Raylib.DrawCircleV(dot, radius * 0.55f, HomeDot);
        }
    }

    private void LayOut(int viewWidth, int viewHeight, IReadOnlyList<ScreenRect> cover)
    {
        var camera = map.Camera;
        float ppu = camera.PixelsPerUnit(viewWidth);
        int level = DetailLevelChoice.Choose(tolerances, ppu);
        var (first, last) = camera.Copies(viewWidth);
        var view = new ScreenRect(0, 0, viewWidth, viewHeight);
        // A name keeps a few pixels off a panel's edge, so that it never seems to run under it.
        var obstacles = cover.Select(r => new ScreenRect(r.X - PanelMargin, r.Y - PanelMargin, r.Width + 2 * PanelMargin, r.Height + 2 * PanelMargin)).ToList();
        var markerUnder = new Dictionary<(float, float, int), ScreenRect>();
        foreach (var m in map.Markers)
            for (int copy = first; copy <= last; copy++)
            {
                var r = markers.RectOf(m, viewWidth, viewHeight, copy);
                markerUnder[(m.X, m.Y, copy)] = r;
                if (r.Overlaps(view)) obstacles.Add(r);
            }

        var candidates = new List<LabelCandidate>();
        var names = new List<MapCountry>();
        var homes = new List<(MapCountry Country, Vector2 At, bool Flagged)>();
        foreach (var c in inOrder.Where(roles.IsHuman).Concat(inOrder.Where(c => !roles.IsHuman(c))))
        {
            if (c.Hidden || c.Shape is not { } shape) continue;
            bool human = roles.IsHuman(c);
            float countryWidth = shape.MainRegionBounds.Width * ppu;
            string name = texts.ShownName(c.Name);
            var size = SizeOf(name);
            for (int copy = first; copy <= last; copy++)
            {
                var region = RegionOnScreen(shape.MainRegionBounds, viewWidth, viewHeight, copy);
                if (region.Right < 0 || region.X > viewWidth || region.Bottom < 0 || region.Y > viewHeight) continue;
                var (x, y) = camera.MapToScreen(c.CentreX, c.CentreY, viewWidth, viewHeight, copy);
                bool flagged = markerUnder.TryGetValue((c.CentreX, c.CentreY, copy), out var under);
                var marker = flagged ? under : ScreenRect.Centred(x, y, 0, 0);
                if (roles.IsPower(c) && !human) homes.Add((c, new Vector2(x, y), flagged));
                int inCopy = copy;
                if (human)
                {
                    // The player's own is named next to its marker even where it is too small to hold its name.
                    var around = ScreenRect.Centred(x, y, Math.Max(region.Width, 3 * size.X), Math.Max(region.Height, 7 * size.Y));
                    candidates.Add(new LabelCandidate(LabelPlaces.For(marker, size.X, size.Y, around, view), float.MaxValue, null));
                }
                // Too small to hold its name at this zoom: not worth placing.
                else if (size.X <= countryWidth)
                    candidates.Add(new LabelCandidate(LabelPlaces.For(marker, size.X, size.Y, region, view), countryWidth,
                        place => LabelFit.Inside(shape, level, place, camera, viewWidth, viewHeight, inCopy)));
                else continue;
                names.Add(c);
            }
        }

        shown.Clear();
        var named = new HashSet<MapCountry>();
        foreach (var (i, place) in LabelPlacement.Choose(candidates, obstacles, viewWidth, viewHeight))
        {
            shown.Add((texts.ShownName(names[i].Name), new Vector2(place.X, place.Y)));
            named.Add(names[i]);
        }
        homeDots.Clear();
        foreach (var (country, at, flagged) in homes)
            if (!flagged && !named.Contains(country) && at.X >= 0 && at.Y >= 0 && at.X <= viewWidth && at.Y <= viewHeight
                && !cover.Any(r => r.X <= at.X && at.X <= r.Right && r.Y <= at.Y && at.Y <= r.Bottom))
                homeDots.Add(at);
    }

    private ScreenRect RegionOnScreen(MapRect region, int viewWidth, int viewHeight, int copy)
    {
        var (left, top) = map.Camera.MapToScreen(region.MinX, region.MaxY, viewWidth, viewHeight, copy);
        var (right, bottom) = map.Camera.MapToScreen(region.MaxX, region.MinY, viewWidth, viewHeight, copy);
        return new ScreenRect(left, top, right - left, bottom - top);
    }

    private Vector2 SizeOf(string name)
    {
        if (!textSizes.TryGetValue(name, out var size))
            textSizes[name] = size = Raylib.MeasureTextEx(font, name, font.BaseSize, Spacing);
        return size;
    }
}
