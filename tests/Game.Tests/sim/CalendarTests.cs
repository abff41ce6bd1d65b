/*
 * Exercises the game clock and what a month's end sets off: the date, pauses, speed changes, the
 * settling of needs, the revival of computer powers, the use of reserves and the end of the game.
 * Most tests move time forward through Tick, Seconds or RunMonths, and two call Turn_Islemi_Yap
 * directly to get one turn without the clock. gecis_zamani holds the seconds left in the month,
 * turnIslem those left to the next step, and adimSayar counts finished months.
 */
namespace SixteenPowers.Tests.Sim;

public class CalendarTests
{
    // Enough free countries that the computer powers cannot take them all within the months these tests run.
    private static readonly string[] FreeForAYear = Enumerable.Range(1, 40).Select(i => $"Land {i}").ToArray();

    [Fact]
    public void The_clock_does_not_run_before_play_begins()
    {
        var game = TinyWorld.WithMajorPowersAnd("Greece").Build();
        // 100 seconds would be more than two months of 45 seconds if the clock were running.
        game.Seconds(100);
        Assert.Equal(0, game.Clock.adimSayar);
        Assert.False(game.Clock.isClockStarted);
    }

    [Fact]
    public void Play_begins_on_Jan_2021_with_the_clock_running()
    {
        var game = Play.As("Turkey", "Greece");
        game.Tick(0.5f);
        Assert.Equal("Jan 2021", game.Clock.Tarihi_Ver());
        Assert.False(game.Clock.isStoped);
        // One tick of half a second has been taken from the 45 seconds of the first month.
        Assert.Equal(44.5f, game.Clock.gecis_zamani);
    }

    [Fact]
    public void December_2021_is_followed_by_Jan_2022()
    {
        var game = Play.As("Turkey", FreeForAYear);
        // Play starts in January, so eleven finished months lead to December and the twelfth
        // crosses the year.
        game.RunMonths(11);
        Assert.Equal("Dec 2021", game.Clock.Tarihi_Ver());
        game.RunMonths(1);
        Assert.Equal("Jan 2022", game.Clock.Tarihi_Ver());
        Assert.Equal((1, 2022), (game.Clock.month, game.Clock.year));
    }

    [Fact]
    public void A_month_at_1x_lasts_45_seconds_of_unpaused_play()
    {
        var game = Play.As("Turkey", "Greece");
        game.Seconds(20);
        game.Gm.Game_Paused();
        // Only played time counts: 20 + 24.5 seconds make 44.5, the 100 paused seconds add
        // nothing, and the last half second completes the month.
        game.Seconds(100);
        Assert.Equal(0, game.Clock.adimSayar);
        game.Gm.Game_Started();
        game.Seconds(24.5f);
        Assert.Equal(0, game.Clock.adimSayar);
        game.Tick(0.5f);
        Assert.Equal(1, game.Clock.adimSayar);
        Assert.Equal(1, game.Gm.adimSay);
    }

    [Fact]
    public void Every_pause_stops_the_clock_and_every_resume_restarts_it()
    {
        var game = Play.As("Turkey", "Greece");
        game.Tick(0.5f);
        for (int i = 0; i < 3; i++)
        {
            game.Gm.Game_Paused();
            // The remaining time is read while paused, so the same value checks both that the
            // pause holds and that play goes on from there.
            float left = game.Clock.gecis_zamani;
            game.Seconds(5);
            Assert.Equal(left, game.Clock.gecis_zamani);
            game.Gm.Game_Started();
            game.Tick(0.5f);
            Assert.Equal(left - 0.5f, game.Clock.gecis_zamani);
        }
    }

    [Fact]
    public void Clicking_3x_mid_month_leaves_that_month_alone_and_the_step_interval_changes_at_its_end()
    {
        var game = Play.As("Turkey", "Greece");
        game.Seconds(20);
        game.Clock.Button3x_Tiklandi();
        // The new speed counts as chosen at once, so it can't be picked again, although the
        // running month keeps its old step interval of 4.5 seconds.
        Assert.False(game.Actions.Speed(3).Check().Allowed);
        Assert.Equal(4.5f, game.Clock.turnIslemZamani);
        game.Seconds(24.5f);
        Assert.Equal(0, game.Clock.adimSayar);
        game.Tick(0.5f);
        Assert.Equal(1, game.Clock.adimSayar);
        // Both lengths are divided by three at the month's end, 4.5 to 1.5 and 45 to 15, so a
        // month still has ten steps.
        Assert.Equal(1.5f, game.Clock.turnIslemZamani);
        Assert.Equal(15f, game.Clock.gecis_zamani);
        Assert.Equal(15f, game.Clock.MonthLength);
        game.Seconds(14.5f);
        Assert.Equal(1, game.Clock.adimSayar);
        game.Tick(0.5f);
        Assert.Equal(2, game.Clock.adimSayar);
    }

    [Fact]
    public void The_overrun_of_a_frame_is_dropped()
    {
        var game = Play.As("Turkey", "Greece");
        game.Clock.Button3x_Tiklandi();
        // The first month is played out at the old speed, so that the 15-second month applies from
        // here on.
        game.RunMonths(1);
        game.Seconds(14);
        Assert.Equal(1f, game.Clock.gecis_zamani);
        // With 1 second left, a 2-second frame overshoots by 1. The next month still starts with
        // its full 15 seconds, not 14.
        game.Tick(2f);
        Assert.Equal(2, game.Clock.adimSayar);
        Assert.Equal(15f, game.Clock.gecis_zamani);
        Assert.Equal(0f, game.Clock.MonthElapsed);
    }

