/*
 * Runs the headless program's balance mode inside the test process and checks its exit code, table
 * and error text. Run captures both output streams in string writers and supplies SmallWorld as
 * the map, which keeps the games small.
 */
using SixteenPowers.Headless;
using SixteenPowers.Model;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Tests.Ai.Autoplay;

public class BalanceTableTests
{
    /// <summary>
    /// The second Select numbers powers and lands in one sequence, so indexes do not repeat and the
    /// squares lie 0.01 apart.
    /// </summary>
    private static IReadOnlyList<MapCountry> SmallWorld() =>
        HaritaAyarlar.MajorPowers.Concat(Enumerable.Range(1, 30).Select(i => $"Land {i}")).Select((n, i) =>
            new MapCountry(n, i, TinyWorld.VisibleArea, i * 0.01f, 0, MapShapes.Square(n, i * 0.01f, 0, 0.01f))).ToList();

    private static (int Code, string Out, string Err) Run(params string[] args)
    {
        var (stdout, stderr) = (new StringWriter(), new StringWriter());
        int code = HeadlessRunner.Run(args, stdout, stderr, RepositoryFolder.PathOf("assets"), _ => SmallWorld());
        return (code, stdout.ToString(), stderr.ToString());
    }

    [Fact]
    public void The_balance_run_writes_a_row_for_every_seed_and_a_summary_and_the_same_seeds_give_the_same_table()
    {
        var (code, table, _) = Run("--headless", "--balance", "3");

        Assert.Equal(0, code);
        // The digit test drops heading and summary lines. Five characters fit one-digit seeds
        // only.
        Assert.Equal(["| 1 |", "| 2 |", "| 3 |"], table.Split('\n').Where(l => l.StartsWith("| ") && char.IsDigit(l[2])).Select(l => l[..5]));
        Assert.Contains("3 games: ", table);
        Assert.Equal(table, Run("--headless", "--balance", "3").Out);
    }

    /// <summary>
    /// One value is a number below the minimum, the other no number; both end with code 2.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("many")]
    public void A_balance_run_needs_one_seed_or_more(string seeds)
    {
        var (code, _, err) = Run("--headless", "--balance", seeds);

        Assert.Equal(2, code);
        Assert.Contains("--balance needs the number of seeds", err);
    }
}
