/*
 * Sets up by hand the situations that book rarer ledger causes: revival, advert rewards, the
 * treasury, difficulty, the int limit and the settling of needs. Each test puts a power in a known
 * state, runs the one call or month that changes it, and reads the entries of month 0. The amounts
 * must explain the change exactly, with gains, penalties and cuts kept as separate entries.
 */
using SixteenPowers.Ledger;
using SixteenPowers.Menu;
using SixteenPowers.Model;
using SixteenPowers.Sim;

namespace SixteenPowers.Tests.Ledger;

/// <summary>The causes an autoplayed game does not meet, each booked as the change its write made.</summary>
public class LedgerCauseTests
{
    /// <summary>
    /// Entries stay in the order they were booked, which the tests comparing whole lists rely on.
    /// </summary>
    private static List<LedgerEntry> Booked(Oyuncu power, LedgerCause cause, int month = 0) =>
        power.Ledger.Month(month).ToArray().Where(e => e.Cause == cause).ToList();

    /// <summary>
    /// Public points are booked as a difference: Russia going from -7 to 100 gives 107, Brazil from
    /// 0 to 50 gives 50. The money is random, with most itself excluded.
    /// </summary>
    [Theory]
    [InlineData("Russia", -7, 100, 1000, 2000)]
    [InlineData("Brazil", 0, 50, 400, 800)]
    public void A_revival_books_the_reset_from_where_the_points_stood_and_the_money_it_gives(string name, int points, int reset, int least, int most)
    {
        var game = Play.As("Turkey", "Greece");
        var power = game.Power(name);
        power.halkPuani = points;
        int money = power.oyuncuPara;

        game.RunMonths(1);

        var revival = Booked(power, LedgerCause.Revival);
        Assert.Equal(reset - points, revival.Single(e => e.Figure == LedgerFigure.Public).Amount);
        int given = revival.Single(e => e.Figure == LedgerFigure.Money).Amount;
        Assert.InRange(given, least, most - 1);
        // Besides the revival entry, all money entries of the month together must match what the
        // balance really did.
        Assert.Equal(power.oyuncuPara - money, power.Ledger.Change(0, LedgerFigure.Money));
    }

    [Fact]
    public void Both_advert_rewards_are_booked_as_advert_rewards()
    {
        var game = Play.As("Turkey", "Greece");
        var human = game.Human();
        game.Gm.Game_Paused();
        // isOdul1 is up when Game_Started runs and isOdul2 is raised only afterwards. The expected
        // list depends on that order, with the second reward's 2000 last.
        game.Gm.isOdul1 = true;
        game.Gm.Game_Started();
        game.Gm.isOdul2 = true;
        game.Gm.OdulKontrol();

        var rewards = Booked(human, LedgerCause.AdvertReward).Select(e => (e.Figure, e.Amount));
        Assert.Equal([(LedgerFigure.Money, 1500), (LedgerFigure.Army, 30), (LedgerFigure.Intelligence, 50), (LedgerFigure.Money, 2000)], rewards);
    }

    [Fact]
    public void Coins_taken_from_the_treasury_are_booked_as_the_treasury_s()
    {
        var game = Play.As("Turkey", "Greece");
        var kasa = game.Scene.Create(KasaScript.EntityName).Add(new KasaScript(game.Services.Settings, game.Ui.Widgets, TestLanguages.In("en")));
        // The new script gets a frame of its own before the balance is stored and the slider is
        // opened.
        game.Tick(GameSession.FrameStep);
        game.Services.Settings.SetInt("kasa", 1000);
        kasa.Slider_Ac();
        kasa.p_slider.Value = 300;
        // Called by hand after the value is set, so that the script takes in the chosen 300 before
        // Parayi_Al pays it out. Only 300 of the 1000 may be booked.
        kasa.Slider_Degis();

        kasa.Parayi_Al();

        Assert.Equal((LedgerFigure.Money, 300), Booked(game.Human(), LedgerCause.Treasury).Select(e => (e.Figure, e.Amount)).Single());
    }

