/*
 * Lists the steps that play the game screen from its first panel to its game-over screen, with
 * three helpers for moves that several steps share. A step acts through the TourContext it is
 * handed and then checks a label, a widget or the game's own state with Expect. Steps have no
 * set-up of their own: each starts from the panels, pause and pointer position that the one before
 * left, so their order is part of the script. AppTour runs the same list inside the whole app,
 * putting its own way into the game before the first step and going on from the game-over screen
 * after the last.
 */
using SixteenPowers.Model;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Sim;

namespace SixteenPowers.Ui.Tour;

/// <summary>
/// The scripted tour of the game screen: a new game as Greece, the tutorial, the browser, a
/// country's panel and months of play, then a save to slot 1 from the settings, a restart and the
/// slot loaded from the first panel and played on, then the statistics, a ranking, the settings
/// and the map's looks, the messages, and the game played out to its game-over screen, each step
/// made through the widgets a person would click and checked before its picture is taken.
/// </summary>
public static class ScreenTour
{
    public const int Seed = 2021;
    /// <summary>
    /// Country names as the model keeps them. They can be compared with oyuncuName or looked up in
    /// the registry directly, but a label has to be compared with texts.ShownName of them, since
    /// that is what the screen shows.
    /// </summary>
    public const string Home = "Greece", Neighbour = "Bulgaria";
    /// <summary>
    /// Comes to 540 and is handed to FastForward as its limit, in the same unit as GameAtMost,
    /// which is built from the length of a month. It is not a number of turns to compare with
    /// adimSayar.
    /// </summary>
    private const float MonthsAtMost = 45 * 12;
    private const int SixMonths = 6;
    // A hundred years at the fastest speed: far longer than any passive game lasts.
    private const float GameAtMost = DateSystem.Month3x * 12 * 100;

