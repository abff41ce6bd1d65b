namespace SixteenPowers.Platform.Ui;

/// <summary>
/// What the pointer and keyboard did in one frame, as the window sampled them: the pointer in
/// window pixels, its left button, the wheel, the held map keys as axes and the bound keys pressed.
/// </summary>
public readonly record struct InputFrame(
    float X, float Y, bool Down, bool Pressed, bool Released, float Wheel,
    float PanX = 0, float PanY = 0, float ZoomKeys = 0, IReadOnlyList<UiKey>? Keys = null)
{
    /// <summary>The pointer resting at a point, nothing pressed.</summary>
    public static InputFrame At(float x, float y) => new(x, y, false, false, false, 0);
}
