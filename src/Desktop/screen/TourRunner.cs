using Raylib_cs;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Ui.Tour;

namespace SixteenPowers.Desktop.Screen;

/// <summary>
/// Plays the tour in the window: each step through the widgets, then a few drawn frames so the
/// step's result settles on screen, then its picture in the folder, named after the step.
/// </summary>
public static class TourRunner
{
    /// <summary>Drawn frames after each step: a third of a second, for the press and show to settle.</summary>
    private const int SettleFrames = 20;

    public static int Run(DesktopApp app, string folder, IDiagnosticLog log)
    {
        Directory.CreateDirectory(folder);
        var screen = (GameScreen)app.Current;
        // The frames go through the app, which swaps in the new screen that a restart asks for.
        void Frames(int count)
        {
            for (int i = 0; i < count; i++) app.Step(GameSession.FrameStep);
        }
        (GameSession, ScreenDriver) Restarted()
        {
            screen = (GameScreen)app.Current;
            return (screen.Session, DriverOf(screen));
        }
        var tour = new TourContext(screen.Session, DriverOf(screen), seconds => Frames((int)MathF.Ceiling(seconds / GameSession.FrameStep)), Restarted);
        // The first frame lays the screen out and runs its show calls, as a person's first look would.
        Frames(2);
        for (int i = 0; i < ScreenTour.Steps.Count; i++)
        {
            var step = ScreenTour.Steps[i];
            try
            {
                step.Run(tour);
            }
            catch (TourException e)
            {
                log.Log($"tour step \"{step.Name}\": {e.Message}");
                return 1;
            }
            Frames(SettleFrames);
            string path = Path.Combine(folder, step.FileName(i));
            if (!app.Step(GameSession.FrameStep, path))
            {
                log.Log($"{path}: the screenshot could not be written");
                return 1;
            }
        }
        return 0;
    }

    private static ScreenDriver DriverOf(GameScreen screen) =>
        new(screen.Router, screen.Session.Map, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
}
