using SixteenPowers.Ai;
using SixteenPowers.Model;

namespace SixteenPowers.Tests;

/// <summary>Short ways for a test to reach into a running game.</summary>
public static class Games
{
    public static Bilgisayar Brain(this GameSession game, string home) =>
        game.Scene.Find(EntityNames.Power(home))?.Get<Bilgisayar>() ?? throw new ArgumentException($"no brain of \"{home}\"");

    /// <summary>The next integer draws of the game, in order.</summary>
    public static void NextDraws(this GameSession game, params int[] values) =>
        ((ScriptedRandom)game.Services.Random).Then(values);

    /// <summary>Runs the frame loop for this many seconds of play at the fixed frame step.</summary>
    public static void Advance(this GameSession game, float seconds)
    {
        int frames = (int)MathF.Ceiling(seconds / GameSession.FrameStep);
        for (int i = 0; i < frames; i++) game.Tick(GameSession.FrameStep);
    }
}
