using System.Numerics;
using Raylib_cs;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Desktop.Map;

/// <summary>
/// Writes the names of the visible countries that <see cref="LabelChoice"/> picks, as they are
/// shown in the player's language, and marks the powers' homes it names not with a dot, as maps
/// mark a capital. The choice is made again only when the view, the markers, the panels or the
/// language change, and only then are they written again, into the map's cached layer; every
/// text is measured once.
/// </summary>
public sealed class LabelDrawer
{
    private const float Spacing = 0f;
    private static readonly Color LightHalo = new(255, 253, 245, 190), DarkHalo = new(16, 18, 24, 190);
    // A power's home is marked as maps mark a capital: a red dot in a white ring.
    private static readonly Color HomeDot = new(214, 48, 49, 255), HomeRing = new(255, 255, 255, 255), HomeDotEdge = new(16, 18, 24, 230);

    /// <summary>Where the halo is written round a name: a pixel out on every side, so that it rims the letters.</summary>
    private static readonly Vector2[] HaloOffsets =
        [new(-1, -1), new(0, -1), new(1, -1), new(-1, 0), new(1, 0), new(-1, 1), new(0, 1), new(1, 1)];

    private readonly WorldMap map;
    private readonly MarkerDrawer markers;
    private readonly Font font;
    private readonly LabelChoice choice;
    private readonly Texts texts;
    private readonly LabelRoles roles;
    private readonly Dictionary<string, Vector2> textSizes = new(StringComparer.Ordinal);
    private readonly List<(string Text, Vector2 At)> shown = new();
    private readonly List<Vector2> homeDots = new();
    private (int Camera, int Width, int Height, int Markers, string Language) laidOutFor = (-1, 0, 0, -1, "");
    private IReadOnlyList<ScreenRect> coverLaidOutFor = [];

    /// <param name="texts">The names the countries are shown by, in the player's language.</param>
    public LabelDrawer(WorldMap map, MarkerDrawer markers, Font font, LabelRoles roles, Texts texts)
    {
        this.map = map;
        this.markers = markers;
        this.font = font;
        this.roles = roles;
        this.texts = texts;
        choice = new LabelChoice(map, roles.IsPower, roles.IsHuman);
    }

    /// <summary>Chooses the labels again when the view, the markers or the panels over the map have changed.</summary>
    /// <returns>Whether they moved, and so must be written again.</returns>
    public bool Update(int viewWidth, int viewHeight)
    {
        var key = (map.Camera.Version, viewWidth, viewHeight, map.MarkerVersion, texts.LanguageCode);
        var cover = roles.Cover();
        if (key == laidOutFor && (ReferenceEquals(cover, coverLaidOutFor) || cover.SequenceEqual(coverLaidOutFor))) return false;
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
        var layout = choice.Choose(c => { var size = SizeOf(texts.ShownName(c.Name)); return (size.X, size.Y); },
            (m, copy) => markers.RectOf(m, viewWidth, viewHeight, copy), viewWidth, viewHeight, cover);
        shown.Clear();
        foreach (var (country, place) in layout.Names) shown.Add((texts.ShownName(country.Name), new Vector2(place.X, place.Y)));
        homeDots.Clear();
        foreach (var (x, y) in layout.HomeMarks) homeDots.Add(new Vector2(x, y));
    }

    private Vector2 SizeOf(string name)
    {
        if (!textSizes.TryGetValue(name, out var size))
            textSizes[name] = size = Raylib.MeasureTextEx(font, name, font.BaseSize, Spacing);
        return size;
    }
}
