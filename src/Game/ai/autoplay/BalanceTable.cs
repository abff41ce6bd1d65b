/*
 * Runs one headless game per seed through the caller's runGame and turns the JSON summaries into a
 * report. Write builds each command line, captures that game's output in a writer of its own and
 * hands the last line to Read, which reduces it to a Row. WriteTable gets the rows only after the
 * last seed has run, so a game that fails leaves stdout untouched and its exit code becomes the
 * result.
 */
using System.Globalization;
using System.Text.Json;
using SixteenPowers.Sim;

namespace SixteenPowers.Ai.Autoplay;

/// <summary>
/// Plays one autoplayed game for each seed from 1 up and writes how each ended as a Markdown
/// table with a summary: the numbers the building and resource data are tuned by.
/// </summary>
public static class BalanceTable
{
    /// <summary>Fifty years: a game still going then counts as one that never ends.</summary>
    public const int Months = 600;
    /// <summary>
    /// Both ends count as in range: in months, 60 and 480 are inside, 59 and 481 outside. The range
    /// only feeds a count in the summary and stops no game.
    /// </summary>
    public const int ShortestYears = 5, LongestYears = 40;

    /// <summary>
    /// A null Reason marks a game still running when its months ran out. HumanWon is false there
    /// too, so a loss can't be told from HumanWon alone.
    /// </summary>
    private sealed record Row(int Seed, int MonthsRun, string? Reason, string Winner, int WinnerCountries, string HumanResult, bool HumanWon);

    /// <param name="runGame">Plays one game from a headless command line, writing its summary to the writer, and gives its exit code.</param>
    public static int Write(int seeds, string country, string difficulty, TextWriter stdout, TextWriter stderr, Func<string[], TextWriter, int> runGame)
    {
        var rows = new List<Row>();
        for (int seed = 1; seed <= seeds; seed++)
        {
            var output = new StringWriter();
            string[] args = ["--headless", "--autoplay", "--json", "--months", Months.ToString(CultureInfo.InvariantCulture),
                "--seed", seed.ToString(CultureInfo.InvariantCulture), "--country", country, "--difficulty", difficulty];
            int code = runGame(args, output);
            // The first failing seed ends the whole run, and the rows gathered so far are dropped.
            if (code != 0)
            {
                stderr.WriteLine($"headless: the game of seed {seed} did not run (exit {code})");
                return code;
            }
            // TrimEnd takes off the closing line break, so the last piece is the summary itself
            // and not an empty string. Lines printed before it are ignored, which means the
            // summary must stay on one line and come last.
            string json = output.ToString().TrimEnd().Split('\n')[^1];
            rows.Add(Read(seed, JsonDocument.Parse(json).RootElement));
        }
        WriteTable(country, difficulty, rows, stdout);
        return 0;
    }

    private static Row Read(int seed, JsonElement game)
    {
        var powers = game.GetProperty("powers").EnumerateArray().ToList();
        // The game-over ranking: most countries first, the earlier power among equals.
        var winner = powers.OrderByDescending(p => p.GetProperty("countries").GetInt32()).First();
        // Single throws unless exactly one power is marked human.
        var human = powers.Single(p => p.GetProperty("human").GetBoolean());
        string? reason = game.GetProperty("reason").GetString();
        int humanCountries = human.GetProperty("countries").GetInt32();
        // Winning takes all three: the game ended by conquest, public points are above 0, and the
        // human ranks first. With 60 countries each, a human listed after its rival is not the
        // winner and has lost.
        bool won = reason == GameEndReason.AllConquered && human.GetProperty("public").GetInt32() > 0
            && winner.GetProperty("name").GetString() == human.GetProperty("name").GetString();
        // The order of the arms matters: the last one takes whatever is left, such as a conquest
        // in which another power ranks first.
        string result = reason switch
        {
            null => $"still playing, {Countries(humanCountries)}",
            GameEndReason.PublicPointsLost => $"lost: public points 0, {Countries(humanCountries)}",
            _ when won => $"won with {Countries(humanCountries)}",
            _ => $"lost with {Countries(humanCountries)}",
        };
        return new Row(seed, game.GetProperty("months").GetInt32(), reason, winner.GetProperty("name").GetString()!,
            winner.GetProperty("countries").GetInt32(), result, won);
    }

    private static string Countries(int n) => n == 1 ? "1 country" : $"{n} countries";

    private static void WriteTable(string country, string difficulty, List<Row> rows, TextWriter stdout)
    {
        var inv = CultureInfo.InvariantCulture;
        stdout.WriteLine($"Autoplayed games as {country}, difficulty {difficulty}, at most {Months / 12} years each.");
        stdout.WriteLine();
        stdout.WriteLine("| Seed | Years to the end | How it ended | Winner (countries) | The player's result |");
        stdout.WriteLine("|---:|---:|---|---|---|");
        // Dividing by 12.0 keeps the fraction: 130 months print as 10.8, where whole-number
        // division would give 10.
        foreach (var r in rows)
            stdout.WriteLine(string.Create(inv,
                $"| {r.Seed} | {r.MonthsRun / 12.0:F1} | {r.Reason ?? "did not end"} | {r.Winner} ({r.WinnerCountries}) | {r.HumanResult} |"));

        var conquered = rows.Where(r => r.Reason == GameEndReason.AllConquered).ToList();
        int inRange = conquered.Count(r => r.MonthsRun >= ShortestYears * 12 && r.MonthsRun <= LongestYears * 12);
        // Sorted ascending, so the first and last entries are the extremes. The middle index takes
        // the upper of two middle values: with four games it is the third. An empty list must skip
        // the indexing below.
        var years = conquered.Select(r => r.MonthsRun / 12.0).Order().ToList();
        string spread = years.Count == 0 ? ""
            : string.Create(inv, $" (median {years[years.Count / 2]:F1}, {years[0]:F1} to {years[^1]:F1} years)");
        int publicLosses = rows.Count(r => r.Reason == GameEndReason.PublicPointsLost);
        // Games ended by public points are counted here as well, while unfinished games are in
        // neither the wins nor the losses, so those two can add up to less than the number of
        // games.
        int losses = rows.Count(r => !r.HumanWon && r.Reason is not null);
        stdout.WriteLine();
        stdout.WriteLine($"{rows.Count} games: {conquered.Count} ended by \"All Countries Conquered\", {inRange} of them within "
            + $"{ShortestYears} to {LongestYears} years{spread}; {publicLosses} ended by the player's public points; "
            + $"the player won {rows.Count(r => r.HumanWon)} and lost {losses}.");
    }
}
