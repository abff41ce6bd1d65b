using SixteenPowers.Platform.App;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Ui;

namespace SixteenPowers.Menu;

/// <summary>
/// The game screen "game" as the app holds it: a game session with what the app adds to it,
/// the router over its widgets and map, its country tooltip and its controls' tooltips brought up to date after each frame,
/// a game running once a country is confirmed, and its own sound player stopped when it closes.
/// </summary>
public static class GameAppScreen
{
    /// <param name="session">A game screen made under the app's lasting scene, after its first frames.</param>
    public static AppScreen Build(GameSession session, AppLayer app, ITextMeasure measure)
    {
        GameScreenAdditions.AddTo(session, app);
        var router = new InputRouter(session.Screen.Widgets, session.Map);
        // The language is read once, when the screen is built, as every text of the game screen is.
        var tooltip = new CountryTooltip(router, session.Registry, measure, session.Ui.texts);
        var tips = new WidgetTooltip(router, measure);
        var ui = session.Ui;
        return new AppScreen(AppLayer.GameScene, session.Scene, router, session.Map, () => session.Gm.isGameStarted,
            session.Sound.sm[0].Stop, () =>
            {
                tooltip.Refresh(shown: !ui.MapClicksBlocked && !session.Gm.isGameFinished);
                tips.Refresh();
            });
    }
}
