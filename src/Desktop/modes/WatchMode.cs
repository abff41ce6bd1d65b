using Raylib_cs;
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
        var replay = new JournalReplay(game, journal, run.Options.ReplayFile!);
        var overlay = new ReplayOverlay(run.Window.App.Widgets, run.Screens.Texts, journal.LastStep);
        var pace = new ReplayPace();
        var clock = new StepClock(GameSession.FrameStep);
        replay.MoveMade += overlay.Made;
        // The first panel is the player's, whose moves the journal makes: the game is shown bare.
        game.Ui.Panelleri_Kapat();
        bool barsShown = false, refused = false;
        int frame = 0;
        while (!Raylib.WindowShouldClose())
        {
            frame++;
            run.EachFrame();
            if (Raylib.IsKeyPressed(KeyboardKey.Space)) pace.TogglePause();
            if (Raylib.IsKeyPressed(KeyboardKey.Right)) pace.Faster();
            if (Raylib.IsKeyPressed(KeyboardKey.Left)) pace.Slower();
            float seconds = run.Options.Automated ? GameSession.FrameStep : Raylib.GetFrameTime();
            int steps = pace.StepsFor(run.Options.Automated ? 1 : clock.StepsFor(seconds));
            if (!refused && steps > 0)
            {
                try
                {
                    replay.PlayTo(game.Scene.Steps + steps);
                }
                catch (JournalRefusedException e)
                {
                    run.Log.Log(e.Message);
                    overlay.Refused(e.Message);
                    refused = true;
                }
            }
            // Once the country is confirmed the game's bars come up, as after the player's own confirmation.
            if (!barsShown && game.Gm.gercekOyuncu is not null)
            {
                game.Ui.Panelleri_Kapat();
                barsShown = true;
            }
            overlay.Show(game.Scene.Steps, pace.Pace, pace.Paused, replay.Ended);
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
