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

    public static int Run(GameScreen screen, string folder, IDiagnosticLog log)
    {
        Directory.CreateDirectory(folder);
        var driver = new ScreenDriver(screen.Router, screen.Session.Map, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var tour = new TourContext(screen.Session, driver, seconds => Frames(screen, (int)MathF.Ceiling(seconds / GameSession.FrameStep)));
        // The first frame lays the screen out and runs its show calls, as a person's first look would.
        Frames(screen, 2);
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
            Frames(screen, SettleFrames);
            string path = Path.Combine(folder, step.FileName(i));
            if (!screen.Step(GameSession.FrameStep, path))
            {
                log.Log($"{path}: the screenshot could not be written");
                return 1;
            }
        }
        return 0;
    }

    private static void Frames(GameScreen screen, int count)
    {
        for (int i = 0; i < count; i++) screen.Step(GameSession.FrameStep);
    }
}