    [Fact]
    public void The_step_timer_keeps_its_own_rhythm_across_months()
    {
        var game = Play.As("Turkey", "Greece");
        game.Seconds(44);
        // Nine steps of 4.5 seconds take 40.5 of the 44 seconds; the tenth has run for 3.5 and has
        // 1 left.
        Assert.Equal(1f, game.Clock.turnIslem);
        // Moves the step timer out of line with the month, so the month ends while a step is half
        // done. The timer then reads 2 - 1 = 1, which shows that a new month doesn't reset it to
        // 4.5.
        game.Clock.turnIslem = 2f;
        game.Seconds(1);
        Assert.Equal(1, game.Clock.adimSayar);
        Assert.Equal(1f, game.Clock.turnIslem);
    }

    [Fact]
    public void First_needs_come_at_the_7th_turn_and_are_first_settled_at_the_8th()
    {
        var game = Play.As("Turkey", FreeForAYear);
        var human = game.Human();
        game.RunMonths(6);
        Assert.Equal(0, human.isIhtiyaci);
        game.RunMonths(1);
        // The seventh turn creates needs after its own check, so public points are still 100. The
        // eighth finds all five unmet and takes 20.
        Assert.InRange(human.isIhtiyaci, 500, 1249);
        Assert.Equal(100, human.halkPuani);
        game.RunMonths(1);
        Assert.Equal(80, human.halkPuani);
    }

    [Theory]
    [InlineData("Brazil", 50)]
    [InlineData("Germany", 100)]
    public void A_computer_power_at_exactly_0_public_points_is_revived_by_its_table(string name, int revivedTo)
    {
        var game = Play.As("Turkey", "Greece");
        var power = game.Power(name);
        power.halkPuani = 0;
        int moneyBefore = power.oyuncuPara;
        game.Clock.Turn_Islemi_Yap();
        // Revived, paid its income, then +20 for five covered needs (capped at 100).
        Assert.Equal(Math.Min(100, revivedTo + 20), power.halkPuani);
        // The change in money holds both the month's income and the revival gift, so the income is
        // subtracted to leave the gift alone.
        int gift = power.oyuncuPara - moneyBefore - power.turnGetiri;
        if (revivedTo == 50) Assert.InRange(gift, 400, 799);
        else Assert.InRange(gift, 1000, 1999);
    }

    [Fact]
    public void The_human_power_is_never_revived_and_at_0_after_the_need_check_the_game_ends()
    {
        var game = Play.As("Turkey", "Greece");
        var human = game.Human();
        human.halkPuani = 20;
        (human.isIhtiyaci, human.suIhtiyaci, human.egitimIhtiyaci, human.enerjiIhtiyaci, human.gidaIhtiyaci) = (1, 1, 1, 1, 1);
        game.RunMonths(1);
        Assert.Equal(0, human.halkPuani);
        Assert.True(game.Ui.isGameOver);
        Assert.True(game.Gm.isGameFinished);
        Assert.True(game.Clock.isStoped);
    }

    [Fact]
    public void When_both_free_lists_are_empty_the_next_turn_ends_the_game()
    {
        var game = Play.As("Turkey", "Greece");
        var greece = game.Country("Greece");
        // The points pay for the base in Greece, the one free country of this world. Taking it
        // doesn't end the game by itself; the next turn notices that nothing is left.
        game.Human().orduPuan = 100;
        greece.Ulke_Us_Kur(game.Human());
        Assert.False(game.Ui.isGameOver);
        game.RunMonths(1);
        Assert.True(game.Ui.isGameOver);
        Assert.Equal(Model.OyunModu.Gameover, game.Ui.oyunModu);
    }

    [Fact]
    public void Nothing_advances_while_the_game_is_over_even_with_the_clock_unpaused()
    {
        var game = Play.As("Turkey", "Greece");
        game.Tick(0.5f);
        // Sets the finished flag without pausing the clock, so the flag alone has to hold back 200
        // seconds, more than four months.
        game.Gm.isGameFinished = true;
        float left = game.Clock.gecis_zamani;
        game.Seconds(200);
        Assert.Equal((0, left, "Jan 2021"), (game.Clock.adimSayar, game.Clock.gecis_zamani, game.Clock.Tarihi_Ver()));
    }

    [Fact]
    public void Free_countries_are_depleted_by_the_turn_but_homes_and_based_countries_are_not()
    {
        var game = Play.As("Turkey", "Greece", "Qatar");
        var greece = game.Country("Greece");
        var qatar = game.Country("Qatar");
        var turkey = game.Country("Turkey");
        game.Human().orduPuan = 100;
        // Reserves are read after the base is built and before the turn, so the differences below
        // come from this one turn.
        qatar.Ulke_Us_Kur(game.Human());
        (int g, int q, int t) = (greece.ulkeRezervi, qatar.ulkeRezervi, turkey.ulkeRezervi);
        game.Clock.Turn_Islemi_Yap();
        Assert.Equal(g - greece.ulkeGetirisi, greece.ulkeRezervi);
        // The owner's income depletes these once, the free-country pass does not touch them again.
        Assert.Equal(q - qatar.ulkeGetirisi, qatar.ulkeRezervi);
        Assert.Equal(t - turkey.ulkeGetirisi, turkey.ulkeRezervi);
    }
}
