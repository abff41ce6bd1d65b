/*
 * Checks that a purchase by the human raises the flash flag on the matching indicator panels, and
 * that the flag falls again after a second. Screen builds a game whose world reports to an
 * IndicatorFlashes and attaches that object to a tree holding just the indicator panels. The tests
 * then buy, move time on with Tick and read the animator flags through Flashing.
 */
using SixteenPowers.Platform.Ui;
using SixteenPowers.Ui;

namespace SixteenPowers.Tests.Ui.Extras;

public class IndicatorFlashTests
{
    /// <summary>
    /// Filtering keeps this order, so the names a test expects must be listed in the same order.
    /// </summary>
    private static readonly string[] Indicators =
        ["p_ustPara", "p_ustis", "p_ustEnerji", "p_ustEgitim", "p_ustSu", "p_ustGida", "p_puanOrdu", "p_puanIstihbarat", "p_puanHalk"];

    private static (GameSession Game, UiTree Tree) Screen()
    {
        // Made before the game because the world takes it, but attached after it because the scene
        // belongs to the game.
        var flashes = new IndicatorFlashes();
        var game = Play.As(TinyWorld.WithMajorPowersAnd("Greece").Flashes(flashes), "Turkey");
        var tree = new UiTree();
        foreach (var name in Indicators) tree.Root.Add(new Panel(name));
        flashes.Attach(tree, game.Scene);
        game.Human().oyuncuPara = 1_000_000;
        return (game, tree);
    }

    private static bool Flashing(UiTree tree, string name) => tree.Get<Panel>(name).Animator.GetBool(IndicatorFlashes.Parameter);

    [Fact]
    public void Buying_nuclear_power_flashes_money_employment_energy_and_public_points_and_nothing_else()
    {
        var (game, tree) = Screen();

        Assert.True(game.Actions.Buy("Nuclear Power").Apply());

        Assert.Equal(["p_ustPara", "p_ustis", "p_ustEnerji", "p_puanHalk"], Indicators.Where(n => Flashing(tree, n)));
    }

    /// <summary>
    /// Quarter seconds are exact in binary, so four ticks make 1.0 without rounding. With purchases
    /// at 0 and 0.5 s, the flag is up at 0.75 and down at 1.0; raised by hand, it is still up at
    /// 1.25 and falls at 1.5.
    /// </summary>
    [Fact]
    public void Two_purchases_half_a_second_apart_end_the_flash_one_second_after_the_first_and_the_second_sequence_still_runs()
    {
        var (game, tree) = Screen();
        game.Actions.Buy("Library").Apply();
        game.Tick(0.25f);
        game.Tick(0.25f);
        game.Actions.Buy("Library").Apply();
        game.Tick(0.25f);
        Assert.True(Flashing(tree, "p_ustEgitim"));

        game.Tick(0.25f);
        Assert.False(Flashing(tree, "p_ustEgitim"));

        // The second flash was not cancelled: it turns the flag off once more, half a second later.
        tree.Get<Panel>("p_ustEgitim").Animator.SetBool(IndicatorFlashes.Parameter, true);
        game.Tick(0.25f);
        Assert.True(Flashing(tree, "p_ustEgitim"));
        game.Tick(0.25f);
        Assert.False(Flashing(tree, "p_ustEgitim"));
    }

    [Fact]
    public void A_computer_power_purchase_and_a_screen_without_the_indicators_flash_nothing()
    {
        var (game, tree) = Screen();
        var germany = game.Power("Germany");
        germany.oyuncuPara = 1_000_000;

        game.Catalogue.Satin_Alma_Yapildi(germany, "Nuclear Power");
        Assert.DoesNotContain(Indicators, n => Flashing(tree, n));

        // Nothing is asserted after this: the test passes if a flash whose panel is not in the
        // tree throws no exception.
        var bare = new IndicatorFlashes();
        bare.Attach(new UiTree(), game.Scene);
        bare.Anim_Ust_Para();
    }
}
