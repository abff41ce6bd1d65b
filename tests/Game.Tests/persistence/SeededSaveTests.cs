using SixteenPowers.Ai.Autoplay;
using SixteenPowers.Persistence;

namespace SixteenPowers.Tests.Persistence;

/// <summary>What real games write passes the check: seeded games on the committed map, running and finished, won and lost.</summary>
public class SeededSaveTests
{
    /// <summary>The game of the seed, played for up to the months (it may end sooner), and how it stands then.</summary>
    private static (string Text, string Outcome) Played(int seed, string country, bool autoplay, int months)
    {
        var game = RealMap.Build(seed).ReadyToLoad();
        Play.As(game, country);
        if (autoplay) _ = new Autoplayer(game);
        game.RunMonths(months);
        string outcome = !game.Ui.isGameOver ? "running" : game.Human().halkPuani > 0 ? "won" : "lost";
        return (game.SaveText(), outcome);
    }

    [Theory]
    [InlineData(1, "Turkey", true, 600, "won")]
    [InlineData(2, "Greece", true, 600, "won")]
    [InlineData(4, "Nepal", true, 600, "won")]
    [InlineData(3, "Chad", true, 30, "running")]
    [InlineData(5, "India", true, 1, "running")]
    [InlineData(6, "Greece", false, 600, "lost")]
    [InlineData(7, "Russia", false, 600, "lost")]
    public void The_save_of_a_seeded_game_passes_the_check_and_loads_into_a_fresh_world(int seed, string country, bool autoplay, int months, string outcome)
    {
        var (text, reached) = Played(seed, country, autoplay, months);
        Assert.Equal(outcome, reached);

        var fresh = RealMap.Build(seed + 100).ReadyToLoad();

        Assert.Null(fresh.Saves().LoadText(text));
    }

    [Fact]
    public void Fifty_thousand_copies_of_one_country_are_refused_by_the_list_that_holds_them()
    {
        var tree = Saving.Tree(Played(3, "Chad", true, 30).Text);
        var hayar = tree.hayar_data!;
        hayar.tumUlkeler.AddRange(Enumerable.Repeat(hayar.tumUlkeler[0], 50_000));

        var reason = RealMap.Build(8).ReadyToLoad().Saves().Refusal(DeSerialize.Serialize(tree), out _);

        Assert.Equal($"hayar_data/tumUlkeler \"{hayar.tumUlkeler[0]}\" comes twice", reason);
    }
}
