using System.Numerics;
using Raylib_cs;
using SixteenPowers.Desktop.Pictures;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Desktop.Map;

/// <summary>
/// Draws the markers that show in this frame over the map, each centred on its point and kept
/// from burying its own country, in every copy of the wrapped map that the view shows. Where two
/// overlap, the smaller country's marker lies on top; a flag's frame is drawn with it. Pictures
/// and frames all come from the one atlas, so the whole lot is a single draw.
/// </summary>
public sealed class MarkerDrawer
{
    private readonly WorldMap map;
    private readonly SpriteCache sprites;
    private readonly Dictionary<(float, float), MapCountry> countryAtCentre = new();
    private List<(Sprite Sprite, ScreenRect At, float Area)> shown = new(), placedBefore = new();

    public MarkerDrawer(WorldMap map, SpriteCache sprites)
    {
        this.map = map;
        this.sprites = sprites;
        // Every marker sits on its country's centre, so the centre names the country.
        foreach (var c in map.Countries) countryAtCentre.TryAdd((c.CentreX, c.CentreY), c);
    }

    /// <summary>How many times what the markers show has changed: where they are, which show and in which picture.</summary>
    public int Version { get; private set; }

    /// <summary>Places the markers that show in this frame; call before drawing them.</summary>
    public void Place(int viewWidth, int viewHeight)
    {
        (shown, placedBefore) = (placedBefore, shown);
        shown.Clear();
        var (first, last) = map.Camera.Copies(viewWidth);
        foreach (var marker in map.Markers)
        {
            if (!marker.Visible) continue;
            var sprite = sprites.Get(marker.Sprite);
            float area = CountryOf(marker)?.MainRegionArea ?? float.MaxValue;
            for (int copy = first; copy <= last; copy++)
            {
                var r = RectOf(marker, sprite, viewWidth, viewHeight, copy);
                if (r.Right >= 0 && r.Bottom >= 0 && r.X <= viewWidth && r.Y <= viewHeight) shown.Add((sprite, r, area));
            }
        }
        // Larger countries first, so a small country's marker is never hidden under a neighbour's;
        // on one country a flag over a picture, and markers of one kind in the order their pictures were loaded.
        shown.Sort((a, b) => (b.Area, a.Sprite.IsFlag, a.Sprite.Order).CompareTo((a.Area, b.Sprite.IsFlag, b.Sprite.Order)));
        if (!SameAsBefore()) Version++;
    }

    // Each picture loaded has an order of its own, and it is cheaper to compare than where it lies in the atlas.
    private bool SameAsBefore()
    {
        if (shown.Count != placedBefore.Count) return false;
        for (int i = 0; i < shown.Count; i++)
            if (shown[i].Sprite.Order != placedBefore[i].Sprite.Order || shown[i].At != placedBefore[i].At) return false;
        return true;
    }

    /// <summary>Draws the markers placed last.</summary>
    public void Draw()
    {
        if (shown.Count == 0) return;
        var atlas = sprites.Atlas.Texture();
        foreach (var (sprite, r, _) in shown)
        {
            Raylib.DrawTexturePro(atlas, sprite.Source, new Rectangle(r.X, r.Y, r.Width, r.Height), Vector2.Zero, 0, Color.White);
            if (sprite.IsFlag) Frame(atlas, r);
        }
    }

    // A one-pixel frame just inside the flag's edge, cut as four strips.
    private void Frame(Texture2D atlas, ScreenRect r)
    {
        var solid = sprites.Atlas.Solid;
        var colour = MapPalette.MarkerEdge;
        Raylib.DrawTexturePro(atlas, solid, new Rectangle(r.X, r.Y, r.Width, 1), Vector2.Zero, 0, colour);
        Raylib.DrawTexturePro(atlas, solid, new Rectangle(r.X, r.Bottom - 1, r.Width, 1), Vector2.Zero, 0, colour);
        Raylib.DrawTexturePro(atlas, solid, new Rectangle(r.X, r.Y + 1, 1, r.Height - 2), Vector2.Zero, 0, colour);
        Raylib.DrawTexturePro(atlas, solid, new Rectangle(r.Right - 1, r.Y + 1, 1, r.Height - 2), Vector2.Zero, 0, colour);
    }

    /// <summary>Where a marker sits on screen in a copy of the map, blinking or not.</summary>
    public ScreenRect RectOf(MapMarker marker, int viewWidth, int viewHeight, int copy) =>
        RectOf(marker, sprites.Get(marker.Sprite), viewWidth, viewHeight, copy);

    private ScreenRect RectOf(MapMarker marker, Sprite sprite, int viewWidth, int viewHeight, int copy)
    {
        var camera = map.Camera;
        float width = MarkerSizing.Width(marker.Scale, camera.Zoom, viewWidth);
        float height = width * sprite.Source.Height / sprite.Source.Width;
        if (CountryOf(marker)?.Shape is { } shape)
        {
            float ppu = camera.PixelsPerUnit(viewWidth);
            var region = shape.MainRegionBounds;
            (width, height) = MarkerSizing.Bounded(width, height, region.Width * ppu, region.Height * ppu / 2, viewWidth);
        }
        var (x, y) = camera.MapToScreen(marker.X, marker.Y, viewWidth, viewHeight, copy);
        return ScreenRect.Centred(MathF.Round(x), MathF.Round(y), MathF.Round(width), MathF.Round(height));
    }

    private MapCountry? CountryOf(MapMarker marker) => countryAtCentre.GetValueOrDefault((marker.X, marker.Y));
}
