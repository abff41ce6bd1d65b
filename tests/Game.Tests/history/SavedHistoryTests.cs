/*
 * Checks that a game's history travels with its save and that a save without a usable history
 * still loads. A game is played and saved to slot 1, ChangeSlot1 alters the slot file where a test
 * needs it, and a second game built from the same world loads it. Rows flattens a history into one
 * string, so two can be compared at once. Where the history is missing or does not fit, it begins
 * again at the month of the load.
 */
using System.Text.Json.Nodes;
using SixteenPowers.History;
using SixteenPowers.Persistence;
using SixteenPowers.Tests.Persistence;

namespace SixteenPowers.Tests.History;

public class SavedHistoryTests
{
    /// <summary>
    /// The saving and the loading game must share this world, because it holds the slot files and
    /// the log lines the tests read.
    /// </summary>
    private readonly TinyWorld world = TinySaves.World();

    /// <summary>A Greece game of three months saved in slot 1, with its history beside the text.</summary>
    private GameSession SavedAfterThreeMonths()
    {
        var game = Play.As(world, "Greece");
        game.RunMonths(3);
        // Bought after the third month's end, so the save also carries a news item from the month
        // still running.
        Buy(game);
        Assert.True(game.Saves().Save(1));
        return game;
    }

    private static void Buy(GameSession game)
    {
        // The money is added first so that the purchase cannot fail for lack of it.
        game.Human().oyuncuPara += 1000;
        Assert.True(game.Actions.Buy("Library").Apply());
    }

    private GameSession LoadSlot1()
    {
        // A new session and not the one that saved, so what it knows of the past can only have
        // come from the slot.
        var game = world.Build().ReadyToLoad();
        Assert.True(game.Saves().Load(1));
        return game;
    }

    /// <summary>
    /// Reads and writes through SlotFile, so the change is the only thing that sets the slot apart
    /// from what was saved. The slot must have been saved before.
    /// </summary>
    private void ChangeSlot1(Action<SlotFile> change)
    {
        var file = SlotFile.Parse(world.Saves.Read("slot1.json")!);
        change(file);
        world.Saves.Write("slot1.json", file.ToBytes());
    }

    /// <summary>
    /// Lists the powers with their series and monthly totals, then the owner changes, then the
    /// news, with | between the parts. The news has to stay last, because a test picks it out as
    /// the piece after the final |. Missing countries, items and buildings leave empty fields.
    /// </summary>
    private static string Rows(GameHistory history) =>
        string.Join("|", history.Powers.Select(p => p.Name + ":" + string.Join(";", HistoryMeasures.All.Select(m => string.Join(",", p.Series(m).ToArray())))
            + ":" + string.Join(";", Enumerable.Range(history.FirstMonth, history.Months).SelectMany(p.Totals))))
        + "|" + string.Join(",", history.OwnerChanges.ToArray())
        + "|" + string.Join(",", history.News.All.Select(r => $"{r.Month} {r.Kind} {r.Power} {r.Country} {r.Item?.Islem} {r.Item?.Puan} {r.Building?.Key}"));

    [Fact]
    public void A_loaded_game_goes_on_with_the_history_saved_beside_its_text()
    {
        var played = SavedAfterThreeMonths();
        string before = Rows(played.History);

        var loaded = LoadSlot1();
        Assert.Equal(before, Rows(loaded.History));
        Assert.Equal(played.SaveText(), world.Saves.TextIn(1));

        loaded.RunMonths(1);
        // Three months restored and one played make four, still counted from month 0.
        Assert.Equal((0, 4), (loaded.History.FirstMonth, loaded.History.Months));
        // The slice drops the month played after the load, which the saved game does not have.
        Assert.All(loaded.History.Powers, p => Assert.Equal(played.History.Of(played.Power(p.Name))!.Series(HistoryMeasure.Money), p.Series(HistoryMeasure.Money)[..3]));
    }

