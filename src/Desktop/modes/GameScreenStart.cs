using Raylib_cs;
using SixteenPowers.Desktop.Startup;
using SixteenPowers.Menu;
using SixteenPowers.Platform.App;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Ui;
using SixteenPowers.Ui.Tour;

namespace SixteenPowers.Desktop.Modes;

/// <summary>How a run that starts on the game screen gets there from the menu, and the look it asks of the map.</summary>
public static class GameScreenStart
{
    /// <summary>Play on the menu, as a person clicks it, and the loading veil's wait: the game screen's first panel is up.</summary>
    /// <param name="button">The menu's button clicked: Play, or the watching of the powers.</param>
    public static void Play(AppLayer app, string button = MainMenuLayout.PlayButton)
    {
        var driver = ScreenDriver.OverApp(app, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (!driver.Click(button)) throw new InvalidOperationException($"the main menu's {button} did not take the click");
        driver.Wait(MainMenu.LoadingWait + ScreenDriver.FrameStep);
    }

    public static void ShowLook(GameSession session, DesktopOptions options)
    {
        if (options.MapStyle is { } style) session.Map.EarthTexture = style - 1;
        if (options.WhiteScheme)
        {
            session.Map.FrontierColour = SchemeColours.fontColors[1];
            session.Map.LabelColour = SchemeColours.fontColors[2];
        }
        if (options.Powers) session.Registry.Ana_Oyunculara_Bayrak();
        if (options.MapView) new ScreenMoves(session).CloseThePanels();
    }
}
