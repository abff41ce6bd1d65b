using SixteenPowers.Platform;
using SixteenPowers.Platform.App;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Ui.Tour;

/// <summary>
/// What a step of the tour around the game works with: the whole app through a driver that
/// clicks as a person would (an open dialog or advert card takes the input first), and on the
/// game screen the game screen's own tour context, whose frames go through the app as well.
/// <see cref="Wait"/> lets time pass frame by frame as the runner shows it.
/// </summary>
/// <param name="game">The session of the game screen the app shows now, if it shows one.</param>
public sealed class AppTourContext(AppLayer app, ScreenDriver driver, Func<GameSession?> game, Action<float> wait, int viewWidth, int viewHeight)
{
    private (GameSession Session, TourContext Context)? inGame;

    public AppLayer App => app;
    public ScreenDriver Driver => driver;
    public ISettingsStore Settings => app.Settings;

    public void Wait(float seconds) => wait(seconds);

    /// <summary>Clicks a widget of the app layer or the current screen; the tour stops if it did not take the click.</summary>
    public void Click(string name)
    {
        if (!driver.Click(name)) throw new TourException($"\"{name}\" did not take the click");
    }

    public void Expect(bool condition, string what)
    {
        if (!condition) throw new TourException(what);
    }

    /// <summary>The game screen's tour context, made afresh for each game screen the app builds.</summary>
    public TourContext Game
    {
        get
        {
            var session = game();
            if (session is null || app.Current?.Scene != session.Scene)
                throw new TourException($"the app shows the screen \"{app.Current?.Name}\", not a game screen");
            if (inGame is not { } known || known.Session != session)
            {
                inGame = known = (session, new TourContext(session, DriverOf(session), wait, Restarted));
            }
            return known.Context;
        }
    }

    // The game screen's own restart goes on with the screen the app has built in its place.
    private (GameSession, ScreenDriver) Restarted()
    {
        var session = game() ?? throw new TourException($"the app shows the screen \"{app.Current?.Name}\" after the restart, not a game screen");
        // The context that restarted goes on with the new screen, so it stays the game's context.
        inGame = (session, inGame!.Value.Context);
        return (session, DriverOf(session));
    }

    private ScreenDriver DriverOf(GameSession session) =>
        new(app.Current!.Router, session.Map, viewWidth, viewHeight, driver.Send);
}
