using Raylib_cs;
using SixteenPowers.Desktop.App;
using SixteenPowers.Desktop.Startup;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Ui.Tour;

namespace SixteenPowers.Desktop.Screen;

/// <summary>
/// Plays the tour around the game in the window: each step through the app's input, then a few
/// drawn frames so the step's result settles on screen, then its picture in the folder, named
/// after the step. Every frame a step waits is drawn, as a person would see it,
/// and the pictures are the same from run to run.
/// </summary>
public static class TourRunner
{
    /// <summary>Drawn frames after each step: a third of a second, for the press and show to settle.</summary>
    private const int SettleFrames = 20;

    public static int Run(AppWindow window, DesktopScreens screens, string folder, IDiagnosticLog log)
    {
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        var driver = ScreenDriver.OverApp(window.App, width, height);
        // The flashing rims beat to the tour's own time, so that its pictures are the same every run.
        double seconds = 0;
        window.WidgetClock = () => seconds;
        void Frames(int count)
        {
            for (int i = 0; i < count; i++)
            {
                driver.Wait(ScreenDriver.FrameStep);
                seconds += ScreenDriver.FrameStep;
                window.Draw();
            }
        }
        var tour = new AppTourContext(window.App, driver, () => screens.Game, seconds => Frames((int)MathF.Ceiling(seconds / ScreenDriver.FrameStep - 1e-3f)), width, height);
        // The first frame lays the screen out and runs its show calls, as a person's first look would.
        Frames(2);
        for (int i = 0; i < AppTour.Steps.Count; i++)
        {
            var step = AppTour.Steps[i];
            try
            {
                step.Run(tour);
            }
            catch (Exception e) when (e is TourException or InvalidOperationException)
            {
                log.Log($"tour step \"{step.Name}\": {e.Message}");
                return 1;
            }
            Frames(SettleFrames);
            string path = Path.Combine(folder, step.FileName(i));
            if (!window.Draw(path))
            {
                log.Log(PictureFolder.CouldNotWrite(path));
                return 1;
            }
        }
        return 0;
    }
}
