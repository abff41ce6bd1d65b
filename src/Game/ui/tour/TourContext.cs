using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Ui.Tour;

/// <summary>
/// What a step of the tour works with: the game screen, the driver that clicks it as a person
/// would, and the runner's frames. <see cref="Wait"/> lets time pass frame by frame as the runner
/// shows it (the window draws every frame); <see cref="FastForward"/> steps the loop without drawing.
/// <see cref="Restart"/> goes on with the new screen that the runner's <paramref name="restarted"/> gives.
/// </summary>
public sealed class TourContext(GameSession session, ScreenDriver driver, Action<float> wait, Func<(GameSession, ScreenDriver)>? restarted = null)
{
    public GameSession Session => session;
    public ScreenDriver Driver => driver;

    public void Wait(float seconds) => wait(seconds);

    /// <summary>The screen's own restart: the loading veil, then a new screen on the same settings, on which the tour goes on.</summary>
    public void Restart()
    {
        if (restarted is null) throw new TourException("this tour's runner cannot open a new screen");
        session.Ui.Restart_Scene();
        wait(UiManager.SceneChangeDelay * 2);
        (session, driver) = restarted();
    }

    /// <summary>Drawn frames until the camera's flight has ended, however long the camera makes it.</summary>
    public void WaitForFlight()
    {
        const float flightAtMost = 10;
        for (float t = 0; session.Map.Camera.IsFlying; t += GameSession.FrameStep)
        {
            if (t > flightAtMost) throw new TourException($"the camera was still flying after {flightAtMost} seconds");
            wait(GameSession.FrameStep);
        }
    }

    /// <summary>Clicks a widget; the tour stops if the widget did not take the click.</summary>
    public void Click(string name)
    {
        if (!driver.Click(name)) throw new TourException($"\"{name}\" did not take the click");
    }

    /// <summary>Clicks a row of a list; rows share their names, so the row is aimed at by its place.</summary>
    public void ClickRow(string list, int index)
    {
        var rows = driver.Tree.Get<ScrollList>(list);
        Expect(rows.RowCount > index, $"\"{list}\" has no row {index + 1}");
        driver.CentreOf(list);
        var row = rows.Row(index);
        driver.ClickAt(row.Rect.X + row.Rect.Width / 2, row.Rect.Y + row.Rect.Height / 2);
        Expect(driver.Tree.LastClicked == row, $"row {index + 1} of \"{list}\" did not take the click");
    }

    /// <summary>Clicks the centre of a map country.</summary>
    public void ClickCountry(string name)
    {
        var country = session.Map.Find(name) ?? throw new TourException($"the map has no country \"{name}\"");
        var (x, y) = session.Map.Camera.MapToScreen(country.CentreX, country.CentreY, driver.ViewWidth, driver.ViewHeight);
        driver.ClickAt(x, y);
    }

    /// <summary>Frames of the game loop, none drawn, until the condition holds.</summary>
    /// <returns>The game seconds that passed.</returns>
    public float FastForward(Func<bool> until, float maxSeconds)
    {
        float t = 0;
        for (; !until(); t += GameSession.FrameStep)
        {
            if (t > maxSeconds) throw new TourException($"nothing happened in {maxSeconds} game seconds");
            session.Tick(GameSession.FrameStep);
        }
        driver.Idle();
        return t;
    }

    public void Expect(bool condition, string what)
    {
        if (!condition) throw new TourException(what);
    }
}
