using Raylib_cs;
using SixteenPowers.Desktop.Input;
using SixteenPowers.Journal;
using SixteenPowers.Platform;

namespace SixteenPowers.Desktop.Modes;

/// <summary>
/// Plays a journal on the game screen for someone to watch: the replay, not the window, runs the
/// game's steps, as many a frame as the pace asks, and a card over the game tells its step and
/// each move as it is made again. Space pauses, the left and right keys slow it and speed it up.
/// A run of set frames (for pictures) runs one step of real time a frame.
/// </summary>
public static class WatchMode
{
    public static int Run(WindowRun run)
    {
        var journal = run.Watched!;
        var game = run.Screens.Game!;
        var watched = new WatchedReplay(game, journal, run.Options.ReplayFile!, run.Window.App.Widgets, run.Screens.Texts, run.Log, toMenu: null);
        var clock = new StepClock(GameSession.FrameStep);
        int frame = 0;
        while (!Raylib.WindowShouldClose())
        {
            frame++;
            run.EachFrame();
            ReplayKeys.Apply(watched.Pace);
            float seconds = run.Options.Automated ? GameSession.FrameStep : Raylib.GetFrameTime();
            watched.Step(run.Options.Automated ? 1 : clock.StepsFor(seconds));
            bool last = frame == run.Options.Frames;
            if (!run.Window.Frame(seconds, 0, GameSession.FrameStep, last ? run.Options.ScreenshotPath : null))
            {
                run.Log.Log($"{run.Options.ScreenshotPath}: the screenshot could not be written");
                return 1;
            }
            if (last) break;
        }
        return 0;
    }
}
