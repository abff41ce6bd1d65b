/*
 * Places boxes by centre and tests them against each other and the view, all from the stored
 * top-left corner and size.
 */
namespace SixteenPowers.Platform.Map;

/// <summary>An axis-aligned rectangle in window pixels, y down.</summary>
public readonly record struct ScreenRect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;

    public static ScreenRect Centred(float cx, float cy, float width, float height) =>
        new(cx - width / 2, cy - height / 2, width, height);

    /// <summary>
    /// Strict comparisons: boxes that merely touch, one's Right 10 and the other's X 10, do not
    /// overlap.
    /// </summary>
    public bool Overlaps(ScreenRect o) => X < o.Right && o.X < Right && Y < o.Bottom && o.Y < Bottom;

    /// <summary>
    /// Inclusive, so a box flush with the view's border still counts.
    /// </summary>
    public bool Inside(float viewWidth, float viewHeight) => X >= 0 && Y >= 0 && Right <= viewWidth && Bottom <= viewHeight;
}
