using Raylib_cs;
using SixteenPowers.Desktop.Startup;

namespace SixteenPowers.Desktop.Bench;

/// <summary>What a frame costs with nothing drawn in it: the yardstick for the game's frames.</summary>
public static class BareWindowBench
{
    public static int Run()
    {
        using var window = DesktopWindow.Open(uncapped: true);
        if (window is null)
        {
            Console.Error.WriteLine("the game window could not be opened: no display or no OpenGL 3.3");
            return 1;
        }
        double bare = FrameTimes.MedianMs(FrameBench.FramesPerPhase, _ =>
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.EndDrawing();
        });
        Console.WriteLine($"{{\"bareFrameMs\":{FrameTimes.Ms(bare)}}}");
        return 0;
    }
}