    /// <summary>
    /// With a yield of 7, Kolay takes 4 away and leaves 3, Zor adds another 7 to make 14, and
    /// Normal books no share.
    /// </summary>
    [Theory]
    [InlineData(GM.Kolay, 7, -4)]
    [InlineData(GM.Zor, 7, 7)]
    [InlineData(GM.Normal, 7, 0)]
    public void The_level_s_share_of_a_computer_power_s_income_is_booked_with_its_rounding(string level, int yield, int share)
    {
        var game = Play.As(TinyWorld.WithMajorPowersAnd("Greece").Resources(new Kaynak("Oil", 30000, yield)), "Turkey");
        game.Actions.Difficulty(level).Apply();
        var brazil = game.Power("Brazil");

        brazil.Turn_Oyuncu_Getiri_Hesapla();

        var income = brazil.Ledger.Month(0).ToArray();
        Assert.Equal(share, income.Where(e => e.Cause == LedgerCause.Difficulty).Sum(e => e.Amount));
        // The sum must equal the whole-number income, so whatever rounding takes off has to be
        // inside the Difficulty entry.
        Assert.Equal(brazil.turnGetiri, income.Sum(e => e.Amount));
    }

    [Fact]
    public void Income_lost_at_the_int_limit_is_booked_as_the_limit_s()
    {
        var game = Play.As("Turkey", "Greece");
        var brazil = game.Power("Brazil");
        // Only 10 more fits into the int. An income of 25, say, would be booked in full and
        // followed by a Limit entry of -15, leaving a net change of 10.
        brazil.oyuncuPara = int.MaxValue - 10;

        brazil.Turn_Oyuncu_Getiri_Hesapla();

        Assert.Equal(10, brazil.Ledger.Change(0, LedgerFigure.Money));
        Assert.Equal(10 - brazil.turnGetiri, Booked(brazil, LedgerCause.Limit).Single().Amount);
    }

    [Fact]
    public void Settling_the_needs_books_each_covered_need_s_gain_each_shortfall_s_penalty_and_the_cut_to_100_apart()
    {
        var game = Play.As("Turkey", "Greece");
        var human = game.Human();
        // The points run 95 + 5 - 3 + 4 + 3 + 5 = 109, so the Ceiling entry must be -9 to end at
        // 100. Employment has 700 for a need of 500 and is covered. Water has 100 for 400, so the
        // 100 is used up and the missing 300 costs 3 points.
        human.halkPuani = 95;
        (human.isStok, human.isIhtiyaci) = (700, 500);
        (human.suStok, human.suIhtiyaci) = (100, 400);

        human.Turn_Halk_Puani_Kontrol();

        var booked = human.Ledger.Month(0).ToArray().Select(e => (e.Figure, e.Cause, e.Subject, e.Amount));
        Assert.Equal(
        [
            (LedgerFigure.Public, LedgerCause.NeedCovered, 0, 5),
            (LedgerFigure.EmploymentStock, LedgerCause.NeedCovered, 0, -500),
            (LedgerFigure.EmploymentNeed, LedgerCause.NeedCovered, 0, -500),
            (LedgerFigure.Public, LedgerCause.NeedShort, 1, -3),
            (LedgerFigure.WaterNeed, LedgerCause.NeedShort, 1, -100),
            (LedgerFigure.WaterStock, LedgerCause.NeedShort, 1, -100),
            (LedgerFigure.Public, LedgerCause.NeedCovered, 2, 4),
            (LedgerFigure.Public, LedgerCause.NeedCovered, 3, 3),
            (LedgerFigure.Public, LedgerCause.NeedCovered, 4, 5),
            (LedgerFigure.Public, LedgerCause.Ceiling, LedgerEntry.NoSubject, -9),
        ], booked);
        Assert.Equal(100, human.halkPuani);
    }
}