    /// <summary>
    /// Both ends of the list are tied to AppTour: it answers the consent dialog and presses Play
    /// before the step at index 0, and clicks b_goAnaMenu right after the last one. A step put
    /// first must therefore work on a newly opened game screen, and the last must leave the
    /// game-over screen up.
    /// </summary>
    public static readonly IReadOnlyList<TourStep<TourContext>> Steps =
    [
        new("first panel", t => t.Expect(t.Driver.IsShown("p_first"), "the first panel is not up")),
        new("new game", t => t.Click("b_newGame")),
        new("normal difficulty", t =>
        {
            // Choosing another difficulty first makes the check below prove that b_normal took
            // effect, even where normal was already the choice.
            t.Click("b_zor");
            t.Click("b_normal");
            t.Expect(t.Session.Gm.oyunZorlugu == GM.Normal, "the difficulty is not normal");
        }),
        new("country choice", t => t.Click("b_oyunBaslangicOk")),
        new("confirmation", t =>
        {
            t.ClickCountry(Home);
            t.Expect(t.Driver.Text("t_secilenUlkeOnay") == t.Session.Ui.texts.ShownName(Home), $"the confirmation does not name {Home}");
        }),
        new("confirmed", t =>
        {
            t.Click("b_ulkeSecimiOnay");
            t.WaitForFlight();
            t.Expect(t.Session.Ui.gercekOyuncu?.oyuncuName == Home, $"{Home} is not the human power");
        }),
        new("tutorial first step", t =>
        {
            // Waits for the exit button, which the next step clicks, and not just for the tutorial
            // panel. The wait ends as soon as the button shows.
            t.FastForward(() => t.Driver.IsShown("p_exitTut"), 5);
            t.Expect(t.Driver.IsShown("p_tutorial"), "the tutorial is not up");
        }),
        new("tutorial exit", t => t.Click("p_exitTut")),
        new("hover Bulgaria", t => t.Driver.HoverCountry(Neighbour)),
        new("Intelligence category", t => t.Click("b_katIntelligence")),
        new("affordable type", t =>
        {
            // Rows count from 0. The step stops short of buying so that the picture shows the buy
            // button enabled; the next step presses it.
            t.ClickRow("solContent", 0);
            t.Expect(t.Driver.IsInteractable("b_KategoriBuyButton"), "the first intelligence type cannot be bought");
        }),
        new("bought intelligence", t =>
        {
            // Read before the click, because the check is for a rise and not for a fixed figure;
            // it holds whatever the power starts with and whatever the type adds.
            int before = t.Session.Ui.gercekOyuncu!.istihbaratPuani;
            t.Click("b_KategoriBuyButton");
            t.Expect(t.Session.Ui.gercekOyuncu!.istihbaratPuani > before, "the intelligence points did not rise");
        }),
        new("Army category", t =>
        {
            t.Click("b_katArmy");
            t.ClickRow("solContent", 1);
        }),
        new("bought army", t =>
        {
            int before = t.Session.Ui.gercekOyuncu!.orduPuan;
            t.Click("b_KategoriBuyButton");
            t.Expect(t.Session.Ui.gercekOyuncu!.orduPuan > before, "the army points did not rise");
        }),
        new("browser closed", t => t.Click("b_genelKapat")),
        new("Bulgaria's panel", t =>
        {
            t.ClickCountry(Neighbour);
            // Looks for the name inside the label, so other text beside it does not fail the step.
            t.Expect(t.Driver.Text("t_ubulkeAdivePop").Contains(t.Session.Ui.texts.ShownName(Neighbour), StringComparison.Ordinal), "Bulgaria's panel is not up");
        }),
        new("prestige view", t => t.Click("b_ubPrestige")),
        new("prestige raised", t =>
        {
            t.Click("b_ubUp5");
            t.Expect(t.Session.Registry.UlkeOf(Neighbour)!.Oyuncu_Itibari_Bul(t.Session.Ui.gercekOyuncu!) >= 5, "the prestige did not rise");
        }),
        new("panel closed", t => t.Click("b_ulkeBilgiKapat")),
        new("news", t =>
        {
            // The pointer rests on the main panel, so no tooltip covers the bar in the pictures.
            var (x, y) = t.Driver.CentreOf("p_anaMenu");
            t.Driver.HoverAt(x, y);
            t.Driver.PressKey(UiKey.Three);
            t.FastForward(() => t.Driver.IsShown("p_MesajBox"), MonthsAtMost);
        }),
        new("six months on", t =>
        {
            // Six monthly turns from the start of play: the needs arrive at the seventh.
            t.FastForward(() => t.Session.Clock.adimSayar >= SixMonths || t.Session.Ui.isGameOver, MonthsAtMost);
            // The wait above also ends when the game is over, so this check tells an early end
            // from six turns played.
            t.Expect(!t.Session.Ui.isGameOver, "the game ended within six months");
        }),
        new("settings", t =>
        {
            t.Click("b_katSettings");
            t.Expect(t.Driver.IsShown("p_settingsMain") && !t.Driver.IsShown("p_settingsSave"), "the settings are not on their main page");
        }),
        new("save page", t =>
        {
            t.Click("b_settingsSaveAc");
            // Needs a settings store with no save in slot 1. That slot's label has no number in
            // its name, unlike its button b_settingsSave1; slot 2's label is t_settings_save2.
            t.Expect(t.Driver.IsShown("p_settingsSave") && t.Driver.Text("t_settings_save") == ShownSlot.Empty(1, t.Session.Ui.texts), "the save page does not show an empty slot 1");
        }),
        new("saved to slot 1", t =>
        {
            t.Click("b_settingsSave1");
            // Built from the clock after the click, so the month must not turn between saving and
            // this line. A failed save is caught too: Not_Saved writes only the failure line and
            // leaves the slot's label as it was.
            string label = $"{t.Session.Ui.texts.ShownName(Home)} - {ShownDate.Of(t.Session.Clock.Tarihi_Ver(), t.Session.Ui.texts)}";
            t.Expect(t.Driver.Text("t_settings_save") == label, $"slot 1 does not read \"{label}\"");
        }),
        new("restarted", t =>
        {
            t.Click("b_settingsKapat");
            // The context stays the same but goes on with a new session and driver, so nothing
            // taken from t.Session or t.Driver before this call may be used after it. In the app's
            // tour this is the second screen change, and the interstitial is expected at the
            // fourth; another restart in this list would shift that count.
            t.Restart();
            // A person's click comes after the brains' first target draw, so the tour waits for it too.
            t.Wait(Ai.Bilgisayar.TargetDrawDelay + 0.5f);
            t.Expect(t.Driver.IsShown("p_first") && t.Driver.IsInteractable("b_load1"), "slot 1 cannot be loaded from the first panel");
            t.Expect(t.Driver.Text("t_first_ulke_save") == t.Session.Ui.texts.ShownName(Home) && t.Driver.Text("t_first_tarih_save") != "", "slot 1's row does not show the power and the date");
        }),
        new("slot 1 loaded", t =>
        {
            // Read before the click, while the first panel is still up; the date in the game's own
            // bar must then match it exactly.
            string date = t.Driver.Text("t_first_tarih_save");
            t.Click("b_load1");
            t.WaitForFlight();
            t.Expect(t.Session.Ui.oyunModu == OyunModu.Start && t.Driver.Text("t_tarih") == date, $"the game was not loaded at {date}");
        }),
        new("runs on from the save", t =>
        {
            // The wait is relative to the loaded turn: a game loaded at turn 6 runs until
            // adimSayar is 7.
            int month = t.Session.Clock.adimSayar;
            t.FastForward(() => t.Session.Clock.adimSayar > month || t.Session.Ui.isGameOver, MonthsAtMost);
            t.Expect(!t.Session.Ui.isGameOver, "the loaded game ended within a month");
        }),
        new("statistics page", t =>
        {
            t.Click("b_katGenel");
            // The count is 1 because the tour has taken no country besides Home by now.
            t.Expect(t.Driver.IsShown("genelDetay3") && t.Driver.Text("t_genelKatUlkeSayisi") == "1", "the statistics page does not count Greece");
        }),
        new("finances page", t =>
        {
            t.Click("b_sekmeFinances");
            t.Expect(t.Driver.IsShown("p_finances") && t.Driver.Text("t_financesMonth11") != "", "the finances page shows no month");
        }),
        new("charts page", t =>
        {
            t.Click("b_sekmeCharts");
            t.Expect(t.Driver.IsShown("p_charts") && t.Driver.Tree.Get<LineChart>("c_chart").Points > 0, "the charts page draws no month");
        }),
        new("money chart read out", t =>
        {
            t.Click("b_chartmoney");
            // Clicking the second legend entry, index 1, hides that line, which the check below
            // confirms with IsLineShown(1).
            t.Click("b_chartLegend1");
            var chart = t.Driver.Tree.Get<LineChart>("c_chart");
            // Two thirds along the chart, on the player's own line.
            var human = chart.Lines.First(l => l.Strong);
            // Whole-number division keeps the index inside the chart: 12 points give 8, 7 give 4
            // and 1 gives 0. The charts page step has already checked that there is at least one
            // point.
            int point = chart.Points * 2 / 3;
            t.Driver.HoverAt(chart.XOf(point), chart.YOf(human.Values[point]));
            t.Expect(!chart.IsLineShown(1) && t.Driver.Text("t_chartReadout").Contains(human.Name, StringComparison.Ordinal), "the chart does not read out the player's money");
        }),
        new("news history", t =>
        {
            t.Click("b_sekmeNews");
            t.Expect(t.Driver.Tree.Get<ScrollList>("newsList").RowCount > 0, "the news history is empty");
        }),
        new("news history filtered", t =>
        {
            t.Click("g_newsKind3");
            t.Click("b_newsPower");
            t.Expect(t.Driver.Text("t_newsPower") != t.Session.Ui.texts["newsHistory.allPowers"], "the news history is not filtered by a power");
        }),
        // The browser holds the game still, so pointing at the figures changes nothing that follows.
        new("money tooltip", t => HoverFigure(t, "p_ustPara")),
        new("short need tooltip", t =>
        {
            var human = t.Session.Ui.gercekOyuncu!;
            // Which need runs short depends on how the game went, so the first short one is looked
            // up instead of named. The needs arrive at the seventh turn, and by now the game has
            // been saved at the sixth or later and played on for another.
            var need = t.Session.Ui.Top.Needs.FirstOrDefault(n => n.Need.IsShort(human));
            t.Expect(need is not null, "no need is short");
            HoverFigure(t, need!.Card.Name);
        }),
        new("Score", t => t.Click("b_katScore")),
        new("Economy ranking", t =>
        {
            t.ClickRow("solContent", 1);
            t.Expect(t.Driver.Text("t_sagKatAdi2") == t.Session.Ui.texts["ranking.economy.title"], "the Economy ranking is not up");
        }),
        new("rankings closed", t => t.Click("b_genelKapat")),
        new("Settings category", t =>
        {
            t.Click("b_katSettings");
            t.Expect(t.Driver.IsShown("p_settings") && !t.Driver.IsShown("p_Genel"), "the settings are not up on their own");
        }),
        new("Map 2", t => MapStyle(t, 2)),
        new("Map 3", t => MapStyle(t, 3)),
        new("White scheme", t =>
        {
            t.Click("b_renk");
            t.Expect(t.Driver.Text("t_renkText") == t.Session.Ui.texts["settings.white"], "the labels are not white");
        }),
        new("colour-blind-safe colours", t =>
        {
            // The button's name tells the opposite of what its click does:
            // colourBlind_Button_Close shows while the colours are off and turns them on, and
            // colourBlind_Button_Open then takes its place. The next step goes back the same way.
            t.Click("colourBlind_Button_Close");
            t.Expect(t.Driver.IsShown("colourBlind_Button_Open"), "the colour-blind-safe colours are not on");
        }),
        new("own colours again", t =>
        {
            t.Click("colourBlind_Button_Open");
            t.Expect(t.Driver.IsShown("colourBlind_Button_Close"), "the colour-blind-safe colours are not off");
        }),
        new("settings at 75 %", t => InterfaceSize(t, 75)),
        // The player's pause holds the month while the sizes are looked at, so the game plays on from where it was.
        new("game screen at 75 %", t =>
        {
            // Pressed while the settings are still open, so the clock gets no moment to run
            // between their closing and the pause.
            t.Driver.PressKey(UiKey.Pause);
            t.Click("b_settingsKapat");
            t.Expect(t.Session.Gm.IsPausedByPlayer, "the game was not paused");
        }),
        new("settings at 200 %", t =>
        {
            t.Click("b_katSettings");
            InterfaceSize(t, 200);
        }),
        new("game screen at 200 %", t => t.Click("b_settingsKapat")),
        new("interface back at 100 %", t =>
        {
            t.Click("b_katSettings");
            InterfaceSize(t, 100);
            // The same key releases the pause. The settings are still open here, so the month goes
            // on only when the next step closes them.
            t.Driver.PressKey(UiKey.Pause);
            t.Expect(!t.Session.Gm.IsPausedByPlayer, "the player's pause was not released");
        }),
        new("settings closed", t =>
        {
            t.Click("b_settingsKapat");
            t.Expect(t.Session.Gm.isGameStarted, "the clock did not run again");
        }),
        new("message box", t =>
        {
            var (x, y) = t.Driver.CentreOf("b_mesajBox");
            t.Driver.HoverAt(x, y);
            t.Expect(t.Driver.IsShown("p_MesajBox"), "the message box is not up");
        }),
        new("message list", t =>
        {
            t.Click("b_mesajBox");
            t.Expect(t.Driver.Tree.Get<ScrollList>("content").RowCount > 0, "the message list is empty");
        }),
        new("message's country", t =>
        {
            t.Click("b_mesajUlke");
            // The click sends the map to the message's country; the flight has to end before later
            // steps point at the map.
            t.WaitForFlight();
            t.Expect(!t.Driver.IsShown("p_Mesajlar"), "the message list did not close");
        }),
        new("paused", t =>
        {
            // The pointer rests on the pause button, whose tooltip tells its keys.
            t.Driver.PressKey(UiKey.Pause);
            var (x, y) = t.Driver.CentreOf("b_pause");
            t.Driver.HoverAt(x, y);
            float month = t.Session.Clock.MonthElapsed;
            t.Wait(0.5f);
            // Exact comparison of the floats is right here: a paused month gains nothing at all,
            // so any difference means that the clock ran.
            t.Expect(t.Session.Clock.MonthElapsed == month && t.Driver.IsShown("t_tarihPaused"), "the player's pause did not stop the month");
        }),
        new("paused under Bulgaria's panel", t =>
        {
            t.ClickCountry(Neighbour);
            var (x, y) = t.Driver.CentreOf("p_anaMenu");
            t.Driver.HoverAt(x, y);
            t.Expect(t.Driver.IsShown("p_ulkeBilgi") && t.Driver.IsShown("p_pausedMark"), "the paused game shows no mark over the country's panel");
        }),
        new("question before the main menu", t =>
        {
            t.Click("b_ulkeBilgiKapat");
            t.Click("b_katSettings");
            t.Click("b_settingsMainMenu");
            // The question comes up because the game has been played on since slot 1 was loaded.
            t.Expect(t.Driver.IsShown("p_leaveConfirm"), "leaving with unsaved play asked nothing");
        }),
        new("stayed in the game", t =>
        {
            // The question, the settings and the player's pause each hold the game, so all three
            // are undone before the check that it runs.
            t.Click("b_leaveCancel");
            t.Click("b_settingsKapat");
            t.Driver.PressKey(UiKey.Pause);
            t.Expect(!t.Session.Gm.IsPausedByPlayer && t.Session.Gm.isGameStarted, "the game did not run on");
        }),
        // Greece plays on passively, buying nothing, until its people turn away or the powers share the world.
        new("game over", t =>
        {
            var (x, y) = t.Driver.CentreOf("p_anaMenu");
            t.Driver.HoverAt(x, y);
            // Waits for isGameOverPanelTamam and not for isGameOver, which the earlier waits use,
            // because the picture needs the panel and not just the end of the game.
            t.FastForward(() => t.Session.Ui.isGameOverPanelTamam, GameAtMost);
            t.Driver.Idle();
            t.Expect(t.Driver.IsShown("p_GameOver"), "the game-over screen is not up");
        }),
        new("how the game went", t =>
        {
            t.Click("b_goStoryTab");
            t.Expect(t.Driver.Text("t_goWhy") != "" && t.Driver.Tree.Get<LineChart>("c_goChart").Points > 0, "the game-over screen does not tell how the game went");
        }),
        new("map played back", t =>
        {
            t.Click("b_goPlayback");
            // A press halfway along the slider shows the middle of the game.
            var (x, y) = t.Driver.CentreOf("s_goMonth");
            t.Driver.ClickAt(x, y);
            t.Expect(t.Driver.IsShown("p_goPlayback") && !t.Driver.IsShown("p_GameOver") && t.Driver.Text("t_goMonth") != "", "the map is not played back");
        }),
        new("play-back running", t =>
        {
            t.Click("b_goPlay");
            t.Wait(1);
            // The button's caption names what a click would do next, so it reads as pause while
            // the play-back runs.
            t.Expect(t.Driver.Text("t_goPlay") == t.Session.Ui.texts["gameOver.pause"], "the play-back does not run");
        }),
        new("back to the game-over screen", t =>
        {
            t.Click("b_goBack");
            t.Expect(t.Driver.IsShown("p_GameOver") && !t.Driver.IsShown("p_goPlayback"), "the game-over screen is not back");
        }),
    ];

