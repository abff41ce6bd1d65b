/*
 * Checks how the folder of kept games becomes a list for the player, and how a journal's end line
 * becomes an outcome. JournalKeeper writes real journals into the test's folder while games are
 * begun and played. ReplayList.Of then reads that folder against the current rules. The keeper and
 * the games share one seeded random and one clock that the test moves, so the order of the calls
 * matters.
 */
using SixteenPowers.Journal;
using SixteenPowers.Model;
using SixteenPowers.Platform;

namespace SixteenPowers.Tests.Journal;

public sealed class ReplayListTests : IDisposable
{
    private readonly RecordedGames games = new();
    private readonly SeededRandom random = new(7);
    private DateTime clock = new(2027, 1, 2, 10, 0, 0, DateTimeKind.Utc);

    public void Dispose() => games.Dispose();

    /// <summary>
    /// Each reading of the clock moves it on by a minute, the first giving 10:01, so no two
    /// readings are equal and later games sort after earlier ones.
    /// </summary>
    private JournalKeeper Keeper() => new(RecordedGames.Factory.Rules, random, games.Folder, null, NullLog.Instance, () => clock = clock.AddMinutes(1));

    private GameSession Begin(JournalKeeper keeper, string country)
    {
        // Taken before the scene is built, because the game is given the same random. Begin thus
        // gets the count from before anything the building may draw.
        long draws = keeper.Draws;
        var game = RecordedGames.Factory.NewUnshownScene(new GameServices(random, NullLog.Instance, new MemorySettingsStore()));
        keeper.Begin(game, draws);
        game.Actions.Confirm(game.Map.Find(country)!).Apply();
        game.Advance(30);
        return game;
    }

    [Fact]
    public void The_kept_games_are_listed_newest_first_with_country_date_and_result_and_the_unwatchable_say_why()
    {
        var keeper = Keeper();
        var left = Begin(keeper, "Greece");
        // Read before the second game begins, since the outcome expected for the game left behind
        // carries this date.
        string leftDate = left.Clock.Tarihi_Ver();
        // The same keeper begins Japan while Greece is still running. Greece gets no end of its
        // own and must be listed as left.
        var lost = Begin(keeper, "Japan");
        // The game ends as the month's turn ends it when the public has turned away.
        lost.Gm.gercekOyuncu!.halkPuani = 0;
        lost.Gm.Game_Finished();
        keeper.End();
        // The names sort by time, so kept[0] is Greece and kept[1] is Japan.
        var kept = Directory.GetFiles(keeper.Replays).Order(StringComparer.Ordinal).ToList();
        string text = File.ReadAllText(kept[0]);
        // A copy of the Greek journal in which only the rules differ. Its name, like the next one,
        // is later than those of the kept games and so comes above them in the list.
        File.WriteAllText(Path.Combine(keeper.Replays, "20270102-120000.txt"), text.Replace($"rules {RecordedGames.Factory.Rules}", "rules 0badc0de-000000000000"));
        File.WriteAllText(Path.Combine(keeper.Replays, "20270102-130000.txt"), "a shopping list\n");

        var rows = ReplayList.Of(keeper.Replays, RecordedGames.Factory.Rules);

        Assert.Equal(["20270102-130000.txt", "20270102-120000.txt", Path.GetFileName(kept[1]), Path.GetFileName(kept[0])], rows.Select(r => Path.GetFileName(r.File)));
        Assert.Contains("not a journal", rows[0].Refusal);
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
        // PathOf only joins the path. The folder does not exist until CreateDirectory below, so
        // both cases are met.
        string folder = games.PathOf(JournalKeeper.ReplaysFolder);
        Assert.Empty(ReplayList.Of(folder, RecordedGames.Factory.Rules));
        Directory.CreateDirectory(folder);
        Assert.Empty(ReplayList.Of(folder, RecordedGames.Factory.Rules));
    }

    [Theory]
    [InlineData("end won Jan 2031 United States of America", "won", "Jan 2031", "United States of America")]
    [InlineData("end left June 2022 Greece", "left", "June 2022", "Greece")]
    [InlineData("end", null, null, null)]
    [InlineData("end perhaps Jan 2031 Greece", null, null, null)]
    [InlineData("speed 3", null, null, null)]
    public void An_end_line_tells_the_outcome_it_carries(string move, string? result, string? date, string? country)
    {
        // The country is all that follows the month and year, spaces included. A bare end, an
        // unknown result or another move gives null.
        var outcome = GameOutcome.Read(new JournalLine(9, 100, false, move));
        Assert.Equal(result is null ? null : new GameOutcome(result, date!, country!), outcome);
    }
}
