using SixteenPowers.Desktop.Screen;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Desktop.Bench;

/// <summary>
/// Measures the game window: the time to the first frame, then frames with the camera still
/// (the map is only copied) and frames with the camera moving every frame (the map redrawn).
/// </summary>
public static class FrameBench
{
    public const int FramesPerPhase = 300;

    public static int Run(GameScreen screen, MapCamera camera)
    {
        screen.Frame(GameSession.FrameStep);
        double first = FrameTimes.SinceProcessStartMs();
        double still = FrameTimes.MedianMs(FramesPerPhase, _ => screen.Frame(GameSession.FrameStep));
        double moving = FrameTimes.MedianMs(FramesPerPhase, i =>
        {
            BenchCamera.Move(camera, i, FramesPerPhase);
            screen.Frame(GameSession.FrameStep);
        });
        Console.WriteLine($"{{\"firstFrameMs\":{FrameTimes.Ms(first)},\"stillFrameMs\":{FrameTimes.Ms(still)},\"movingFrameMs\":{FrameTimes.Ms(moving)}}}");
        return 0;
    }
}