    /// <summary>
    /// Only moves the pointer onto the card, for the picture of its tooltip; the caller does any
    /// checking.
    /// </summary>
    private static void HoverFigure(TourContext t, string card)
    {
        var (x, y) = t.Driver.CentreOf(card);
        t.Driver.HoverAt(x, y);
    }

    /// <summary>Presses the settings' smaller or larger button, as a player would, until the interface is at a size.</summary>
    private static void InterfaceSize(TourContext t, int percent)
    {
        // The label's text for a size in the current language. Comparing whole texts spares
        // reading a number back out of a translated format.
        string Shown(int p) => t.Session.Ui.texts.Format("settings.percent", p);
        // The row's sizes in per cent, a step apart from the least to the most.
        var range = SettingRanges.UiScale;
        // With a range of 0.75 to 2 and steps of 0.25 this gives 5 + 1 sizes: 75, 100, 125, 150,
        // 175 and 200. Rounding keeps float error from dropping the last one.
        var sizes = Enumerable.Range(0, (int)MathF.Round((range.Max - range.Min) / UiScaleRow.Step) + 1)
            .Select(step => (int)MathF.Round((range.Min + step * UiScaleRow.Step) * 100)).ToArray();
        // The number of sizes bounds the presses: going from 200 to 75 takes five, one fewer than
        // the six allowed, so a button that does nothing ends in the check below and not in an
        // endless loop.
        for (int presses = 0; t.Driver.Text("t_uiScale") != Shown(percent) && presses < sizes.Length; presses++)
        {
            // Find gives 0 when the label matches no size, and the larger button is then pressed.
            // From 110 % that leads to 125 %, which is on the list, and the search goes on from
            // there.
            int now = Array.Find(sizes, p => Shown(p) == t.Driver.Text("t_uiScale"));
            t.Click(percent < now ? "b_uiScaleSmaller" : "b_uiScaleLarger");
            // The new size takes effect on the next frame, and the buttons with it.
            t.Driver.Idle();
        }
        t.Expect(t.Driver.Text("t_uiScale") == Shown(percent), $"the interface is not at {percent} %");
    }

    /// <summary>
    /// Presses the map button once and expects the given style, so calls must follow the order in
    /// which the button goes through the styles. Styles count from 1 in the label and from 0 in
    /// EarthTexture: style 2 is texture 1.
    /// </summary>
    private static void MapStyle(TourContext t, int style)
    {
        t.Click("b_map");
        t.Expect(t.Driver.Text("t_mapText") == t.Session.Ui.texts.Format("settings.mapNumber", style) && t.Session.Map.EarthTexture == style - 1, $"the map is not in style {style}");
    }
}
