/*
 * Plays a fixed list of steps through an AppDriver and saves one numbered picture after each. The
 * steps form one continuous session: each starts on the screen, dialog and settings the step
 * before left, so moving or removing one changes those that follow. Settings are written directly
 * where a state would otherwise need earlier play. The run returns 0 when the last picture is
 * written.
 */
using SixteenPowers.Menu;
using SixteenPowers.Platform;
using SixteenPowers.Platform.App;
using SixteenPowers.Services;
using SixteenPowers.Services.Ads;

namespace SixteenPowers.Desktop.App;

/// <summary>
/// The scripted tour of the app around the game, from a first start: each named step works the
/// screens through the same input a person gives and leaves a screenshot in the folder.
/// </summary>
public static class MenuTour
{
    public static int Run(AppWindow window, ISettingsStore settings, string folder, IDiagnosticLog log)
    {
        // The first-play tutorial is the game screen's tour's to show.
        settings.SetInt("tutFinished", 1);
        var driver = new AppDriver(window.App, Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight());
        (string Name, Action Act)[] steps =
        [
            ("terms dialog of a first start", () => driver.Wait(0.5f)),
            ("consent dialog after Accept", () => driver.Click("b_termsAccept")),
            ("main menu", () => { driver.Click("b_consentDone"); driver.Wait(0.5f); }),
            ("language panel", () => driver.Click("b_language")),
            ("main menu in Turkish", () => { driver.Click("b_turkish"); driver.Click("b_languageClose"); }),
            ("leaderboard", () => driver.Click("b_leaderboard")),
            ("consent asked again from the privacy button", () => driver.Click("b_privacy")),
            ("interstitial at the fourth request", () =>
            {
                // The step before left the consent dialog open, so it is closed before Play is
                // clicked.
                driver.Click("b_consentDone");
                // Three screen changes have gone before in earlier runs of the app.
                settings.SetInt("reklamSayaci", 3);
                // The advert's load delay is waited out before the click that asks for it. The 1.2
                // seconds after the click leave the countdown running in this picture; the next
                // step waits it out.
                driver.Wait(HouseAdNetwork.LoadDelay);
                driver.Click("b_play");
                driver.Wait(1.2f);
            }),
            ("advert countdown over", () => driver.Wait(HouseAdNetwork.CountdownSeconds)),
            ("game screen after the advert in Turkish", () => { driver.Click("b_houseAdvertClose"); driver.Wait(0.5f); }),
            ("a new game in Turkish", () =>
            {
                driver.Click("b_newGame");
                driver.Click("b_oyunBaslangicOk");
                driver.ClickCountry("Turkey");
                driver.Click("b_ulkeSecimiOnay");
                driver.Wait(1f);
            }),
            ("treasury panel of a running game", () =>
            {
                // The amount is stored before the panel opens, and the next step takes coins from
                // it.
                settings.SetInt("kasa", 1234);
                driver.Click(GameScreenControls.TreasuryButton);
            }),
            ("coins taken from the treasury", () => driver.Click(KasaScript.TakeButton)),
            ("info bubble on the needs", () => driver.Click(GameScreenControls.NeedsInfo)),
            ("rewarded advert counting down", () => { driver.Wait(HouseAdNetwork.LoadDelay); driver.Click(PuanReklamButtons.MoneyButton); driver.Wait(1.2f); }),
            ("reward pop-up after the advert", () => { driver.Wait(HouseAdNetwork.CountdownSeconds); driver.Click("b_houseAdvertClose"); driver.Wait(0.2f); }),
        ];
        for (int i = 0; i < steps.Length; i++)
        {
            steps[i].Act();
            // Numbers start at 1 with two digits, so the files sort in step order: the first is
            // "01-terms-dialog-of-a-first-start.png". Draw advances no frame, so the picture shows
            // the state the step left.
            string path = Path.Combine(folder, $"{i + 1:00}-{steps[i].Name.Replace(' ', '-')}.png");
            if (!window.Draw(path))
            {
                log.Log($"{path}: the screenshot could not be written");
                return 1;
            }
            Console.Out.WriteLine($"{i + 1:00} {steps[i].Name}: {path}");
        }
        return 0;
    }
}
