using SixteenPowers.Desktop.App;

namespace SixteenPowers.Desktop.Bench;

/// <summary>
/// Measures the game window: the time to the first frame, then frames with the camera still
/// (the map is only copied) and moving every frame (the map redrawn), both under the first
/// panel; then a running game as Greece with every panel closed, and with Bulgaria's panel open.
/// The app shows the game screen already, with no dialog over it.
/// </summary>
public static class FrameBench
{
    public const int FramesPerPhase = 300;
    /// <summary>Frames for the camera's flight to the chosen country to end before play is measured.</summary>
    private const int FlightFrames = 150;

    public static int Run(AppWindow window, GameSession session)
    {
        var camera = session.Map.Camera;
        window.Frame(GameSession.FrameStep);
        double first = FrameTimes.SinceProcessStartMs();
        double still = FrameTimes.MedianMs(FramesPerPhase, _ => window.Frame(GameSession.FrameStep));
        double moving = FrameTimes.MedianMs(FramesPerPhase, i =>
        {
            BenchCamera.Move(camera, i, FramesPerPhase);
            window.Frame(GameSession.FrameStep);
        });

        // Play starts as a person would start it, the tutorial closed at once.
        var ui = session.Ui;
        ui.New_Game();
        ui.OyunBaslangic_Ok_Button();
        session.Registry.OnCountrySelect(session.Map.Find("Greece")!);
        ui.Secilen_Ulke_Onay_Ver();
        session.Gm.Tutorial_Kapat();
        for (int i = 0; i < FlightFrames; i++) window.Frame(GameSession.FrameStep);
        double playing = FrameTimes.MedianMs(FramesPerPhase, _ => window.Frame(GameSession.FrameStep));
        ui.Ulkeye_Tiklandi(session.Map.Find("Bulgaria")!);
        double countryPanel = FrameTimes.MedianMs(FramesPerPhase, _ => window.Frame(GameSession.FrameStep));

        Console.WriteLine($"{{\"firstFrameMs\":{FrameTimes.Ms(first)},\"stillFrameMs\":{FrameTimes.Ms(still)},\"movingFrameMs\":{FrameTimes.Ms(moving)}," +
            $"\"playingFrameMs\":{FrameTimes.Ms(playing)},\"countryPanelFrameMs\":{FrameTimes.Ms(countryPanel)}}}");
        return 0;
    }
}
