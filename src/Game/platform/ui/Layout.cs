using SixteenPowers.Platform.Map;

namespace SixteenPowers.Platform.Ui;

/// <summary>
/// A rectangle in the parent: two anchor points as fractions of the parent's rectangle, and
/// offsets from them in design pixels. Design pixels are window pixels at a window 720 high and
/// scale with the window's height, so a screen laid out for 720 keeps its proportions at 600 and 1080.
/// </summary>
public readonly record struct Layout(float MinX, float MinY, float MaxX, float MaxY, float Left, float Top, float Right, float Bottom)
{
    /// <summary>The window height at which one design pixel is one window pixel.</summary>
    public const float DesignHeight = 720;

    /// <summary>The whole parent, less margins on each side.</summary>
    public static Layout Fill(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
        new(0, 0, 1, 1, left, top, -right, -bottom);

    /// <summary>
    /// A box of a fixed size pinned to a point of the parent. The offsets lead inwards from the
    /// pinned edges: at <see cref="Anchor.TopRight"/> x is the gap to the right edge; at a middle
    /// point they move the box right and down.
    /// </summary>
    public static Layout At(Anchor anchor, float x, float y, float width, float height)
    {
        var (ax, ay) = Point(anchor);
        float dx = ax == 1 ? -x : x, dy = ay == 1 ? -y : y;
        float left = dx - ax * width, top = dy - ay * height;
        return new(ax, ay, ax, ay, left, top, left + width, top + height);
    }

    /// <summary>A band across the whole width of the parent, at a distance from its top.</summary>
    public static Layout Band(float top, float height, float left = 0, float right = 0) =>
        new(0, 0, 1, 0, left, top, -right, top + height);

    /// <summary>A band across the whole width of the parent, at a distance from its bottom.</summary>
    public static Layout BandFromBottom(float bottom, float height, float left = 0, float right = 0) =>
        new(0, 1, 1, 1, left, -bottom - height, -right, -bottom);

    public ScreenRect Resolve(ScreenRect parent, float scale)
    {
        float x0 = parent.X + MinX * parent.Width + Left * scale;
        float y0 = parent.Y + MinY * parent.Height + Top * scale;
        float x1 = parent.X + MaxX * parent.Width + Right * scale;
        float y1 = parent.Y + MaxY * parent.Height + Bottom * scale;
        return new ScreenRect(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    private static (float, float) Point(Anchor anchor) => ((int)anchor % 3 / 2f, (int)anchor / 3 / 2f);
}
