using SixteenPowers.Ai;
using SixteenPowers.Menu;
using SixteenPowers.Model;
using SixteenPowers.Persistence;
using SixteenPowers.Sim;
using SixteenPowers.Ui;

namespace SixteenPowers.Tests.Persistence;

public class SlotTests
{
    [Fact]
    public void With_no_saved_game_every_row_is_an_empty_slot_that_cannot_be_loaded_and_the_best_score_is_a_dash()
    {
        var game = TinySaves.Fresh();
        var saves = game.Saves();

        Assert.Equal(
            [("Slot 1", "", false), ("Slot 2", "", false), ("Slot 3", "", false), ("Slot 4", "", false), ("Slot 5", "", false), ("Slot 6", "", false)],
            saves.Load_Doldur().Select(r => (r.Country, r.Date, r.Loadable)));
        Assert.Equal("Slot 4", saves.Load_Doldur()[3].SavePageLabel);
        Assert.Equal("-", MainMenu.BestScoreText(game.Services.Settings));
    }

    [Fact]
    public void A_best_score_is_shown_with_dots_between_groups_of_three()
    {
        var game = TinySaves.Fresh();
        game.Services.Settings.SetInt("bestScore", 1234567);
        Assert.Equal("1.234.567", MainMenu.BestScoreText(game.Services.Settings));
    }

    [Fact]
    public void A_saved_slot_shows_its_power_and_date_and_refreshes_the_save_page()
    {
        var world = TinySaves.World();
        var game = Play.As(world, "Turkey");
        game.Tick(GameSession.FrameStep);
        var screen = new RecordingSlotScreen();
        game.Saves().screen = screen;

        Assert.True(game.Saves().Save2());

        var row = game.Saves().Load_Doldur()[1];
        Assert.Equal(("Turkey", "Jan 2021", true, "Turkey - Jan 2021"), (row.Country, row.Date, row.Loadable, row.SavePageLabel));
        Assert.Equal(["refresh save page"], screen.Calls);
        Assert.Equal(["save2", "tsaveOyuncu2", "tsaveTarih2"], ((IEnumerable<string>)["save2", "tsaveOyuncu2", "tsaveTarih2"]).Where(world.Settings.HasKey));
        Assert.False(world.Settings.HasKey("save"));
    }

    [Fact]
    public void Saving_a_slot_twice_keeps_only_the_second_game()
    {
        var world = TinySaves.World();
        Play.As(world, "Turkey").Saves().Save3();
        var second = Play.As(world, "Greece");
        second.RunMonths(2);
        second.Saves().Save3();

        var row = second.Saves().Load_Doldur()[2];
        Assert.Equal(("Greece", "Mar 2021"), (row.Country, row.Date));
        Assert.Equal("Greece", Saving.Tree(world.Settings.GetString("save3")).gm_data!.gercekOyuncu);
    }

    [Fact]
    public void A_game_that_cannot_be_captured_writes_nothing_and_the_slot_keeps_its_old_values()
    {
        var world = TinySaves.World();
        var game = world.Build();
        world.Settings.SetString("tsaveOyuncu5", "Iran");
        world.Settings.SetString("save5", "old text");

        Assert.False(game.Saves().Save5());
        Assert.False(game.Saves().Save());

        Assert.Equal(("Iran", "old text"), (world.Settings.GetString("tsaveOyuncu5"), world.Settings.GetString("save5")));
        Assert.False(world.Settings.HasKey("tsaveOyuncu"));
        Assert.Equal(2, world.Log.Lines.Count);
        Assert.StartsWith("save slot 5 was not written: ", world.Log.Lines[0]);
    }

    [Fact]
    public void A_slot_is_saved_and_loaded_by_its_own_operations_and_an_empty_one_is_refused()
    {
        var world = TinySaves.World();
        var played = Play.As(world, "Greece");
        played.RunMonths(4);
        played.Saves().Save6();
        var game = world.Build().ReadyToLoad();
        game.Saves();

        Assert.False(game.Saves().Load4());
        Assert.Equal("save slot 4 could not be loaded: it is empty", world.Log.Lines[^1]);
        Assert.True(game.Saves().Load6());
        Assert.Equal(("May 2021", "Greece"), (game.Clock.Tarihi_Ver(), game.Human().oyuncuName));
    }

    [Fact]
    public void Every_field_of_a_record_is_either_copied_from_its_live_twin_or_turned_into_a_name()
    {
        // A field renamed on one side only would silently drop out of every save.
        Assert.Equal(["isGameStarted", "isGamePaused", "isGameFinished", "adimSay", "oyunZorlugu"], SameNamedFields<GM, gmdata>.Instance.Names);
        Assert.Equal(typeof(datedata).GetFields().Select(f => f.Name), SameNamedFields<DateSystem, datedata>.Instance.Names);
        Assert.Equal(
            typeof(ulkedata).GetFields().Select(f => f.Name).Except(["ulkeSahibi", "ulkeKaynak", "dicoyuncuItibarlariKey", "dicoyuncuItibarlariValue", "ulkeyiEleGecirenOyuncu"]),
            SameNamedFields<Ulke, ulkedata>.Instance.Names);
        Assert.Equal(
            typeof(oyuncudata).GetFields().Select(f => f.Name).Except(["oyuncuCountry", "oyuncuUlkeleri", "dicOyuncuItibarlariKey", "dicOyuncuItibarlariValue"]),
            SameNamedFields<Oyuncu, oyuncudata>.Instance.Names);
        Assert.Equal(
            typeof(bilgisayardata).GetFields().Select(f => f.Name).Except(["oncelikliHedefler", "anaOyuncuylaKapistigimUlkeler", "hedefOlabilecekler", "alternatifHedef", "pcOyuncu"]),
            SameNamedFields<Bilgisayar, bilgisayardata>.Instance.Names);
        Assert.Empty(SameNamedFields<UiManager, uidata>.Instance.Names.Except(["isGameOver"]));
    }
}
