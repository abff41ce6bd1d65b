using SixteenPowers.Menu;
using SixteenPowers.Platform.App;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Services;
using SixteenPowers.Services.Ads;
using SixteenPowers.Ui.Panels;

namespace SixteenPowers.Ui.Tour;

/// <summary>
/// The scripted tour of the whole app from a first start: the terms and consent dialogs, the
/// main menu with its leaderboard and privacy button, then Play into the game screen's own tour
/// (which restarts once and plays a game to its end), back to the menu, the language panel, and
/// Play again in Turkish, the fourth screen change, which shows the interstitial; then a game in
/// Turkish with the treasury, the info bubbles and a rewarded advert with its reward. Each step
/// works the app through the input a person gives and is checked before its picture is taken.
/// </summary>
public static class AppTour
{
    public const string TourHome = "Turkey";

    /// <summary>A free neighbour in plain sight of the Turkish game's first view, which shows Turkey whole.</summary>
    public const string TourNeighbour = "Syria";

    /// <summary>Seconds a watched replay is given to come to its country's confirmation.</summary>
    private const int ReplayWaits = 20;

    public static readonly IReadOnlyList<TourStep<AppTourContext>> Steps =
    [
        new("terms dialog of a first start", t =>
        {
            t.Wait(0.5f);
            t.Expect(t.Driver.IsShown("p_terms"), "the terms dialog is not up");
        }),
        new("consent dialog after Accept", t => t.Click("b_termsAccept")),
        new("main menu", t =>
        {
            t.Click("b_consentDone");
            t.Wait(0.5f);
            t.Expect(t.Driver.Text("t_Kasa") == "1.000" && t.Driver.Text("t_BestScore") == "-", "a first start's menu does not show 1.000 coins and \"-\"");
        }),
        new("leaderboard", t => t.Click("b_leaderboard")),
        new("consent asked again from the privacy button", t => t.Click("b_privacy")),
        // Play is the first screen change, the game screen's restart the second.
        .. ScreenTour.Steps.Select((step, i) => InGame(step, i == 0 ? AnswerAndPlay : null)),
        new("main menu after the game", t =>
        {
            t.Click("b_goAnaMenu");
            t.Wait(0.5f);
            t.Expect(t.App.Current!.Name == AppLayer.MainScene, "the main menu did not open");
        }),
        new("language panel", t => t.Click("b_language")),
        new("language panel in Turkish", t =>
        {
            t.Click("b_turkish");
            t.Expect(t.Driver.Text("t_languageClose") != "Close", "the language panel stayed English after Türkçe was chosen");
        }),
        new("main menu in Turkish", t => t.Click("b_languageClose")),
        new("interstitial at the fourth request", t =>
        {
            Play(t);
            t.Wait(0.7f);
            t.Expect(t.Driver.IsShown("p_houseAdvert") && t.Settings.GetInt(GecisReklami.CounterKey) == 0, "the fourth screen change showed no interstitial");
        }),
        new("interstitial countdown over", t => t.Wait(HouseAdNetwork.CountdownSeconds)),
        new("first panel in Turkish after the advert", t =>
        {
            t.Click("b_houseAdvertClose");
            t.Wait(0.2f);
            t.Expect(t.Driver.IsShown("p_first"), "the first panel is not up");
        }),
        new("start panel in Turkish", t => t.Click("b_newGame")),
        new("confirmation in Turkish", t =>
        {
            t.Click("b_oyunBaslangicOk");
            t.Game.ClickCountry(TourHome);
        }),
        new("playing Turkey in Turkish", t =>
        {
            t.Click("b_ulkeSecimiOnay");
            // The tutorial was seen in the first game.
            t.Game.WaitForFlight();
            t.Expect(t.Game.Session.Gm.isGameStarted, "the game did not start");
        }),
        new("treasury panel in Turkish", t => t.Click(GameScreenAdditions.TreasuryButton)),
        new("coins taken from the treasury", t =>
        {
            // The first game's end paid its coins in: the slider opened at a tenth of what the treasury holds.
            int kasa = t.Settings.GetInt(MainMenu.KasaKey);
            t.Click(KasaScript.TakeButton);
            t.Expect(t.Settings.GetInt(MainMenu.KasaKey) == kasa - kasa / 10, "the treasury did not give a tenth of its coins");
        }),
        new("info bubble on the needs", t => t.Click(GameScreenAdditions.NeedsInfo)),
        new("info bubble on prestige", t =>
        {
            // The needs' bubble has had its time.
            t.Wait(BilgiMesaji.ShowSeconds);
            t.Game.ClickCountry(TourNeighbour);
            t.Click("b_ubPrestige");
            t.Click(GameScreenAdditions.PrestigeInfo);
        }),
        new("rewarded advert counting down", t =>
        {
            t.Click("b_ulkeBilgiKapat");
            t.Click(PuanReklamButtons.MoneyButton);
            t.Wait(1.2f);
            t.Expect(t.Driver.IsShown("p_houseAdvert"), "the rewarded advert is not up");
        }),
        new("reward pop-up after the advert", t =>
        {
            int before = t.Game.Session.Ui.gercekOyuncu!.oyuncuPara;
            t.Wait(HouseAdNetwork.CountdownSeconds);
            t.Click("b_houseAdvertClose");
            t.Wait(0.2f);
            t.Expect(t.Driver.IsShown(AdMobScript.PopupName), "the reward pop-up is not up");
            t.Expect(t.Game.Session.Ui.gercekOyuncu!.oyuncuPara >= before + 2000, "the money reward was not paid");
        }),
        new("help overlay in Turkish", t =>
        {
            t.Wait(AdMobScript.PopupSeconds);
            t.Driver.PressKey(UiKey.Help);
            t.Expect(t.Driver.IsShown(HelpPanel.Name), "F1 did not show the help");
        }),
        new("replays page in Turkish", t =>
        {
            t.Driver.PressKey(UiKey.Help);
            t.Click("b_katSettings");
            t.Click("b_settingsMainMenu");
            if (t.Driver.IsShown("p_leaveConfirm")) t.Click("b_leaveWithoutSaving");
            t.Wait(0.5f);
            t.Click(MainMenuLayout.ReplaysButton);
            // The games of the tour were kept as they were left, the Turkish one last.
            t.Expect(t.Driver.IsShown(ReplaysPanel.PanelName) && t.Driver.Text(ReplaysPanel.CountryLabel) == t.App.Texts.ShownName(TourHome),
                "the replays page does not list the Turkish game first");
        }),
        new("watching the Turkish game again", t =>
        {
            t.Click(ReplaysPanel.WatchButton);
            t.Wait(0.5f);
            // The journal's moves come at the steps they were made at: the confirmation a few seconds in.
            for (int i = 0; i < ReplayWaits && t.Game.Session.Gm.gercekOyuncu is null; i++) t.Wait(1);
            t.Wait(2);
            t.Expect(t.App.Current!.Name == AppLayer.GameScene && t.Driver.IsShown(Journal.ReplayOverlay.PanelName)
                && t.Game.Session.Gm.gercekOyuncu?.oyuncuName == TourHome, "the replay did not play the Turkish game to its confirmation");
        }),
    ];

    private static void AnswerAndPlay(AppTourContext t)
    {
        t.Click("b_consentDone");
        Play(t);
    }

    /// <summary>Play, the loading veil's tenth of a second, and the game screen's first panel.</summary>
    private static void Play(AppTourContext t)
    {
        t.Click("b_play");
        t.Wait(0.5f);
        t.Expect(t.App.Current!.Name == AppLayer.GameScene, "Play did not open the game screen");
    }

    /// <summary>A step of the game screen's tour, on the game screen the app shows, after what leads there.</summary>
    private static TourStep<AppTourContext> InGame(TourStep<TourContext> step, Action<AppTourContext>? before) =>
        new(step.Name, t =>
        {
            before?.Invoke(t);
            step.Run(t.Game);
        });
}
