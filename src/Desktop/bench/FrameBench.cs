using SixteenPowers.Desktop.Screen;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Desktop.Bench;

/// <summary>
/// Measures the game window: the time to the first frame, then frames with the camera still
/// (the map is only copied) and moving every frame, both under the first panel; then a running
/// game as Greece under the top bar, still and moving, and still with Bulgaria's panel open.
/// </summary>
public static class FrameBench
{
    public const int FramesPerPhase = 300;
    /// <summary>Frames for the camera's flight to the chosen country to end before play is measured.</summary>
    private const int FlightFrames = 150;

    public static int Run(GameScreen screen)
    {
        var session = screen.Session;
        var camera = session.Map.Camera;
        screen.Frame(GameSession.FrameStep);
        double first = FrameTimes.SinceProcessStartMs();
        double still = FrameTimes.MedianMs(FramesPerPhase, _ => screen.Frame(GameSession.FrameStep));
        double moving = Moving(screen, camera);

        // Play starts as a person would start it, the tutorial closed at once.
        var ui = session.Ui;
        ui.New_Game();
        ui.OyunBaslangic_Ok_Button();
        session.Registry.OnCountrySelect(session.Map.Find("Greece")!);
        ui.Secilen_Ulke_Onay_Ver();
        session.Gm.Tutorial_Kapat();
        for (int i = 0; i < FlightFrames; i++) screen.Frame(GameSession.FrameStep);
        double playing = FrameTimes.MedianMs(FramesPerPhase, _ => screen.Frame(GameSession.FrameStep));
        double playingMoving = Moving(screen, camera);
        ui.Ulkeye_Tiklandi(session.Map.Find("Bulgaria")!);
        double countryPanel = FrameTimes.MedianMs(FramesPerPhase, _ => screen.Frame(GameSession.FrameStep));

        Console.WriteLine($"{{\"firstFrameMs\":{FrameTimes.Ms(first)},\"stillFrameMs\":{FrameTimes.Ms(still)},\"movingFrameMs\":{FrameTimes.Ms(moving)}," +
            $"\"playingFrameMs\":{FrameTimes.Ms(playing)},\"playingMovingFrameMs\":{FrameTimes.Ms(playingMoving)},\"countryPanelFrameMs\":{FrameTimes.Ms(countryPanel)}}}");
        return 0;
    }

    private static double Moving(GameScreen screen, MapCamera camera) => FrameTimes.MedianMs(FramesPerPhase, i =>
    {
        BenchCamera.Move(camera, i, FramesPerPhase);
        screen.Frame(GameSession.FrameStep);
    });
}