    [Fact]
    public void A_game_saved_before_its_first_month_s_end_keeps_its_news_and_begins_its_months_at_the_load()
    {
        var game = Play.As(world, "Greece");
        Buy(game);
        Assert.True(game.Saves().Save(1));

        var loaded = LoadSlot1();
        // The four spaces before Library surround three empty fields: a purchase has no country
        // and no news item, so neither its text nor its points.
        Assert.Equal("0 Purchase Greece    Library", Rows(loaded.History).Split('|')[^1]);
        loaded.RunMonths(1);
        Assert.Equal((0, 1), (loaded.History.FirstMonth, loaded.History.Months));
        // The first month kept lists the owner of each held country as a change, which here comes
        // to one for each power.
        Assert.Equal(loaded.Registry.anaOyuncularGO.Count, loaded.History.OwnerChanges.Length);
    }

    [Fact]
    public void A_save_without_a_history_loads_with_the_history_beginning_at_its_month()
    {
        SavedAfterThreeMonths();
        ChangeSlot1(file => file.Remove(SavedHistory.Key));

        var loaded = LoadSlot1();
        Assert.Equal(0, loaded.History.Months);
        loaded.RunMonths(1);

        // Months 0 to 2 had ended before the save, so the first one kept after the load is 3.
        Assert.Equal((3, 1), (loaded.History.FirstMonth, loaded.History.Months));
        var greece = loaded.History.Powers.Single(p => p.Name == "Greece");
        Assert.Equal(greece.Power.oyuncuPara, greece.Series(HistoryMeasure.Money)[0]);
        // With no earlier owners to compare with, each country held at the end of month 3 counts
        // as a change of that month.
        Assert.Equal(loaded.Registry.anaOyuncularGO.Sum(o => o.oyuncuUlkeleri.Count), loaded.History.OwnerChanges.ToArray().Count(c => c.Month == 3));
        // A save without a history is an accepted case, so it loads without a log line, unlike a
        // damaged history.
        Assert.DoesNotContain(world.Log.Lines, l => l.Contains("history"));
    }

    /// <summary>
    /// Each entry spoils one thing in a history of three months. "500,620" has two values where
    /// three are due; "0.99:5;;" has its three months but an unknown cause, while "0.0:5" covers
    /// only one month.
    /// </summary>
    public static TheoryData<string, Action<JsonObject>> Damage => new()
    {
        { "a first month after the game's", h => h["firstMonth"] = 9 },
        { "a series short of a month", h => h["powers"]![0]!["money"] = "500,620" },
        { "a series with a word in it", h => h["powers"]![0]!["army"] = "0,ten,20" },
        { "a power the game does not have", h => h["powers"]![0]!["name"] = "Atlantis" },
        { "an owner unknown to the map", h => ((JsonArray)h["owners"]!)[0] = "0:0:Atlantis" },
        { "a total of no known cause", h => h["powers"]![0]!["totals"] = "0.99:5;;" },
        { "totals short of a month", h => h["powers"]![0]!["totals"] = "0.0:5" },
        { "a news line the game does not know", h => h["news"] = new JsonArray("0:0:news:Secret talks:0:") },
        { "a purchase of a building the catalogue lacks", h => h["news"] = new JsonArray("0:0:purchase:Moon Base") },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_history_that_does_not_fit_the_loaded_game_is_left_out_in_one_line_and_begins_again(string what, Action<JsonObject> damage)
    {
        SavedAfterThreeMonths();
        ChangeSlot1(file => damage(file.Object(SavedHistory.Key)!));

        var loaded = LoadSlot1();

        Assert.True(loaded.History.Months == 0, $"{what}: the history was taken");
        // Three months after Jan 2021 is Apr 2021. Single also fails if the same damage is
        // reported twice.
        Assert.Single(world.Log.Lines, l => l.StartsWith("the history kept with the save was left out (", StringComparison.Ordinal) && l.EndsWith("it begins again at Apr 2021", StringComparison.Ordinal));
    }
}
