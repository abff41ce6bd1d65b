/*
 * Checks that the player's own pause and the pauses held by panels are kept apart, so that the
 * month moves on only when neither is in force. The tests start a game through ScreenGame, mix the
 * pause key or button with panels that pause, and read the outcome from the clock and the screen.
 * Runs answers by playing one more second, so asking it also moves a running game forward.
 */
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Tests.Ui;

public class PlayerPauseTests
{
    public static TheoryData<string, bool> PanelsInEitherOrder()
    {
        var rows = new TheoryData<string, bool>();
        // Each opener gives two rows, one where the player pauses before the panel opens and one
        // where the pause comes after, so 5 openers would make 10 cases.
        foreach (var panel in PausingPanelTests.Openers.Keys)
        {
            rows.Add(panel, true);
            rows.Add(panel, false);
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(PanelsInEitherOrder))]
    public void The_players_pause_outlasts_a_pausing_panel_and_its_release_is_no_new_start(string panel, bool playerPausesFirst)
    {
        var s = ScreenGame.Of("Greece", "Bulgaria", "Qatar").StartAs("Greece");
        if (playerPausesFirst) Assert.True(s.Driver.PressKey(UiKey.Pause));
        PausingPanelTests.Openers[panel](s);
        s.Driver.Idle();
        if (!playerPausesFirst) Assert.True(s.Driver.PressKey(UiKey.Pause));

        PausingPanelTests.CloseEverything(s);
        // PauseDepth counts the panels' holds and not the player's pause, which is why it is 0
        // here while the clock still stands.
        Assert.Equal(0, s.Ui.PauseDepth);
        Assert.False(Runs(s), "closing the panel resumed a game the player paused");

        // A start reward still pending and the date events count what a new start would do.
        s.Game.Gm.isOdul1 = true;
        // Counting starts after the panel's own pause and release, so the 0 expected below covers
        // the player's resume and the second played by Runs, nothing earlier.
        var starts = s.CountPausesAndResumes();
        Assert.True(s.Driver.PressKey(UiKey.Pause));

        Assert.True(Runs(s));
        Assert.True(s.Game.Gm.isOdul1, "the player's resume granted the start reward");
        Assert.Equal(0, starts());
    }

    [Theory]
    [InlineData(UiKey.One, 1)]
    [InlineData(UiKey.Three, 3)]
    public void A_speed_key_resumes_the_players_pause_but_leaves_a_panels_pause_held(UiKey key, int speed)
    {
        var s = ScreenGame.Of("Greece", "Bulgaria").StartAs("Greece");
        // Speed 1 is already selected, so the row for key One shows that pressing the current
        // speed's key resumes too.
        Assert.Equal(1, s.Game.Clock.SelectedSpeed);
        s.Driver.PressKey(UiKey.Pause);
        // The browser leaves the date panel on screen, so its keys still work.
        PausingPanelTests.Openers["browser"](s);
        s.Driver.Idle();

        Assert.True(s.Driver.PressKey(key));
        Assert.False(s.Game.Gm.IsPausedByPlayer);
        Assert.Equal(speed, s.Game.Clock.SelectedSpeed);
        Assert.False(Runs(s), "the speed key released the browser's pause");

        s.Click("b_genelKapat");
        Assert.True(Runs(s));
    }

    [Fact]
    public void While_only_the_player_pauses_the_map_opens_a_country_and_the_mark_stays_on_screen()
    {
        var s = ScreenGame.Of("Greece", "Bulgaria").StartAs("Greece");
        s.Click("b_pause");
        s.Driver.Idle();
        Assert.True(s.Driver.IsShown("t_tarihPaused"));
        Assert.False(s.Driver.IsShown("p_pausedMark"));

        s.ClickCountry("Bulgaria");
        s.Game.Seconds(0.1f);
        s.Driver.Idle();

        Assert.True(s.Driver.IsShown("p_ulkeBilgi"));
        Assert.False(s.Driver.IsShown("p_Tarih"));
        // With p_Tarih hidden, p_pausedMark takes over from t_tarihPaused; before the country was
        // opened it was the other way round.
        Assert.True(s.Driver.IsShown("p_pausedMark"));
        s.Click("b_ulkeBilgiKapat");
        Assert.False(Runs(s));
    }

    [Fact]
    public void There_is_nothing_to_pause_before_a_country_is_confirmed()
    {
        var s = ScreenGame.Of("Greece");
        s.Driver.PressKey(UiKey.Pause);
        Assert.False(s.Game.Gm.IsPausedByPlayer);
    }

    // Whether a second of play moves the month on.
    private static bool Runs(ScreenGame s)
    {
        float before = s.Game.Clock.MonthElapsed;
        s.Game.Seconds(1);
        s.Driver.Idle();
        return s.Game.Clock.MonthElapsed > before;
    }
}
