using Raylib_cs;
using SixteenPowers.Desktop.Bench;
using SixteenPowers.Desktop.Startup;
using SixteenPowers.Platform;

namespace SixteenPowers.Desktop.Screen;

/// <summary>Runs the window until it is closed, or for a set number of frames when nobody is watching.</summary>
public static class FrameRunner
{
    public static int Run(DesktopApp app, DesktopOptions options, IDiagnosticLog log, StartupPhases phases)
    {
        int frame = 0;
        while (!Raylib.WindowShouldClose())
        {
            frame++;
            bool last = frame == options.Frames;
            // Runs without a person step the game by whole frames, so the same run gives the same picture.
            float dt = options.Automated ? GameSession.FrameStep : Raylib.GetFrameTime();
            if (!app.Frame(dt, last ? options.ScreenshotPath : null))
            {
                log.Log($"{options.ScreenshotPath}: the screenshot could not be written");
                return 1;
            }
            if (frame == 1)
            {
                phases.Mark("first frame");
                if (options.ProfileStart) Console.WriteLine(phases.Line());
            }
            if (last) break;
        }
        return 0;
    }
}
