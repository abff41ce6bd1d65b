using SixteenPowers.Menu;
using SixteenPowers.Platform.App;
using SixteenPowers.Services;
using SixteenPowers.Services.Ads;

namespace SixteenPowers.Ui.Tour;

/// <summary>
/// The scripted tour of the whole app from a first start: the terms and consent dialogs, the
/// main menu, a game begun in Turkish and ended, the menu back in English with its leaderboard
/// and privacy button, then Play into the game screen's own tour, the treasury, an info bubble,
/// a rewarded advert with its reward, and the interstitial that the fourth screen change shows
/// (Play, back to the menu, Play, then New Game after the end). Each step works the app through
/// the input a person gives and is checked before its picture is taken.
/// </summary>
public static class AppTour
{
    public const string TourHome = "Turkey";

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
        new("language panel", t => t.Click("b_language")),
        new("main menu in Turkish", t =>
        {
            t.Click("b_turkish");
            t.Click("b_languageClose");
        }),
        new("first panel in Turkish", t => Play(t)),
        new("start panel in Turkish", t => t.Click("b_newGame")),
        new("confirmation in Turkish", t =>
        {
            t.Click("b_oyunBaslangicOk");
            t.Game.ClickCountry(TourHome);
        }),
        new("tutorial in Turkish", t =>
        {
            t.Click("b_ulkeSecimiOnay");
            t.Game.FastForward(() => t.Driver.IsShown("p_exitTut"), 5);
            t.Expect(t.Driver.IsShown("p_tutorial"), "the tutorial is not up");
        }),
        new("game over in Turkish", t => EndTheGame(t)),
        new("main menu after the game", t =>
        {
            t.Click("b_anaMenuyeDon");
            t.Wait(0.5f);
            t.Expect(t.App.Current!.Name == AppLayer.MainScene, "the main menu did not open");
        }),
        new("main menu in English again", t =>
        {
            t.Click("b_language");
            t.Click("b_english");
            t.Click("b_languageClose");
        }),
        new("leaderboard", t => t.Click("b_leaderboard")),
        new("consent asked again from the privacy button", t => t.Click("b_privacy")),
        .. ScreenTour.Steps.Select((step, i) => InGame(step, i == 0 ? AnswerAndPlay : null)),
        new("treasury panel of a running game", t => t.Click(GameScreenAdditions.TreasuryButton)),
        new("coins taken from the treasury", t =>
        {
            t.Click(KasaScript.TakeButton);
            t.Expect(t.Settings.GetInt(MainMenu.KasaKey) == 900, "the treasury does not hold 900 after 100 were taken");
        }),
        new("info bubble on the needs", t => t.Click(GameScreenAdditions.NeedsInfo)),
        new("info bubble on prestige", t =>
        {
            // The needs' bubble has had its time.
            t.Wait(BilgiMesaji.ShowSeconds);
            t.Game.ClickCountry(ScreenTour.Neighbour);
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
        new("game over", t =>
        {
            // The reward's pop-up has had its time.
            t.Wait(AdMobScript.PopupSeconds);
            EndTheGame(t);
        }),
        new("interstitial at the fourth request", t =>
        {
            t.Click("b_restart");
            t.Wait(1.2f);
            t.Expect(t.Driver.IsShown("p_houseAdvert") && t.Settings.GetInt(GecisReklami.CounterKey) == 0, "the fourth screen change showed no interstitial");
        }),
        new("interstitial countdown over", t => t.Wait(HouseAdNetwork.CountdownSeconds)),
        new("a new game's first panel after the advert", t =>
        {
            t.Click("b_houseAdvertClose");
            t.Wait(0.5f);
            t.Expect(t.Driver.IsShown("p_first"), "the new game screen's first panel is not up");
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

    /// <summary>The game ends as the rules end it, and the game screen opens its outcome.</summary>
    private static void EndTheGame(AppTourContext t)
    {
        t.Game.Session.Gm.Game_Finished();
        t.Wait(0.2f);
        t.Expect(t.Driver.IsShown("p_oyunSonu"), "the game's outcome is not up");
    }

    /// <summary>A step of the game screen's tour, on the game screen the app shows, after what leads there.</summary>
    private static TourStep<AppTourContext> InGame(TourStep<TourContext> step, Action<AppTourContext>? before) =>
        new(step.Name, t =>
        {
            before?.Invoke(t);
            step.Run(t.Game);
        });
}
