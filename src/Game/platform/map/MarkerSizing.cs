namespace SixteenPowers.Platform.Map;

/// <summary>
/// How large a marker is drawn. A marker's scale only sets its size relative to the others (home
/// flag 5, small flag 3, resource picture 8); the on-screen size follows the zoom more slowly
/// than the map does, so that flags stay legible at the world view and never swamp a country
/// seen close up. The bounds apply to the reference size, so the ratio holds at every zoom, and
/// all of it scales with the window. Then a marker is kept from burying its own country: it may
/// cover only a fraction of the country's main region on screen, but never shrinks below a floor
/// that keeps it legible (many small countries, Israel and Qatar among them, are narrower than a
/// home flag at the world view, and there the floor wins).
/// </summary>
public static class MarkerSizing
{
    /// <summary>The scale of a home flag, the marker the pixel sizes below are given for.</summary>
    public const float ReferenceScale = 0.0005f;

    /// <summary>A home flag's width at the world view in a window of <see cref="ReferenceViewWidth"/> pixels.</summary>
    public const float WorldViewWidth = 20f;
    public const float ReferenceViewWidth = 1280f;
    public const float MinWidth = 14f;
    public const float MaxWidth = 40f;

    /// <summary>How much of its country's main region, across and down, a marker may cover.</summary>
    public const float RegionFraction = 0.5f;

    /// <summary>The narrowest a marker is made to fit its country, in a window of the reference width.</summary>
    public const float FloorWidth = 10f;

    /// <summary>
    /// How the pixel sizes above scale with the window: down to 0.6 in a small one, and with the
    /// window up to 3 in one of 3840, so that a 4K view shows its flags as a 1280 one does.
    /// </summary>
    public static float WindowFactor(float viewWidth) => Math.Clamp(viewWidth / ReferenceViewWidth, 0.6f, 3f);

    public static float Width(float scale, float zoom, float viewWidth)
    {
        float window = WindowFactor(viewWidth);
        float reference = WorldViewWidth * window * MathF.Sqrt(Math.Max(zoom, 0f));
        return Math.Clamp(reference, MinWidth * window, MaxWidth * window) * scale / ReferenceScale;
    }

    /// <summary>
    /// The marker's size once bounded by its country's main region, given in pixels on screen;
    /// its proportions are kept.
    /// </summary>
    public static (float Width, float Height) Bounded(float width, float height, float regionWidth, float regionHeight, float viewWidth)
    {
        if (!(width > 0 && height > 0)) return (width, height);
        float cap = Math.Min(1, RegionFraction * Math.Min(regionWidth / width, regionHeight / height));
        float floor = Math.Min(width, FloorWidth * WindowFactor(viewWidth));
        float bounded = Math.Max(width * Math.Max(cap, 0), floor);
        return (bounded, height * bounded / width);
    }
}
