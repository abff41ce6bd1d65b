/*
 * Drives a brain's month by hand. Each Adim_Sec call runs the next step whose flag is unset, and
 * Adimlari_Sifirla clears all six flags so that the month begins again. The last theory covers the
 * bonus in step one, where the first draw must be 0, the second picks money, intelligence or army,
 * and the third is the amount.
 */
using SixteenPowers.Ai;

namespace SixteenPowers.Tests.Ai;

public class StepMachineTests
{
    private static bool[] Flags(Bilgisayar b) => [b.isAdim1, b.isAdim2, b.isAdim3, b.isAdim4, b.isAdim5, b.isAdim6];

    [Fact]
    public void Seven_calls_in_a_month_run_the_six_steps_once_each_in_order_and_then_nothing()
    {
        var g = BrainGame.Build().AfterTargetDraw();
        var brain = g.Brain;

        for (int step = 1; step <= 6; step++)
        {
            brain.Adim_Sec();
            // The flags must form an unbroken run: after the third call 1 to 3 are set and 4 to 6
            // are not.
            Assert.Equal(Enumerable.Range(1, 6).Select(i => i <= step), Flags(brain));
        }
        var before = (g.Turkey.oyuncuPara, g.Turkey.istihbaratPuani, g.Turkey.orduPuan, brain.alternatifHedef);
        // These draws are bait: the script must still hold some after the seventh call, which
        // shows that the call did not use them up.
        g.NextDraws(0, 0, 0);
        brain.Adim_Sec();

        Assert.All(Flags(brain), Assert.True);
        Assert.Equal(before, (g.Turkey.oyuncuPara, g.Turkey.istihbaratPuani, g.Turkey.orduPuan, brain.alternatifHedef));
        Assert.False(((ScriptedRandom)g.Game.Services.Random).ScriptUsedUp);
    }

    [Fact]
    public void A_reset_after_step_three_starts_the_month_again_at_step_one()
    {
        var brain = BrainGame.Build().AfterTargetDraw().Brain;
        for (int i = 0; i < 3; i++) brain.Adim_Sec();

        brain.Adimlari_Sifirla();
        Assert.All(Flags(brain), Assert.False);
        brain.Adim_Sec();

        Assert.Equal([true, false, false, false, false, false], Flags(brain));
    }

    [Theory]
    [InlineData(new[] { 0, 0, 1000 }, 1000, 0, 0)]
    [InlineData(new[] { 0, 1, 30 }, 0, 30, 0)]
    [InlineData(new[] { 0, 2, 20 }, 0, 0, 20)]
    [InlineData(new[] { 1 }, 0, 0, 0)]
    [InlineData(new[] { 2 }, 0, 0, 0)]
    public void Step_one_gives_a_bonus_only_when_its_first_draw_is_zero(int[] draws, int money, int intelligence, int army)
    {
        var g = BrainGame.Build();
        var t = g.Turkey;
        var before = (t.oyuncuPara, t.istihbaratPuani, t.orduPuan);
        g.NextDraws(draws);

        g.Brain.Pc_Birinci_Adim();

        // Only the bonus may change the totals, so step one must also buy nothing here.
        Assert.Equal((before.oyuncuPara + money, before.istihbaratPuani + intelligence, before.orduPuan + army),
            (t.oyuncuPara, t.istihbaratPuani, t.orduPuan));
        Assert.All(g.Game.Registry.tumUlkeler, u => Assert.Empty(u.oyuncuItibarlari));
    }
}
