using Raylib_cs;

namespace SixteenPowers.Desktop.Input;

/// <summary>
/// Ctrl+0 puts the interface back at 100 % from any screen: a size too large for a short window
/// can push the settings, where it is chosen, off the window's edges.
/// </summary>
public static class InterfaceSizeKeys
{
    public static bool ResetPressed() =>
        (Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl))
        && (Raylib.IsKeyPressed(KeyboardKey.Zero) || Raylib.IsKeyPressed(KeyboardKey.Kp0));
}
