/*
 * Opens an uncapped window, times frames that only clear it to black, and prints the median as one
 * JSON line, returning 1 when no window could be opened.
 */
using Raylib_cs;
using SixteenPowers.Desktop.Startup;
using SixteenPowers.Platform;

namespace SixteenPowers.Desktop.Bench;

/// <summary>What a frame costs with nothing drawn in it: the yardstick for the game's frames.</summary>
public static class BareWindowBench
{
    public static int Run(WindowPlacement placement, IDiagnosticLog log)
    {
        using var window = DesktopWindow.Open(uncapped: true, log, out string? problem);
        if (window is null)
        {
            log.Log(DesktopWindow.CouldNotOpen + problem);
            return 1;
        }
        window.Show(placement);
        // Takes as many samples as each phase of FrameBench, so the two medians compare like with
        // like.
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
