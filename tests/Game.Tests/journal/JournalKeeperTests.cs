/*
 * Checks the journal keeper, which writes a game's moves to a live file and, once the game is
 * left, keeps them among the replays. Begin ties a new game to the keeper, and
 * RecordedGames.Replayed plays a journal back so that the result can be held against the game that
 * wrote it. Keeper and games share one random stream and a clock that the test controls, which
 * makes replays and file names predictable. The last tests cover ReplayList, which reads the
 * replays folder, and GameOutcome, which reads a journal's end line.
 */
using SixteenPowers.Journal;
using SixteenPowers.Model;
using SixteenPowers.Persistence;
using SixteenPowers.Platform;

namespace SixteenPowers.Tests.Journal;

public sealed class JournalKeeperTests : IDisposable
{
    private readonly RecordedGames games = new();
    /// <summary>
    /// Keeper and games get this same object, so the draws the keeper counts are those the games
    /// make.
    /// </summary>
    private readonly SeededRandom random = new(5);
    private DateTime clock = new(2027, 1, 2, 10, 0, 0, DateTimeKind.Utc);

    public void Dispose() => games.Dispose();

    /// <summary>
    /// Each reading first moves the clock on by a minute, so no two games end at the same time and
    /// their file names, made from that time, differ.
    /// </summary>
    private JournalKeeper Keeper() => new(RecordedGames.Factory.Rules, random, games.Folder, null, NullLog.Instance, () => clock = clock.AddMinutes(1));

    private GameSession Begin(JournalKeeper keeper, string country = "Greece")
    {
        // Read before the game is built, so that draws made while building it come after the
        // starting point given to the journal.
        long draws = keeper.Draws;
        var game = RecordedGames.Factory.NewUnshownScene(new GameServices(random, NullLog.Instance, new MemorySettingsStore()));
        // Must come before the confirmation, so that the choice of the country is written down as
        // a move.
        keeper.Begin(game, draws);
        // An empty name leaves the game without a country, as a player does who goes away before
        // choosing.
        if (country.Length > 0) game.Actions.Confirm(game.Map.Find(country)!).Apply();
        game.Advance(30);
        return game;
    }

    [Fact]
    public void A_game_writes_its_moves_live_and_once_left_is_kept_with_the_replays_and_its_live_file_removed()
    {
        var keeper = Keeper();
        var game = Begin(keeper);
        game.Actions.Speed(3).Apply();
        // Read while the game still runs, which shows that a move reaches the file at once and not
        // only at the end.
        Assert.EndsWith("at speed 3\n", File.ReadAllText(keeper.LiveFile));

        keeper.End();

        Assert.False(File.Exists(keeper.LiveFile));
        string kept = Assert.Single(Directory.GetFiles(keeper.Replays));
        Assert.Equal(game.Scene.Steps, RecordedGames.Replayed(File.ReadAllText(kept)).Scene.Steps);
    }

    [Fact]
    public void A_game_of_a_run_continues_the_random_stream_and_replays_from_where_it_stood()
    {
        var keeper = Keeper();
        Begin(keeper);
        var second = Begin(keeper, "Japan");
        string journal = keeper.Text!;
        // That line would mean seed 5 with nothing drawn yet, where the first game began; the
        // second must start further along the stream.
        Assert.DoesNotContain("random 5 0\n", journal);

        // The running game's journal has no end line yet, so one is added at its present step to
        // make the replay stop where the game stands.
        var replayed = RecordedGames.Replayed(journal + $"{second.Scene.Steps} at end\n");

        Assert.Equal(second.Registry.anaOyuncularGO.Select(o => o.oyuncuPara), replayed.Registry.anaOyuncularGO.Select(o => o.oyuncuPara));
    }

    [Fact]
    public void Only_the_last_twenty_games_that_played_a_country_are_kept()
    {
        var keeper = Keeper();
        // No country is played here, so this game must not appear among the replays.
        Begin(keeper, country: "");
        // Two games more than are kept. Each Begin closes the game before it, and End closes the
        // last.
        for (int i = 0; i < JournalKeeper.ReplaysKept + 2; i++) Begin(keeper);
        keeper.End();

        var kept = Directory.GetFiles(keeper.Replays).Order(StringComparer.Ordinal).ToList();
        Assert.Equal(JournalKeeper.ReplaysKept, kept.Count);
        // The two oldest went; the names are the times the games ended.
        Assert.EndsWith("20270102-100300.txt", kept[0]);
    }

