using System.Numerics;
using Raylib_cs;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Desktop.Map;

/// <summary>
/// Writes the names of the visible countries: the largest first, each just under its marker or
/// on its centre, and only where it fits. The choice is made again only when the view or the
/// markers change, and only then are they written again, into the map's cached layer; every
/// text is measured once.
/// </summary>
public sealed class LabelDrawer
{
    private const float Spacing = 0f;
    private static readonly Color LightHalo = new(255, 253, 245, 190), DarkHalo = new(16, 18, 24, 190);

    private readonly WorldMap map;
    private readonly MarkerDrawer markers;
    private readonly Font font;
    private readonly float reservedBottom;
    private readonly MapCountry[] largestFirst;
    private readonly Dictionary<int, Vector2> textSizes = new();
    private readonly List<(string Text, Vector2 At)> shown = new();
    private (int Camera, int Width, int Height, int Markers) laidOutFor = (-1, 0, 0, -1);

    /// <param name="reservedBottom">Pixels at the bottom of the window that other drawing covers.</param>
    public LabelDrawer(WorldMap map, MarkerDrawer markers, Font font, float reservedBottom)
    {
        this.map = map;
        this.markers = markers;
        this.font = font;
        this.reservedBottom = reservedBottom;
        largestFirst = map.Countries.OrderByDescending(c => c.MainRegionArea).ToArray();
    }

    /// <summary>Chooses the labels again when the view or the markers have changed.</summary>
    /// <returns>Whether they moved, and so must be written again.</returns>
    public bool Update(int viewWidth, int viewHeight)
    {
        var key = (map.Camera.Version, viewWidth, viewHeight, map.MarkerVersion);
        if (key == laidOutFor) return false;
        LayOut(viewWidth, viewHeight, viewHeight - reservedBottom);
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
            Raylib.DrawTextEx(font, text, at + Vector2.One, font.BaseSize, Spacing, halo);
            Raylib.DrawTextEx(font, text, at, font.BaseSize, Spacing, ink);
        }
    }

    private void LayOut(int viewWidth, int viewHeight, float usableHeight)
    {
        var camera = map.Camera;
        float ppu = camera.PixelsPerUnit(viewWidth);
        var obstacles = new List<ScreenRect>();
        var markerUnder = new Dictionary<(float, float), ScreenRect>();
        foreach (var m in map.Markers)
        {
            var r = markers.RectOf(m, viewWidth, viewHeight);
            obstacles.Add(r);
            markerUnder[(m.X, m.Y)] = r;
        }

        var candidates = new List<LabelCandidate>();
        var names = new List<MapCountry>();
        foreach (var c in largestFirst)
        {
            if (c.Hidden) continue;
            var (x, y) = camera.MapToScreen(c.CentreX, c.CentreY, viewWidth, viewHeight);
            var marker = markerUnder.TryGetValue((c.CentreX, c.CentreY), out var under) ? under : ScreenRect.Centred(x, y, 0, 0);
            float countryWidth = (c.Shape?.MainRegionBounds.Width ?? 0) * ppu;
            candidates.Add(new LabelCandidate(PlacesAround(marker, SizeOf(c)), countryWidth));
            names.Add(c);
        }

        shown.Clear();
        foreach (var (i, place) in LabelPlacement.Choose(candidates, obstacles, viewWidth, usableHeight))
            shown.Add((names[i].Name, new Vector2(place.X, place.Y)));
    }

    // Under the marker reads best; above, then beside it, when a neighbour's marker is in the way.
    // A country without a marker is named on its centre, or a line above or below it.
    private static ScreenRect[] PlacesAround(ScreenRect marker, Vector2 size)
    {
        float cx = marker.X + marker.Width / 2, cy = marker.Y + marker.Height / 2;
        float left = MathF.Round(cx - size.X / 2), middle = MathF.Round(cy - size.Y / 2);
        if (marker.Width == 0)
            return
            [
                new ScreenRect(left, middle, size.X, size.Y),
                new ScreenRect(left, middle - size.Y, size.X, size.Y),
                new ScreenRect(left, middle + size.Y, size.X, size.Y),
            ];
        return
        [
            new ScreenRect(left, marker.Bottom + 1, size.X, size.Y),
            new ScreenRect(left, marker.Y - 1 - size.Y, size.X, size.Y),
            new ScreenRect(marker.Right + 2, middle, size.X, size.Y),
            new ScreenRect(marker.X - 2 - size.X, middle, size.X, size.Y),
        ];
    }

    private Vector2 SizeOf(MapCountry c)
    {
        if (!textSizes.TryGetValue(c.Index, out var size))
            textSizes[c.Index] = size = Raylib.MeasureTextEx(font, c.Name, font.BaseSize, Spacing);
        return size;
    }
}
