using SixteenPowers.Desktop.App;
using SixteenPowers.Sim;
using SixteenPowers.Ui;

namespace SixteenPowers.Desktop.Bench;

/// <summary>
/// Starts a game as Greece under the top bar, as a person would start it, and closes the tutorial
/// once it has come up after the flight, as a player who has seen it before would.
/// </summary>
public static class BenchPlay
{
    /// <summary>Frames for the camera's flight to the chosen country to end.</summary>
    private const int FlightFrames = 150;

    public static void StartAsGreece(AppWindow window, GameSession session)
    {
        new ScreenMoves(session).StartNewGameAs("Greece");
        int frames = Math.Max(FlightFrames, (int)MathF.Ceiling(GM.TutorialDelay / GameSession.FrameStep) + 1);
        for (int i = 0; i < frames; i++) window.Frame(GameSession.FrameStep);
        session.Gm.Tutorial_Kapat();
        window.Frame(GameSession.FrameStep);
    }
}
