using Raylib_cs;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Desktop.Input;

/// <summary>
/// Reads one frame of raylib's mouse and keyboard into the game's input record; what the input
/// means (a click on a button, a drag of the map) is the game's routing to decide.
/// </summary>
public sealed class PointerSampler
{
    private static readonly (KeyboardKey Key, UiKey As)[] BoundKeys =
    [
        (KeyboardKey.Escape, UiKey.Escape), (KeyboardKey.Enter, UiKey.Enter), (KeyboardKey.KpEnter, UiKey.Enter),
        (KeyboardKey.One, UiKey.One), (KeyboardKey.Two, UiKey.Two), (KeyboardKey.Three, UiKey.Three),
        (KeyboardKey.Kp1, UiKey.One), (KeyboardKey.Kp2, UiKey.Two), (KeyboardKey.Kp3, UiKey.Three),
        (KeyboardKey.F1, UiKey.Help),
        (KeyboardKey.Space, UiKey.Pause), (KeyboardKey.P, UiKey.Pause), (KeyboardKey.Pause, UiKey.Pause),
    ];

    private readonly List<UiKey> pressed = new();

    /// <param name="pointerAt">Where to hold the pointer instead of the mouse's place, for runs without a person.</param>
    public InputFrame Sample((float X, float Y)? pointerAt = null)
    {
        var mouse = Raylib.GetMousePosition();
        var (x, y) = pointerAt ?? (mouse.X, mouse.Y);
        pressed.Clear();
        bool alt = FullscreenKeys.AltDown();
        foreach (var (key, uiKey) in BoundKeys)
            if (Raylib.IsKeyPressed(key) && !(alt && uiKey == UiKey.Enter)) pressed.Add(uiKey);
        // "?" is read as the character typed, so that it is found on every keyboard layout.
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (c == '?') pressed.Add(UiKey.Help);
        return new InputFrame(
            x, y,
            Raylib.IsMouseButtonDown(MouseButton.Left),
            Raylib.IsMouseButtonPressed(MouseButton.Left),
            Raylib.IsMouseButtonReleased(MouseButton.Left),
            Raylib.GetMouseWheelMove(),
            Axis(KeyboardKey.Left, KeyboardKey.Right),
            Axis(KeyboardKey.Up, KeyboardKey.Down),
            Axis(KeyboardKey.Minus, KeyboardKey.Equal) + Axis(KeyboardKey.KpSubtract, KeyboardKey.KpAdd),
            pressed);
    }

    private static float Axis(KeyboardKey negative, KeyboardKey positive) =>
        (Raylib.IsKeyDown(positive) ? 1 : 0) - (Raylib.IsKeyDown(negative) ? 1 : 0);
}
