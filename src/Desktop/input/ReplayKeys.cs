using Raylib_cs;
using SixteenPowers.Journal;

namespace SixteenPowers.Desktop.Input;

/// <summary>The keys of a watched replay: Space pauses it, Left and Right slow it and speed it up.</summary>
public static class ReplayKeys
{
    public static void Apply(ReplayPace pace)
    {
        if (Raylib.IsKeyPressed(KeyboardKey.Space)) pace.TogglePause();
        ApplyPace(pace);
    }

    /// <summary>Left and Right alone, for a watched game of the powers, where Space is the game's own pause.</summary>
    public static void ApplyPace(ReplayPace pace)
    {
        if (Raylib.IsKeyPressed(KeyboardKey.Right)) pace.Faster();
        if (Raylib.IsKeyPressed(KeyboardKey.Left)) pace.Slower();
    }
}
