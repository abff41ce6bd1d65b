using SixteenPowers.Platform.Map;

namespace SixteenPowers.Platform.Ui;

/// <summary>
/// A box whose edges move with the scale, as a layout's do in a parent that stays put: each edge
/// lies at a window position plus so many design pixels times the scale. Whether it lies inside
/// the window or clear of another box changes only at scales that a division tells, so a panel's
/// largest fitting scale is worked out rather than searched for.
/// </summary>
internal readonly record struct ScaledBox(float X0, float Y0, float X1, float Y1, float PerX0, float PerY0, float PerX1, float PerY1)
{
    /// <summary>What a box may lose to rounding and still count as clear of another: the window places boxes on whole pixels.</summary>
    private const float Slack = 0.5f;

    public static ScaledBox Of(Layout layout, ScreenRect parent) =>
        new(parent.X + layout.MinX * parent.Width, parent.Y + layout.MinY * parent.Height,
            parent.X + layout.MaxX * parent.Width, parent.Y + layout.MaxY * parent.Height,
            layout.Left, layout.Top, layout.Right, layout.Bottom);

    /// <summary>A box that keeps its place at every scale.</summary>
    public static ScaledBox Still(ScreenRect r) => new(r.X, r.Y, r.Right, r.Bottom, 0, 0, 0, 0);

    /// <summary>The largest scale at which the box lies inside the window; infinite when every scale does.</summary>
    public float MostInside(ScreenRect window) => Math.Min(MostInsideWidth(window), MostInsideHeight(window));

    public float MostInsideHeight(ScreenRect window) => Math.Min(Until(Y0 - window.Y, PerY0), Until(window.Bottom - Y1, -PerY1));

    private float MostInsideWidth(ScreenRect window) => Math.Min(Until(X0 - window.X, PerX0), Until(window.Right - X1, -PerX1));

    /// <summary>Whether the box lies clear of another, both at a scale.</summary>
    public bool ApartAt(ScaledBox other, float scale)
    {
        for (int side = 0; side < 4; side++)
            if (Gap(other, side) is var (gap, perScale) && gap + perScale * scale >= -Slack) return true;
        return false;
    }

    /// <summary>
    /// The largest scale up to which the box stays clear of another that grows with it, from a
    /// scale at which they are clear; null when they meet there already: they are meant to lie
    /// over each other.
    /// </summary>
    public float? MostApart(ScaledBox other, float from)
    {
        float? most = null;
        for (int side = 0; side < 4; side++)
        {
            var (gap, perScale) = Gap(other, side);
            if (gap + perScale * from >= -Slack) most = Math.Max(most ?? float.NegativeInfinity, Until(gap, perScale));
        }
        return most;
    }

    /// <summary>The scales at which a side of the box comes to touch another.</summary>
    public IEnumerable<float> Meetings(ScaledBox other)
    {
        for (int side = 0; side < 4; side++)
            if (Gap(other, side) is var (gap, perScale) && perScale != 0) yield return -gap / perScale;
    }

    // The room between the two on one side of this box, as a gap and its growth per unit of scale.
    private (float Gap, float PerScale) Gap(ScaledBox o, int side) => side switch
    {
        0 => (o.X0 - X1, o.PerX0 - PerX1),
        1 => (X0 - o.X1, PerX0 - o.PerX1),
        2 => (o.Y0 - Y1, o.PerY0 - PerY1),
        _ => (Y0 - o.Y1, PerY0 - o.PerY1),
    };

    // The largest scale at which a room that grows so much per unit of scale is not yet below nothing.
    private static float Until(float room, float perScale) => perScale >= 0 ? float.PositiveInfinity : room / -perScale;
}
