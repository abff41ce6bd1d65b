using System.Numerics;
using Raylib_cs;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Desktop.Map;

/// <summary>
/// Writes the names of the visible countries that <see cref="LabelChoice"/> picks. The choice is
/// made again only when the view or the markers change, and only then are they written again,
/// into the map's cached layer; every text is measured once.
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
    private readonly LabelChoice choice;
    private readonly Dictionary<int, Vector2> textSizes = new();
    private readonly List<(string Text, Vector2 At)> shown = new();
    private (int Camera, int Width, int Height, int Markers) laidOutFor = (-1, 0, 0, -1);

    /// <param name="isPower">Whether a country is a power's home; their names win where names collide and are always written.</param>
    public LabelDrawer(WorldMap map, MarkerDrawer markers, Font font, Func<MapCountry, bool> isPower)
    {
        this.map = map;
        this.markers = markers;
        this.font = font;
        choice = new LabelChoice(map, isPower);
    }

    /// <summary>Chooses the labels again when the view or the markers have changed.</summary>
    /// <returns>Whether they moved, and so must be written again.</returns>
    public bool Update(int viewWidth, int viewHeight)
    {
        var key = (map.Camera.Version, viewWidth, viewHeight, map.MarkerVersion);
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
        shown.Clear();
        foreach (var (country, place) in choice.Choose(c => (SizeOf(c).X, SizeOf(c).Y), (m, copy) => markers.RectOf(m, viewWidth, viewHeight, copy),
                     viewWidth, viewHeight))
            shown.Add((country.Name, new Vector2(place.X, place.Y)));
    }

    private Vector2 SizeOf(MapCountry c)
    {
        if (!textSizes.TryGetValue(c.Index, out var size))
            textSizes[c.Index] = size = Raylib.MeasureTextEx(font, c.Name, font.BaseSize, Spacing);
        return size;
    }
}
