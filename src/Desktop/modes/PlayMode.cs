using SixteenPowers.Desktop.Screen;

namespace SixteenPowers.Desktop.Modes;

/// <summary>
/// Plays in the window: for a person until the window is closed, or for a set number of frames
/// with a last picture, the start's figures or the pointer held over a country.
/// </summary>
public static class PlayMode
{
    public static int Run(WindowRun run)
    {
        var app = run.Window.App;
        int exit = FrameRunner.Run(run.Window, run.Screens, run.Options, run.Log, run.Phases, () => HoverPointer.Held(app, run.Options), run.EachFrame, run.Started);
        if (run.RemembersPlace) run.Fullscreen.RememberPlacement();
        return exit;
    }
}
