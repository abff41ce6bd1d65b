using System.Numerics;
using Raylib_cs;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Desktop.Map;

/// <summary>
/// Writes the names of the visible countries, as they are shown in the player's language: the
/// powers' first, then the largest, each near its marker where it can, only inside its own main
/// region and only where it touches no other name or marker. The choice is made again only when
/// the view, the markers or the language change, and only then are they written again, into the
/// map's cached layer; every text is measured once.
/// </summary>
public sealed class LabelDrawer
{
    private const float Spacing = 0f;
    private static readonly Color LightHalo = new(255, 253, 245, 190), DarkHalo = new(16, 18, 24, 190);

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
    private (int Camera, int Width, int Height, int Markers, string Language) laidOutFor = (-1, 0, 0, -1, "");

    /// <param name="isPower">Whether a country is a power's home; their names win where names collide.</param>
    public LabelDrawer(WorldMap map, MarkerDrawer markers, Font font, Func<MapCountry, bool> isPower, Texts texts)
    {
        this.texts = texts;
        this.map = map;
        this.markers = markers;
        this.font = font;
        tolerances = DetailLevelChoice.Tolerances(map.Countries);
        inOrder = map.Countries.OrderByDescending(isPower).ThenByDescending(c => c.MainRegionArea).ToArray();
    }

    /// <summary>Chooses the labels again when the view or the markers have changed.</summary>
    /// <returns>Whether they moved, and so must be written again.</returns>
    public bool Update(int viewWidth, int viewHeight)
    {
        var key = (map.Camera.Version, viewWidth, viewHeight, map.MarkerVersion, texts.LanguageCode);
        if (key == laidOutFor) return false;
        LayOut(viewWidth, viewHeight);
        laidOutFor = key;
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
    }

    private void LayOut(int viewWidth, int viewHeight)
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
                var r = markers.RectOf(m, viewWidth, viewHeight, copy);
                markerUnder[(m.X, m.Y, copy)] = r;
                if (r.Overlaps(view)) obstacles.Add(r);
            }

        var candidates = new List<LabelCandidate>();
        var names = new List<string>();
        foreach (var c in inOrder)
        {
            if (c.Hidden || c.Shape is not { } shape) continue;
            float countryWidth = shape.MainRegionBounds.Width * ppu;
            string name = texts.ShownName(c.Name);
            var size = SizeOf(name);
            // Too small to hold its name at this zoom: not worth placing.
            if (size.X > countryWidth) continue;
            for (int copy = first; copy <= last; copy++)
            {
                var region = RegionOnScreen(shape.MainRegionBounds, viewWidth, viewHeight, copy);
                if (region.Right < 0 || region.X > viewWidth || region.Bottom < 0 || region.Y > viewHeight) continue;
                var (x, y) = camera.MapToScreen(c.CentreX, c.CentreY, viewWidth, viewHeight, copy);
                var marker = markerUnder.TryGetValue((c.CentreX, c.CentreY, copy), out var under) ? under : ScreenRect.Centred(x, y, 0, 0);
                int inCopy = copy;
                candidates.Add(new LabelCandidate(LabelPlaces.For(marker, size.X, size.Y, region, view), countryWidth,
                    place => LabelFit.Inside(shape, level, place, camera, viewWidth, viewHeight, inCopy)));
                names.Add(name);
            }
        }

        shown.Clear();
        foreach (var (i, place) in LabelPlacement.Choose(candidates, obstacles, viewWidth, viewHeight))
            shown.Add((names[i], new Vector2(place.X, place.Y)));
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
