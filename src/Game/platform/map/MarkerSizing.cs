namespace SixteenPowers.Platform.Map;

/// <summary>
/// How wide a marker is drawn. A marker's scale only sets its size relative to the others (home
/// flag 5, small flag 3, resource picture 8); the on-screen size follows the zoom more slowly
/// than the map does, so that flags stay legible at the world view and never swamp a country
/// seen close up. The bounds apply to the reference size, so the ratio holds at every zoom.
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

    public static float Width(float scale, float zoom, float viewWidth)
    {
        float reference = WorldViewWidth * viewWidth / ReferenceViewWidth * MathF.Sqrt(Math.Max(zoom, 0f));
        return Math.Clamp(reference, MinWidth, MaxWidth) * scale / ReferenceScale;
    }
}
