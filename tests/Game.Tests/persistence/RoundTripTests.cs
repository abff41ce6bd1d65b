using SixteenPowers.Ai.Autoplay;
using SixteenPowers.Persistence;

namespace SixteenPowers.Tests.Persistence;

public class RoundTripTests
{
    /// <summary>The committed golden save, which both the round trip and the parity with the serializer read.</summary>
    public static string GoldenText() =>
        File.ReadAllText(RepositoryFolder.PathOf("tests", "Game.Tests", "persistence", "golden", "greece-seed-3-24-months.xml"));

    /// <summary>
    /// What a load defines as changed, applied to the saved tree: the human's seventeenth power is
    /// created and named in the major powers' list, and a brain forgets the countries that carry a
    /// base among its possible and priority targets and as its alternative target. Returns the
    /// differences it made, by name, so that a test can say which it met.
    /// </summary>
    public static List<string> ExpectedChanges(SaveSahne tree)
    {
        var changes = new List<string>();
        var hayar = tree.hayar_data!;
        if (!hayar.players.Contains(tree.gm_data!.gercekUlke!))
        {
            hayar.players.Add(tree.gm_data.gercekUlke!);
            changes.Add("players names the seventeenth power");
        }
        var based = tree.ulkeler_data.Where(u => u.isUsKuruldu).Select(u => u.ulkeSahibi).ToHashSet();
        foreach (var brain in tree.bilgisayarlar_data)
        {
            if (brain.hedefOlabilecekler.RemoveAll(based.Contains) > 0) changes.Add("based possible targets");
            if (brain.oncelikliHedefler.RemoveAll(based.Contains) > 0) changes.Add("based priority targets");
            if (brain.alternatifHedef is { } alt && based.Contains(alt))
            {
                brain.alternatifHedef = null;
                changes.Add("based alternative target");
            }
        }
        return changes.Distinct().ToList();
    }

    private static void AssertLoadsAsSaved(string text, int seed, params string[] expected)
    {
        var tree = Saving.Tree(text);
        var changes = ExpectedChanges(tree);
        foreach (var change in expected) Assert.Contains(change, changes);

        var again = RealMap.Build(seed).ReadyToLoad().Load(text).SaveText();

        Assert.Equal(DeSerialize.Serialize(tree), again);
    }

    [Fact]
    public void Five_years_autoplayed_with_a_free_country_load_into_a_fresh_world_and_save_the_same_text()
    {
        var game = RealMap.Build(seed: 5);
        Play.As(game, "Greece");
        _ = new Autoplayer(game);
        game.RunMonths(60);
        Assert.False(game.Ui.isGameOver);

        AssertLoadsAsSaved(game.SaveText(), seed: 6, "players names the seventeenth power", "based possible targets");
    }

    [Fact]
    public void The_committed_golden_save_still_loads_and_saves_the_same_text()
    {
        AssertLoadsAsSaved(GoldenText(), seed: 1, "players names the seventeenth power");
    }
}