    [Fact]
    public void A_save_carries_the_journal_to_its_step_which_replays_to_the_same_saved_text()
    {
        var keeper = Keeper();
        var game = Begin(keeper);
        game.Actions.Buy("Dam").Apply();
        game.Advance(20);
        Assert.True(game.SaveController.Save(2));

        var slot = SaveSlot.Of(2);
        var file = SlotFile.Parse(game.Services.Saves.Read(slot.FileName)!);
        string journal = file.Text(SlotFile.JournalKey)!;
        // The save is itself the journal's last move, so replaying it saves again into the
        // replayed game's own store, and the two saved texts can be compared.
        Assert.EndsWith($"{game.Scene.Steps} at save 2\n", journal);
        var replayed = RecordedGames.Replayed(journal);
        Assert.Equal(file.Text(slot.GameKey), SlotFile.Parse(replayed.Services.Saves.Read(slot.FileName)!).Text(slot.GameKey));
    }

    [Fact]
    public void The_kept_games_are_listed_newest_first_with_country_date_and_result_and_the_unwatchable_say_why()
    {
        var keeper = Keeper();
        var left = Begin(keeper, "Greece");
        string leftDate = left.Clock.Tarihi_Ver();
        // Beginning the second game closes the first, which therefore counts as left and not as
        // lost.
        var lost = Begin(keeper, "Japan");
        // The game ends as the month's turn ends it when the public has turned away.
        lost.Gm.gercekOyuncu!.halkPuani = 0;
        lost.Gm.Game_Finished();
        keeper.End();
        var kept = Directory.GetFiles(keeper.Replays).Order(StringComparer.Ordinal).ToList();
        string text = File.ReadAllText(kept[0]);
        // A copy of a real journal with only its rules changed, so these are the sole ground for
        // refusing it. The times in this name and the next are later than those of the real games,
        // which puts both files at the top of the list.
        File.WriteAllText(Path.Combine(keeper.Replays, "20270102-120000.txt"), text.Replace($"rules {RecordedGames.Factory.Rules}", "rules 0badc0de-000000000000"));
        File.WriteAllText(Path.Combine(keeper.Replays, "20270102-130000.txt"), "a shopping list\n");

        var rows = ReplayList.Of(keeper.Replays, RecordedGames.Factory.Rules);

        Assert.Equal(["20270102-130000.txt", "20270102-120000.txt", Path.GetFileName(kept[1]), Path.GetFileName(kept[0])], rows.Select(r => Path.GetFileName(r.File)));
        Assert.Contains("not a journal", rows[0].Refusal);
        // A file that is no journal must not be reported as one played under other rules.
        Assert.False(rows[0].OtherRules);
        Assert.Contains("played under rules 0badc0de-000000000000", rows[1].Refusal);
        Assert.True(rows[1].OtherRules);
        Assert.Equal(new GameOutcome(GameOutcome.Lost, lost.Clock.Tarihi_Ver(), "Japan"), rows[2].Outcome);
        Assert.Equal(new GameOutcome(GameOutcome.Left, leftDate, "Greece"), rows[3].Outcome);
        Assert.All(rows.Skip(2), r => Assert.True(r.Playable));
    }

    [Fact]
    public void No_replays_folder_and_an_empty_one_list_no_games()
    {
        // The first call finds no folder at all, the second an empty one.
        string folder = games.PathOf(JournalKeeper.ReplaysFolder);
        Assert.Empty(ReplayList.Of(folder, RecordedGames.Factory.Rules));
        Directory.CreateDirectory(folder);
        Assert.Empty(ReplayList.Of(folder, RecordedGames.Factory.Rules));
    }

    /// <summary>
    /// The country is whatever follows the month and year, so it may contain spaces. A bare end, an
    /// unknown result word such as "perhaps" and a move that is no end give no outcome.
    /// </summary>
    [Theory]
    [InlineData("end won Jan 2031 United States of America", "won", "Jan 2031", "United States of America")]
    [InlineData("end left June 2022 Greece", "left", "June 2022", "Greece")]
    [InlineData("end", null, null, null)]
    [InlineData("end perhaps Jan 2031 Greece", null, null, null)]
    [InlineData("speed 3", null, null, null)]
    public void An_end_line_tells_the_outcome_it_carries(string move, string? result, string? date, string? country)
    {
        var outcome = GameOutcome.Read(new JournalLine(9, 100, false, move));
        Assert.Equal(result is null ? null : new GameOutcome(result, date!, country!), outcome);
    }
}
