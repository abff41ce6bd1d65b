using SixteenPowers.Journal;
using SixteenPowers.Model;
using SixteenPowers.Persistence;
using SixteenPowers.Platform;

namespace SixteenPowers.Tests.Journal;

public sealed class JournalKeeperTests : IDisposable
{
    private readonly RecordedGames games = new();
    private readonly SeededRandom random = new(5);
    private DateTime clock = new(2027, 1, 2, 10, 0, 0, DateTimeKind.Utc);

    public void Dispose() => games.Dispose();

    private JournalKeeper Keeper() => new(RecordedGames.Factory.Rules, random, games.Folder, null, NullLog.Instance, () => clock = clock.AddMinutes(1));

    private GameSession Begin(JournalKeeper keeper, string country = "Greece")
    {
        long draws = keeper.Draws;
        var game = RecordedGames.Factory.NewUnshownScene(new GameServices(random, NullLog.Instance, new MemorySettingsStore()));
        keeper.Begin(game, draws);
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
        Assert.DoesNotContain("random 5 0\n", journal);

        var replayed = RecordedGames.Replayed(journal + $"{second.Scene.Steps} at end\n");

        Assert.Equal(second.Registry.anaOyuncularGO.Select(o => o.oyuncuPara), replayed.Registry.anaOyuncularGO.Select(o => o.oyuncuPara));
    }

    [Fact]
    public void Only_the_last_twenty_games_that_played_a_country_are_kept()
    {
        var keeper = Keeper();
        Begin(keeper, country: "");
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
        Assert.EndsWith($"{game.Scene.Steps} at save 2\n", journal);
        var replayed = RecordedGames.Replayed(journal);
        Assert.Equal(file.Text(slot.GameKey), SlotFile.Parse(replayed.Services.Saves.Read(slot.FileName)!).Text(slot.GameKey));
    }
}
