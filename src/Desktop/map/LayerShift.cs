using SixteenPowers.Platform.Map;

namespace SixteenPowers.Desktop.Map;

/// <summary>
/// Where the map's cached layer, drawn for one camera with a margin round the view, falls on the
/// window for another camera: a scale and the place of its top left corner. The world wraps, so
/// a camera that has crossed the date line is reached the short way round.
/// </summary>
public readonly record struct LayerShift(float Scale, float X, float Y)
{
    /// <param name="drawn">The camera the layer was drawn for.</param>
    /// <param name="now">The camera the window shows.</param>
    /// <param name="marginX">Pixels of layer left and right of the view.</param>
    /// <param name="marginY">Pixels of layer above and below the view.</param>
    public static LayerShift Between((float X, float Y, float Zoom) drawn, (float X, float Y, float Zoom) now,
        float width, float height, float marginX, float marginY)
    {
        float ppu = width * now.Zoom, scale = now.Zoom / drawn.Zoom;
        float x = width / 2 - scale * (marginX + width / 2) - MapCamera.WrapX(now.X - drawn.X) * ppu;
        float y = height / 2 - scale * (marginY + height / 2) - (drawn.Y - now.Y) * ppu / 2;
        return new(scale, x, y);
    }

    /// <summary>Whether the shifted layer, <paramref name="layerWidth"/> × <paramref name="layerHeight"/> before scaling, fills the whole view.</summary>
    public bool Covers(float layerWidth, float layerHeight, float width, float height) =>
        X <= 0 && Y <= 0 && X + Scale * layerWidth >= width && Y + Scale * layerHeight >= height;
}
