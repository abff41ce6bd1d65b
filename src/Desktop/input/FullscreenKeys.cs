using Raylib_cs;

namespace SixteenPowers.Desktop.Input;

/// <summary>The keys players know for fullscreen: F11, and Enter with Alt held.</summary>
public static class FullscreenKeys
{
    public static bool Pressed() =>
        Raylib.IsKeyPressed(KeyboardKey.F11) || (AltDown() && (Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter)));

    /// <summary>Whether Alt is held: Enter is then the window's, not the panels'.</summary>
    public static bool AltDown() => Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
}
