/*
 * Checks the Autoplayer, which plays the human seat and acts on the step passes of the game clock.
 * Autoplayed starts a game as Turkey, attaches the player and hands back the human power, which
 * the tests then supply with intelligence or army points. Where prestige appears on the countries
 * shows what it did.
 */
using SixteenPowers.Ai.Autoplay;
using SixteenPowers.Model;

namespace SixteenPowers.Tests.Ai.Autoplay;

public class AutoplayerTests
{
    private static readonly string[] Lands = Enumerable.Range(1, 40).Select(i => $"Land {i}").ToArray();

    private static (GameSession Game, Oyuncu Human) Autoplayed()
    {
        var game = Play.As("Turkey", Lands);
        _ = new Autoplayer(game);
        var human = game.Human();
        // Without money it cannot buy points, so the totals below change only by what it spends.
        human.oyuncuPara = 0;
        return (game, human);
    }

    private static int PrestigeOf(GameSession game, Oyuncu power) =>
        game.Registry.tumUlkeler.Sum(u => u.Oyuncu_Itibari_Bul(power));

    [Fact]
    public void The_autoplayer_acts_at_each_step_pass_and_not_between_them()
    {
        var (game, human) = Autoplayed();
        human.istihbaratPuani = 1000;

        game.Seconds(4);
        Assert.Equal(0, PrestigeOf(game, human));
        // This completes the 4.5 seconds to the first pass, which turns 30 of the 1000 points into
        // prestige.
        game.Seconds(0.5f);
        int afterOnePass = PrestigeOf(game, human);

        Assert.Equal(30, afterOnePass);
        Assert.Equal(970, human.istihbaratPuani);
    }

    [Fact]
    public void The_autoplayer_leaves_its_focus_once_another_power_has_a_base_there_and_never_raises_on_a_home()
    {
        var (game, human) = Autoplayed();
        human.istihbaratPuani = 10_000;
        game.Seconds(4.5f);
        // Single also proves that the first pass raised just one country.
        var focus = game.Registry.tumUlkeler.Single(u => u.Oyuncu_Itibari_Bul(human) > 0);
        var japan = game.Power("Japan");
        focus.Ulke_Us_Kur(japan);
        int there = focus.Oyuncu_Itibari_Bul(human);

        game.Seconds(10 * 4.5f);

        Assert.Equal(there, focus.Oyuncu_Itibari_Bul(human));
        // The old focus keeps the prestige it had when Japan's base came; homes and other based
        // countries must show 0.
        Assert.All(game.Registry.tumUlkeler.Where(u => u.isPlayer || u.isUsKuruldu),
            u => Assert.Equal(u == focus ? there : 0, u.Oyuncu_Itibari_Bul(human)));
    }

    [Fact]
    public void The_autoplayer_sets_up_its_base_through_the_players_action_once_it_is_the_candidate_with_100_army_points()
    {
        var (game, human) = Autoplayed();
        var land = game.Country("Land 3");
        land.Oyuncuya_Itibar_Ekle(human, 100);
        human.orduPuan = 100;

        game.Seconds(4.5f);

        Assert.True(land.isUsKuruldu);
        Assert.Contains(land, human.oyuncuUlkeleri);
        Assert.Equal(0, human.orduPuan);
    }
}
