using Raylib_cs;
using SixteenPowers.Desktop.Bench;
using SixteenPowers.Desktop.Startup;
using SixteenPowers.Platform;

namespace SixteenPowers.Desktop.Screen;

/// <summary>Runs the window until it is closed, or for a set number of frames when nobody is watching.</summary>
public static class FrameRunner
{
    /// <param name="eachFrame">Work of the window that must run every frame, such as feeding the music.</param>
    public static int Run(DesktopApp app, DesktopOptions options, IDiagnosticLog log, StartupPhases phases, Action eachFrame)
    {
        int frame = 0;
        while (!Raylib.WindowShouldClose())
        {
            frame++;
            eachFrame();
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
            if (last) return 0;
        }
        // A person closed the window: a game under way keeps its place in the autosave.
        app.Closing();
        return 0;
    }
}
