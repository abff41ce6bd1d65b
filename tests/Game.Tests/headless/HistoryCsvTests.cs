/*
 * Runs the headless game with --history and reads back the CSV file it writes. One test holds the
 * last month's rows against the JSON summary of the same run and checks that the money_ columns
 * account for each change in money. The other asks for a path that cannot be written and expects
 * the exit code kept for that. The files go to a temporary folder that Dispose deletes after each
 * test.
 */
using System.Text.Json;
using SixteenPowers.Headless;

namespace SixteenPowers.Tests.Headless;

public sealed class HistoryCsvTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("history-csv-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private (int Code, string Out, string Err) Run(params string[] args)
    {
        var (stdout, stderr) = (new StringWriter(), new StringWriter());
        int code = HeadlessRunner.Run(args, stdout, stderr, HeadlessRunnerTests.Assets(), _ => HeadlessRunnerTests.Tiny("Greece", "Land 1", "Land 2"));
        return (code, stdout.ToString(), stderr.ToString());
    }

    [Fact]
    public void The_csv_has_a_row_per_power_and_month_whose_last_month_is_the_summary_s_and_whose_money_changes_add_up()
    {
        string path = Path.Combine(folder, "history.csv");
        var (code, stdout, _) = Run("--headless", "--months", "3", "--json", "--autoplay", "--country", "Greece", "--history", path);
        Assert.Equal(0, code);

        var lines = File.ReadAllLines(path);
        var header = lines[0].Split(',');
        // Only the first eleven columns are fixed by name and place; the cause columns after them
        // are found by their prefix.
        Assert.Equal(["month", "date", "power", "human", "money", "income", "countries", "public", "intelligence", "army", "leads"], header[..11]);
        var rows = lines[1..].Select(l => l.Split(',')).ToList();
        // Parses the whole of stdout, which fails if anything besides the summary was printed
        // there.
        var summary = JsonDocument.Parse(stdout).RootElement.GetProperty("powers").EnumerateArray().ToList();
        Assert.Equal(3 * summary.Count, rows.Count);
        Assert.Equal(["2021-01", "2021-02", "2021-03"], rows.Select(r => r[1]).Distinct());

        int Column(string name) => Array.IndexOf(header, name);
        // Months count from 0, so the third and last is "2". Zip pairs rows and summary by
        // position, so both must list the powers in the same order; the name check in the loop
        // confirms it.
        var last = rows.Where(r => r[0] == "2").ToList();
        foreach (var (row, power) in last.Zip(summary))
        {
            Assert.Equal(power.GetProperty("name").GetString(), row[2]);
            Assert.Equal(power.GetProperty("human").GetBoolean() ? "1" : "0", row[3]);
            foreach (var measure in new[] { "money", "income", "countries", "public", "intelligence", "army" })
                Assert.Equal(power.GetProperty(measure).GetInt32(), int.Parse(row[Column(measure)]));
        }
        var moneyCauses = header.Select((name, i) => (name, i)).Where(c => c.name.StartsWith("money_", StringComparison.Ordinal)).Select(c => c.i).ToList();
        // GroupBy keeps the rows in file order, which the comparison of neighbouring months
        // depends on.
        foreach (var power in rows.GroupBy(r => r[2]))
        {
            var months = power.ToList();
            // Starts at 1 because the first month has no earlier row to subtract. If money went
            // from 500 to 620, the causes in the second row must sum to 120.
            for (int m = 1; m < months.Count; m++)
                Assert.Equal(int.Parse(months[m][Column("money")]) - int.Parse(months[m - 1][Column("money")]), moneyCauses.Sum(i => int.Parse(months[m][i])));
        }
    }

    [Fact]
    public void A_history_file_that_cannot_be_written_is_named_and_exits_5()
    {
        // The folder "missing" is not created, so the file cannot be opened for writing.
        string path = Path.Combine(folder, "missing", "history.csv");
        var (code, _, stderr) = Run("--headless", "--months", "1", "--history", path);
        Assert.Equal(HeadlessRunner.HistoryUnwritable, code);
        Assert.Contains($"headless: {path}: the history could not be written", stderr);
    }
}
