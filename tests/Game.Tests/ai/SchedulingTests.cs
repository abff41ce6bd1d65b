/*
 * Tests how the game clock hands out steps to the computer powers. When turnIslem has run down, a
 * pass goes through the powers in registry order and gives each computer power one step, then the
 * timer starts afresh; the monthly turn clears the steps. StepsDone counts the flags set on a
 * brain, which is how the tests see the passes.
 */
using SixteenPowers.Ai;

namespace SixteenPowers.Tests.Ai;

public class SchedulingTests
{
    private static readonly string[] Lands = Enumerable.Range(1, 40).Select(i => $"Land {i}").ToArray();

    private static int StepsDone(Bilgisayar b) =>
        new[] { b.isAdim1, b.isAdim2, b.isAdim3, b.isAdim4, b.isAdim5, b.isAdim6 }.Count(f => f);

    private static IEnumerable<Bilgisayar> ComputerBrains(GameSession game) =>
        game.Registry.anaOyuncularGO.Where(o => !o.isAnaOyuncu).Select(o => o.Entity.Get<Bilgisayar>()!);

    [Fact]
    public void Every_computer_power_takes_one_step_a_pass_and_the_human_brain_none()
    {
        var game = Play.As("Turkey", Lands);

        game.Seconds(4.5f);
        Assert.All(ComputerBrains(game), b => Assert.Equal(1, StepsDone(b)));
        // Six more intervals make seven passes in all; the last finds all six steps done and
        // changes nothing.
        game.Seconds(6 * 4.5f);

        Assert.All(ComputerBrains(game), b => Assert.Equal(6, StepsDone(b)));
        Assert.Equal(0, StepsDone(game.Brain("Turkey")));
    }

    [Fact]
    public void The_monthly_turn_starts_every_computer_power_on_step_one_again()
    {
        var game = Play.As("Turkey", Lands);
        game.Seconds(3 * 4.5f);

        game.RunMonths(1);

        // A pass may or may not have followed the monthly turn by now, so both 0 and 1 are right.
        Assert.All(ComputerBrains(game), b => Assert.True(StepsDone(b) <= 1));
    }

    [Fact]
    public void A_pass_resets_the_step_timer_to_the_interval_and_drops_the_overrun()
    {
        var game = Play.As("Turkey", Lands);
        game.Tick(0.5f);
        game.Clock.turnIslem = 0.2f;

        // The tick overruns the remaining 0.2 by 0.3. The timer must restart at the full interval,
        // not at the interval less 0.3.
        game.Tick(0.5f);

        Assert.Equal(game.Clock.turnIslemZamani, game.Clock.turnIslem);
        Assert.All(ComputerBrains(game), b => Assert.Equal(1, StepsDone(b)));
    }

    [Fact]
    public void A_brain_done_for_the_month_stops_the_pass_there_until_the_monthly_turn_and_again_after_it()
    {
        var game = Play.As("Turkey", Lands);
        var powers = game.Registry.anaOyuncularGO;
        var (brazil, china, egypt) = (game.Brain("Brazil"), game.Brain("China"), game.Brain("Egypt"));
        // The test rests on this order: Brazil comes before the stopping brain and Egypt after it.
        Assert.Equal(["Brazil", "China", "Egypt"], powers.Take(3).Select(o => o.oyuncuName));
        china.islemBitti = true;

        game.Seconds(30);
        Assert.Equal((1, 0, 0), (StepsDone(brazil), StepsDone(china), StepsDone(egypt)));
        Assert.True(game.Clock.isAdimlarBittimi);
        float frozen = game.Clock.turnIslem;
        // Once the pass has stopped, the timer stands still as well.
        game.Seconds(5);
        Assert.Equal(frozen, game.Clock.turnIslem);

        game.RunMonths(1);
        game.Seconds(1);
        // Brazil's 1 is a new step taken after the reset; China stops the pass again, so Egypt
        // still gets none.
        Assert.Equal((1, 0, 0), (StepsDone(brazil), StepsDone(china), StepsDone(egypt)));
        Assert.True(game.Clock.isAdimlarBittimi);
    }
}
