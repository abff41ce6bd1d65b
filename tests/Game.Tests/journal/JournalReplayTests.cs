/*
 * Records headless games with --autoplay and feeds the journal back through --replay, to pin down
 * that a replay ends where the recording did. Some tests go through the command line and compare
 * exit code, output and the second journal. Others cut or extend the journal's text and play it in
 * process with RecordedGames.Replayed, so they can read steps and money from the live game. The
 * refusal tests edit one line and expect a single message naming the file and that line.
 */
using SixteenPowers.Headless;
using SixteenPowers.Journal;

namespace SixteenPowers.Tests.Journal;

public sealed class JournalReplayTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case and disposes it afterwards, so
    /// file names such as recorded.txt can repeat without cases meeting in one folder.
    /// </summary>
    private readonly RecordedGames games = new();

    public void Dispose() => games.Dispose();

    /// <summary>
    /// The second argument of Range is a count, so these are the seeds 1 to 20.
    /// </summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 20)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void An_autoplayed_game_replays_to_the_same_summary_and_the_same_journal(int seed)
    {
        var (summary, journal) = games.Autoplayed(seed, months: 18, "--json");
        File.WriteAllText(games.PathOf("recorded.txt"), journal);

        // The replay writes its own journal under another name, which leaves the recording
        // untouched for the comparison. --json is repeated because the summaries are compared as
        // text.
        var (code, replayed, stderr) = RecordedGames.Run("--headless", "--replay", games.PathOf("recorded.txt"), "--json", "--journal", games.PathOf("again.txt"));

        Assert.True(code == 0, stderr);
        Assert.Equal(summary, replayed);
        // Replayed, the game makes the very moves it was recorded making, at their steps.
        Assert.Equal(journal, File.ReadAllText(games.PathOf("again.txt")));
    }

    [Fact]
    public void A_replay_prints_the_text_summary_of_the_run_it_replays()
    {
        var (summary, journal) = games.Autoplayed(4, months: 30, "--country", "Greece", "--difficulty", "zor");
        File.WriteAllText(games.PathOf("recorded.txt"), journal);

        // Neither seed, country nor difficulty is passed here, so Greece and zor can reach the
        // replay only through the journal.
        var (code, replayed, _) = RecordedGames.Run("--headless", "--replay", games.PathOf("recorded.txt"));

        Assert.Equal(0, code);
        Assert.Equal(summary, replayed);
    }

    [Fact]
    public void A_journal_cut_short_at_any_line_replays_to_that_lines_step_and_no_further()
    {
        var (_, journal) = games.Autoplayed(2, months: 30);
        // The text ends in a newline, so Split leaves an empty last piece. It is dropped here, and
        // l[0] below would throw on it.
        var lines = journal.Split('\n')[..^1];
        // Move lines begin with their step number and the heading lines do not, so the first digit
        // marks the first line worth cutting after.
        int firstMove = Array.FindIndex(lines, l => char.IsDigit(l[0]));
        Assert.True(lines.Length - firstMove > 10, "the game made too few moves to cut");

        for (int cut = firstMove; cut < lines.Length; cut++)
        {
            var game = RecordedGames.Replayed(string.Join('\n', lines[..(cut + 1)]) + '\n');
            Assert.Equal(JournalLine.Parse(cut + 1, lines[cut])!.Step, game.Scene.Steps);
        }
    }

    [Fact]
    public void A_line_torn_by_a_crash_is_left_out_and_the_journal_ends_before_it()
    {
        var (_, journal) = games.Autoplayed(2, months: 6);
        var lines = journal.Split('\n')[..^1];
        string whole = string.Join('\n', lines[..^1]) + '\n';

        // Only three characters of the last line are kept, with no newline after them. The replay
        // must then stop at the step of the line before, which is lines[^2].
        var game = RecordedGames.Replayed(whole + lines[^1][..3]);

        Assert.Equal(JournalLine.Parse(lines.Length - 1, lines[^2])!.Step, game.Scene.Steps);
    }

    [Theory]
    [InlineData("coins 500", 500)]
    [InlineData("reward money", 2000)]
    [InlineData("reward start", 0)]
    public void Coins_from_the_treasury_and_an_adverts_reward_replay_as_the_money_they_gave(string move, int money)
    {
        var (_, journal) = games.Autoplayed(1, months: 0, "--country", "Turkey");
        string start = string.Join('\n', journal.Split('\n')[..4]) + '\n';

        var without = RecordedGames.Replayed(start + "2 at end\n");
        // The two replays share their first four lines and differ only in the move at step 2.
        // Subtracting one balance from the other removes the starting money: "coins 500" must
        // leave exactly 500.
        var with = RecordedGames.Replayed(start + $"2 at {move}\n");

        Assert.Equal(money, with.Gm.gercekOyuncu!.oyuncuPara - without.Gm.gercekOyuncu!.oyuncuPara);
    }

    [Theory]
    [InlineData("2 at raise 5000 Greece", "line 5: the game refuses \"raise 5000 Greece\" at step 2")]
    [InlineData("2 at base Greece", "line 5: the game refuses \"base Greece\" at step 2")]
    [InlineData("2 at buy Castle in the air", "line 5: the game refuses \"buy Castle in the air\" at step 2")]
    [InlineData("2 at confirm Atlantis", "line 5: the game refuses \"confirm Atlantis\" at step 2")]
    [InlineData("2 at fly Greece", "line 5: the game refuses \"fly Greece\" at step 2")]
    [InlineData("1 at buy Dam", "line 5: step 1 comes after step 2")]
    [InlineData("2 pass buy Dam", "line 5: no computer step pass ran at step 2")]
    [InlineData("two at buy Dam", "line 5: \"two at buy Dam\" is no move (\"STEP at|pass MOVE\")")]
    public void A_journal_with_a_move_the_game_refuses_is_refused_in_one_line_naming_the_line(string move, string why)
    {
        string file = games.PathOf("refused.txt");
        var (_, journal) = games.Autoplayed(1, months: 0, "--country", "Turkey");
        var lines = journal.Split('\n')[..4];
        File.WriteAllText(file, string.Join('\n', [.. lines, move, "90000 at end"]) + '\n');

        var (code, stdout, stderr) = RecordedGames.Run("--headless", "--replay", file);

        Assert.Equal((HeadlessReplay.Refused, "", $"headless: {file}: {why}\n"), (code, stdout, stderr.ReplaceLineEndings("\n")));
    }

    [Fact]
    public void A_journal_played_under_other_rules_is_refused_in_one_line()
    {
        string file = games.PathOf("other.txt");
        var (_, journal) = games.Autoplayed(1, months: 1);
        var lines = journal.Split('\n');
        lines[1] = "rules 00000000-000000000000";
        File.WriteAllText(file, string.Join('\n', lines));

        var (code, _, stderr) = RecordedGames.Run("--headless", "--replay", file);

        Assert.Equal(HeadlessReplay.Refused, code);
        Assert.Equal($"headless: {file}: line 2: played under rules 00000000-000000000000; this game is {RecordedGames.Factory.Rules}, so it cannot be replayed",
            stderr.TrimEnd());
    }
}
