using Raylib_cs;
using SixteenPowers.Desktop.App;
using SixteenPowers.Desktop.Bench;
using SixteenPowers.Desktop.Input;
using SixteenPowers.Desktop.Startup;
using SixteenPowers.Journal;
using SixteenPowers.Persistence;
using SixteenPowers.Platform;

namespace SixteenPowers.Desktop.Screen;

/// <summary>Runs the app in the window until it is closed or quit, or for a set number of frames when nobody is watching.</summary>
public static class FrameRunner
{
    /// <param name="heldPointer">Where to hold the pointer each frame instead of the mouse's place, if anywhere.</param>
    /// <param name="eachFrame">Work of the window that must run every frame, such as feeding the music.</param>
    /// <param name="started">What is done once the first frame is up, such as keeping the start's compiled methods.</param>
    public static int Run(AppWindow window, DesktopScreens screens, DesktopOptions options, IDiagnosticLog log, StartupPhases phases,
        Func<(float, float)?> heldPointer, Action eachFrame, Action started)
    {
        // Esc belongs to the game's panels and dialogs; only the window's own close control ends the run.
        Raylib.SetExitKey(KeyboardKey.Null);
        int frame = 0;
        var clock = new StepClock(GameSession.FrameStep);
        var world = screens.World;
        var faults = new FaultRecovery(window.App, world.Journals, world.RecoverNext, log, screens.Texts);
        // A game of the powers alone runs faster than play can: more steps a frame, never shorter months.
        var pace = new ReplayPace(10);
        var watchCard = new WatchCard(window.App.Widgets, screens.Texts, () => window.App.LoadScene(Platform.App.AppLayer.MainScene));
        while (!screens.QuitAsked && !Raylib.WindowShouldClose())
        {
            frame++;
            eachFrame();
            bool last = frame == options.Frames;
            // Runs without a person run one step a frame, so the same run gives the same picture;
            // a person's frames run the steps their real time made.
            float seconds = options.Automated ? GameSession.FrameStep : Raylib.GetFrameTime();
            int steps = options.Automated ? 1 : clock.StepsFor(seconds);
            bool watching = screens.Watching && screens.Game is not null;
            if (watching) ReplayKeys.ApplyPace(pace);
            watchCard.Show(watching && !faults.Holding, pace.Pace);
            if (screens.Replay is { } replay) ReplayKeys.Apply(replay.Pace);
            if (watching)
            {
                steps = pace.StepsFor(steps);
                // The first game's tutorial speaks to a player: a watcher has nothing to click.
                if (screens.Game!.Gm.IsTutorialRunning) screens.Game.Gm.Tutorial_Gizle();
            }
            // While a fault's message is up the game stands still: its state is what the fault left.
            if (faults.Holding) steps = 0;
            if (!Frame(window, faults, screens, seconds, steps, last ? options.ScreenshotPath : null, heldPointer()))
            {
                log.Log($"{options.ScreenshotPath}: the screenshot could not be written");
                return 1;
            }
            if (frame == 1)
            {
                phases.Mark("first frame");
                if (options.ProfileStart) Console.WriteLine(phases.Line());
                started();
            }
            if (last) break;
        }
        // Closing the window in the middle of a game keeps it for "Continue".
        if (Raylib.WindowShouldClose()) window.App.Current?.Scene.Find(Autosave.EntityName)?.Get<Autosave>()?.Save_On_Close();
        return 0;
    }

    /// <summary>
    /// One frame, the top of the loop for faults: one in the game's steps or input is the game's
    /// and brings up the recovery; one in drawing is logged and the next frame draws again.
    /// </summary>
    private static bool Frame(AppWindow window, FaultRecovery faults, DesktopScreens screens, float seconds, int steps, string? screenshot, (float, float)? pointer)
    {
        try
        {
            window.Play(seconds, steps, GameSession.FrameStep, pointer);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            faults.StepFaulted(e, screens.Game);
        }
        try
        {
            return window.Draw(screenshot);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            faults.DrawingFaulted(e);
            return true;
        }
    }
}
