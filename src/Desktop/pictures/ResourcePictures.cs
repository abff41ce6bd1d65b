/*
 * Paints seven small pictures in code, so none is read from a file. Paint runs the private
 * painters in parallel and returns their images keyed by name, the name a marker's path carries
 * after its flag prefix. Each painter builds its own PictureCanvas from outlines in unit
 * coordinates; shapes cover earlier ones, so the order of calls in a chain decides what is seen.
 * The images hold unmanaged pixels that the receiver must free, which SpriteCache does by placing
 * them in the atlas.
 */
using Raylib_cs;
using static SixteenPowers.Desktop.Pictures.Shapes;

namespace SixteenPowers.Desktop.Pictures;

/// <summary>
/// The game's own pictures, painted at start-up: the six resources and the star of the marker
/// template. Each has a dark edge so that it stands out on light land and on painted countries.
/// </summary>
public static class ResourcePictures
{
    /// <summary>The picture a marker shows when its own sprite cannot be found.</summary>
    public const string Star = "StarSprite";

    private const int Size = 128;
    /// <summary>
    /// In units of the picture's side: 0.035 × 128 is about 4.5 pixels. It must stay below the 0.08
    /// margin that PictureCanvas paints round a shape's bounding box, or outlines would be cut off.
    /// </summary>
    private const float Edge = 0.035f;
    private static readonly Color Ink = new(28, 28, 28, 255);

    /// <summary>Paints every picture, each on a core of its own: painting is the slowest part of the start after the window.</summary>
    public static IReadOnlyDictionary<string, Image> Paint()
    {
        (string Name, Func<Image> Painter)[] painters =
        [
            ("coal", Coal), ("diamond", Diamond), ("gas", Gas), ("gold", Gold),
            ("oil", Oil), ("uranium", Uranium), (Star, StarPicture),
        ];
        var images = new Image[painters.Length];
        // Each painter writes only its own slot, so no lock is needed, and the loop returns once
        // all slots are filled.
        Parallel.For(0, painters.Length, i => images[i] = painters[i].Painter());
        // In the order listed, which is the order the atlas places them in.
        var pictures = new Dictionary<string, Image>(StringComparer.Ordinal);
        for (int i = 0; i < painters.Length; i++) pictures[painters[i].Name] = images[i];
        return pictures;
    }

    private static Image Coal()
    {
        var lump = new Color(52, 52, 56, 255);
        var shine = new Color(120, 122, 130, 255);
        // The upper lump comes third so that its edge overlaps the two below; the shines go last
        // or the lumps would hide them.
        return new PictureCanvas(Size)
            .Outlined(lump, Ink, Edge, Points(0.10f, 0.80f, 0.16f, 0.56f, 0.36f, 0.44f, 0.54f, 0.56f, 0.52f, 0.84f, 0.26f, 0.90f))
            .Outlined(lump, Ink, Edge, Points(0.46f, 0.62f, 0.56f, 0.40f, 0.78f, 0.36f, 0.92f, 0.58f, 0.84f, 0.84f, 0.58f, 0.86f))
            .Outlined(lump, Ink, Edge, Points(0.30f, 0.44f, 0.38f, 0.20f, 0.58f, 0.12f, 0.72f, 0.30f, 0.62f, 0.50f, 0.42f, 0.54f))
            .Polygon(shine, Points(0.20f, 0.60f, 0.34f, 0.50f, 0.30f, 0.64f))
            .Polygon(shine, Points(0.60f, 0.44f, 0.76f, 0.42f, 0.66f, 0.54f))
            .Polygon(shine, Points(0.42f, 0.24f, 0.56f, 0.18f, 0.50f, 0.32f))
            .ToImage();
    }

    private static Image Diamond()
    {
        var outline = Points(0.10f, 0.38f, 0.28f, 0.16f, 0.72f, 0.16f, 0.90f, 0.38f, 0.50f, 0.88f);
        return new PictureCanvas(Size)
            .Outlined(new Color(96, 200, 240, 255), new Color(20, 70, 110, 255), Edge, outline)
            .Polygon(new Color(190, 238, 252, 255), Points(0.10f, 0.38f, 0.28f, 0.16f, 0.72f, 0.16f, 0.90f, 0.38f))
            .Polygon(new Color(50, 160, 215, 255), Points(0.34f, 0.38f, 0.66f, 0.38f, 0.50f, 0.88f))
            .Polygon(new Color(235, 250, 255, 255), Points(0.34f, 0.38f, 0.42f, 0.16f, 0.58f, 0.16f, 0.66f, 0.38f))
            .ToImage();
    }

    private static Image Gas() =>
        new PictureCanvas(Size)
            .Outlined(new Color(40, 110, 225, 255), new Color(12, 40, 100, 255), Edge, Drop(0.50f, 0.62f, 0.28f, 0.06f))
            .Polygon(new Color(140, 205, 255, 255), Drop(0.50f, 0.70f, 0.15f, 0.36f))
            .ToImage();

    private static Image Gold()
    {
        var bar = new Color(232, 185, 35, 255);
        var top = new Color(250, 224, 120, 255);
        var edge = new Color(110, 80, 10, 255);
        var canvas = new PictureCanvas(Size);
        // The canvas paints in place, so the chain's result can be dropped. The upper bar comes
        // last, its edge lying over those of the lower two.
        foreach (var (x, y) in new[] { (0.28f, 0.62f), (0.72f, 0.62f), (0.50f, 0.36f) })
            canvas.Outlined(bar, edge, Edge, Points(x - 0.22f, y + 0.22f, x - 0.14f, y, x + 0.14f, y, x + 0.22f, y + 0.22f))
                  .Polygon(top, Points(x - 0.12f, y + 0.03f, x + 0.12f, y + 0.03f, x + 0.10f, y + 0.08f, x - 0.10f, y + 0.08f));
        return canvas.ToImage();
    }

    /// <summary>
    /// The fill is nearly black, so the edge is light here instead of dark.
    /// </summary>
    private static Image Oil() =>
        new PictureCanvas(Size)
            .Outlined(new Color(24, 24, 28, 255), new Color(235, 235, 235, 255), Edge * 0.8f, Drop(0.50f, 0.62f, 0.30f, 0.04f))
            .Polygon(new Color(120, 120, 135, 255), Arc(0.40f, 0.60f, 0.07f, 0, 360, 24))
            .ToImage();

    private static Image Uranium()
    {
        var canvas = new PictureCanvas(Size)
            .Outlined(new Color(245, 208, 60, 255), Ink, Edge, Arc(0.5f, 0.5f, 0.42f, 0, 360, 64));
        // Blades 60 degrees wide, 120 apart, leave equal gaps: the one at 0 runs from -30 to 30,
        // pointing right.
        foreach (float a in new[] { -120f, 0f, 120f })
            canvas.Polygon(Ink, Sector(0.5f, 0.5f, 0.10f, 0.34f, a - 30, a + 30));
        return canvas.Circle(Ink, 0.5f, 0.5f, 0.065f).ToImage();
    }

    /// <summary>
    /// The centre sits below the middle because the top point reaches up 0.46, to 0.08, but the
    /// lowest two only 0.46 × cos 36°, to about 0.91.
    /// </summary>
    private static Image StarPicture() =>
        new PictureCanvas(Size)
            .Outlined(new Color(255, 213, 74, 255), new Color(120, 90, 0, 255), Edge, Star(0.5f, 0.54f, 0.46f, 0.19f, 5))
            .ToImage();
}
