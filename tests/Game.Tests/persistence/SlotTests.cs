/*
 * Drives the six save slots through a session's save controller and checks what the player sees
 * and what is stored. Each test builds a small world, then either starts a game with Play.As or
 * prepares a session for loading, and calls the controller's save, load and list operations.
 * Results are read from three places: the rows of Load_Doldur, the slot files and the log.
 * Settings and save files belong to the world, so a second session built on the same world sees
 * what the first one stored. Rows are indexed from zero and slots from one, so row 3 is slot 4.
 */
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
        // With no date to show, the label is the slot's name alone; a filled slot gives its power
        // and date instead.
        Assert.Equal("Slot 4", ShownSlot.SavePageLabel(saves.Load_Doldur()[3], TestLanguages.In("en")));
        Assert.Equal("-", MainMenu.BestScoreText(game.Services.Settings));
    }

    [Fact]
    public void A_best_score_is_shown_with_dots_between_groups_of_three()
    {
        var game = TinySaves.Fresh();
        // Seven digits leave a leading group of one, which shows that grouping runs from the
        // right: 1, 234, 567.
        game.Services.Settings.SetInt("bestScore", 1234567);
        Assert.Equal("1.234.567", MainMenu.BestScoreText(game.Services.Settings));
    }

    [Fact]
    public void A_saved_slot_shows_its_power_and_date_and_refreshes_the_save_page_from_a_file_of_its_own()
    {
        var world = TinySaves.World();
        var game = Play.As(world, "Turkey");
        game.Tick(GameSession.FrameStep);
        var screen = new RecordingSlotScreen();
        // The screen must be attached before the save, because it only records the calls made to
        // it from then on.
        game.Saves().screen = screen;

        Assert.True(game.Saves().Save2());

        var row = game.Saves().Load_Doldur()[1];
        Assert.Equal(("Turkey", "Jan 2021", true, "Turkey - Jan 2021"), (row.Country, row.Date, row.Loadable, ShownSlot.SavePageLabel(row, TestLanguages.In("en"))));
        Assert.Equal(["refresh save page"], screen.Calls);
        var files = (MemorySaveFiles)world.Saves;
        // The list of names is compared as a whole, so a save that also created a file for another
        // slot would fail here.
        Assert.Equal(["slot2.json"], files.Names);
        var file = SlotFile.Parse(files.Read("slot2.json")!);
        Assert.Equal(("Turkey", "Jan 2021"), (file.Text("tsaveOyuncu2"), file.Text("tsaveTarih2")));
        // The power is stored twice, once beside the game for the row and once inside the game
        // text. Both must name the same country, or the row would promise a different game from
        // the one that loads.
        Assert.Equal("Turkey", Saving.Tree(file.Text("save2")!).gm_data!.gercekOyuncu);
        // None of the slots' keys may turn up in the settings: a saved game lives in its slot file
        // only.
        Assert.DoesNotContain(SaveSlot.All.SelectMany(s => s.Keys), world.Settings.HasKey);
    }

    [Fact]
    public void Saving_a_slot_twice_keeps_only_the_second_game()
    {
        var world = TinySaves.World();
        Play.As(world, "Turkey").Saves().Save3();
        // This second session shares the world, and so the save files, with the first, which makes
        // its Save3 overwrite the earlier game.
        var second = Play.As(world, "Greece");
        second.RunMonths(2);
        second.Saves().Save3();

        var row = second.Saves().Load_Doldur()[2];
        // A game starts in Jan 2021, so two months bring it to Mar 2021. Both country and date
        // therefore tell the second save from the first.
        Assert.Equal(("Greece", "Mar 2021"), (row.Country, row.Date));
        Assert.Equal("Greece", Saving.Tree(world.Saves.TextIn(3)).gm_data!.gercekOyuncu);
    }

    [Fact]
    public void A_save_rewrites_its_own_file_alone_and_keeps_the_keys_it_does_not_know()
    {
        var world = TinySaves.World();
        var files = world.Saves;
        files.PutInSlot(1, TinySaves.Greece);
        // Slot 2 has no file of its own yet when Read gives null; an empty slot file is then the
        // base for the two extra keys.
        var kept = SlotFile.Parse(files.Read("slot2.json") ?? SlotFile.New().ToBytes());
        kept.Set("history", "Jan 2021: war");
        kept.Set("colours", 7);
        files.Write("slot2.json", kept.ToBytes());
        // Slot 1 is captured as bytes before the save, so that even a rewrite with the same
        // meaning but another layout would be noticed.
        byte[] first = files.Read("slot1.json")!;

        Assert.True(Play.As(world, "Turkey").Saves().Save2());

        Assert.Equal(first, files.Read("slot1.json"));
        var file = SlotFile.Parse(files.Read("slot2.json")!);
        Assert.Equal(("Jan 2021: war", "Turkey"), (file.Text("history"), file.Text("tsaveOyuncu2")));
        // The raw text is searched because the 7 must still be a bare number; reading it as text
        // could not show whether it had gained quotes.
        Assert.Contains("\"colours\": 7", System.Text.Encoding.UTF8.GetString(files.Read("slot2.json")!));
    }

    /// <summary>
    /// The four cases are no keys at all, a power and date without a game, an empty game text, and
    /// a game that is a number instead of text. Only a non-empty text under the slot's game key
    /// makes a slot filled.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{ "tsaveOyuncu4": "Iran", "tsaveTarih4": "May 2022" }""")]
    [InlineData("""{ "save4": "", "tsaveOyuncu4": "Iran" }""")]
    [InlineData("""{ "save4": 12, "tsaveOyuncu4": "Iran" }""")]
    public void A_slot_whose_file_holds_no_text_shows_as_empty_and_stays_where_it_is(string json)
    {
        var game = TinySaves.Fresh();
        var files = (MemorySaveFiles)game.Services.Saves;
        files.Write("slot4.json", System.Text.Encoding.UTF8.GetBytes(json));

        var row = game.Saves().Load_Doldur()[3];

        // The stored power Iran and the date are ignored, because without a game text they
        // describe nothing that could be loaded.
        Assert.Equal(("Slot 4", "", false, "Slot 4"), (row.Country, row.Date, row.Loadable, ShownSlot.SavePageLabel(row, TestLanguages.In("en"))));
        Assert.False(game.Saves().Load4());
        // These files are readable JSON objects, so they keep their name, unlike damaged ones,
        // which are renamed.
        Assert.Equal(["slot4.json"], files.Names);
    }

    /// <summary>
    /// Each case fails for a different reason: other markup, a missing closing brace, an array at
    /// the top, a duplicate key, and the byte 0xFF, which never occurs in UTF-8. In the last case
    /// the JSON around the bad byte is well formed, so only strict decoding can reject it.
    /// </summary>
    public static TheoryData<string, byte[]> NoJsonObject => new()
    {
        { "XML", "<SaveSahne />"u8.ToArray() },
        { "cut short", "{ \"save\": \"<SaveSahne />\""u8.ToArray() },
        { "an array", "[\"save\"]"u8.ToArray() },
        { "a key twice", "{ \"save\": \"a\", \"save\": \"b\" }"u8.ToArray() },
        { "a byte that is no UTF-8", [.. "{ \"save\": \"<Save"u8, 0xFF, .. "Sahne />\", \"tsaveOyuncu\": \"Iran\" }"u8] },
    };

    [Theory]
    [MemberData(nameof(NoJsonObject))]
    public void A_slot_file_that_is_no_JSON_object_is_kept_aside_in_one_line_and_the_other_slots_stay_loadable(string kind, byte[] damaged)
    {
        var game = TinySaves.Fresh();
        var files = (MemorySaveFiles)game.Services.Saves;
        files.Write("slot1.json", damaged);
        // The slot beside it was edited by hand, and the editor added a byte-order mark.
        files.PutInSlot(2, TinySaves.Greece);
        // The bytes are written back behind the three-byte UTF-8 mark, which the reader has to
        // skip for this slot to count as loadable.
        files.Write("slot2.json", [.. System.Text.Encoding.UTF8.Preamble, .. files.Read("slot2.json")!]);
        var log = (RecordingLog)game.Services.Log;

        // Listing the slots is enough to move the damaged file; no load is attempted before the
        // checks below.
        var rows = game.Saves().Load_Doldur();

        Assert.Equal((false, true), (rows[0].Filled, rows[1].Loadable));
        // The end of the new name is not fixed, so it is found by its prefix. Single also proves
        // that one copy was made, not several.
        string aside = Assert.Single(files.Names, n => n.StartsWith("slot1.json.damaged-", StringComparison.Ordinal));
        Assert.Equal(damaged, files.Read(aside));
        // The name slot1.json is gone, and the copy's name does not end in .json, so slot 2 is the
        // only file left with that ending.
        Assert.Equal(["slot2.json"], files.Names.Where(n => n.EndsWith(".json", StringComparison.Ordinal)));
        Assert.StartsWith("saves/slot1.json: the save cannot be read as JSON (", Assert.Single(log.Lines));
        // The case's name is passed as the failure message, to tell which kind of damage stopped
        // the neighbouring slot from loading.
        Assert.True(game.Saves().Load2(), kind);
    }

    [Fact]
    public void A_save_the_check_refuses_stays_in_its_file_and_its_row_says_it_cannot_be_loaded_and_why()
    {
        var game = TinySaves.Fresh();
        var files = game.Services.Saves;
        // Replacing the name everywhere keeps the text well formed and consistent with itself, so
        // the refusal has to come from checking it against a world that has no Atlantis.
        files.PutInSlot(3, TinySaves.Greece.Replace("Greece", "Atlantis"), power: "Atlantis");
        byte[] before = files.Read("slot3.json")!;
        // Listing does not run that check: the row counts as loadable until a load has been tried
        // and refused.
        Assert.True(game.Saves().Load_Doldur()[2].Loadable);

        Assert.False(game.Saves().Load3());

        var row = game.Saves().Load_Doldur()[2];
        Assert.Equal(("Atlantis", true, false), (row.Country, row.Filled, row.Loadable));
        Assert.Contains("Atlantis", row.Refusal);
        // The row must carry the very reason the check gives for this text, not a general message
        // of its own.
        Assert.Equal(game.Saves().Refusal(TinySaves.Greece.Replace("Greece", "Atlantis"), out _), row.Refusal);
        Assert.Equal(before, files.Read("slot3.json"));
    }

    [Fact]
    public void A_game_that_cannot_be_captured_or_a_file_that_cannot_be_written_leaves_the_slot_as_it_was_and_says_so()
    {
        // This store allows a single write, and the PutInSlot below uses it up. Every later write
        // throws an IOException.
        var world = TinySaves.World().SavesIn(new UnwritableSaveFiles());
        var files = world.Saves;
        files.PutInSlot(5, "old text", power: "Iran");
        byte[] before = files.Read("slot5.json")!;
        // No country is being played in this session, so there is no game to capture and its save
        // fails before the disk matters.
        var idle = world.Build();
        var screen = new RecordingSlotScreen();
        idle.Saves().screen = screen;

        Assert.False(idle.Saves().Save5());
        var playing = Play.As(world, "Turkey");
        playing.Saves().screen = screen;
        Assert.False(playing.Saves().Save5());
        // The same write fails a second time, to see that the screen is told again while the log
        // is not.
        Assert.False(playing.Saves().Save5());

        Assert.Equal(before, files.Read("slot5.json"));
        Assert.Equal(["slot 5 not saved", "slot 5 not saved", "slot 5 not saved"], screen.Calls);
        // Three failed saves leave two lines: one for the idle session, one for the full disk. The
        // repeated disk failure adds none.
        Assert.Equal(2, world.Log.Lines.Count);
        Assert.StartsWith("save slot 5 was not written: ", world.Log.Lines[0]);
        Assert.Equal("saves/slot5.json: slot 5 could not be saved (No space left on device)", world.Log.Lines[1]);
    }

    [Fact]
    public void A_finished_game_loaded_three_times_credits_its_coins_and_best_score_once()
    {
        var world = TinySaves.World();
        world.Settings.SetInt(MainMenu.KasaKey, 20);
        // The end of a game is recorded both in the interface record and in the game record, so
        // both flags are set to make the tree consistent.
        string finished = TinySaves.GreeceWith(t => (t.ui_data!.isGameOver, t.gm_data!.isGameFinished) = (true, true));
        world.Saves.PutInSlot(1, finished);
        var treasury = new List<int>();

        // Each round uses a new session on the same world, so only the settings and the slot file
        // can remember that the coins were paid.
        for (int load = 0; load < 3; load++)
        {
            var game = world.Build().ReadyToLoad();
            Assert.True(game.Saves().Load());
            game.Tick(GameSession.FrameStep);
            Assert.True(game.Ui.isGameOverPanelTamam);
            treasury.Add(world.Settings.GetInt(MainMenu.KasaKey));
        }

        // Without this check the test would also pass if no load ever credited anything, since
        // three times 20 are equal too.
        Assert.True(treasury[0] > 20, $"the first load credited nothing: {treasury[0]}");
        Assert.Equal([treasury[0], treasury[0], treasury[0]], treasury);
        // The game text stays as it was; the payment is noted under a separate key of the slot
        // file.
        Assert.Equal(finished, world.Saves.TextIn(1));
        Assert.True(SlotFile.Parse(world.Saves.Read("slot1.json")!).Has(SlotFile.AwardKey));
    }

    [Fact]
    public void A_finished_game_that_has_paid_carries_it_into_its_save_and_an_unfinished_one_does_not()
    {
        var world = TinySaves.World();
        var game = Play.As(world, "Turkey");
        game.Saves().Save();
        game.Tick(GameSession.FrameStep);
        game.Gm.Game_Finished();
        game.Tick(GameSession.FrameStep);
        // Slot 1 was saved while the game was running and slot 2 after it had finished and a tick
        // had passed, so only slot 2 may carry the award key.
        game.Saves().Save2();

        Assert.Equal((false, true), (Paid(1), Paid(2)));
        // The coins are read after the payout; loading slot 2 in a new session and ticking it must
        // leave this number alone.
        int kasa = world.Settings.GetInt(MainMenu.KasaKey);
        var again = world.Build().ReadyToLoad();
        Assert.True(again.Saves().Load2());
        again.Tick(GameSession.FrameStep);
        Assert.Equal(kasa, world.Settings.GetInt(MainMenu.KasaKey));

        bool Paid(int slot) => SlotFile.Parse(world.Saves.Read(SaveSlot.Of(slot).FileName)!).Has(SlotFile.AwardKey);
    }

    [Fact]
    public void A_slot_is_saved_and_loaded_by_its_own_operations_and_an_empty_one_is_refused()
    {
        var world = TinySaves.World();
        var played = Play.As(world, "Greece");
        // Four months from Jan 2021 give the May 2021 expected after the load, a date a newly
        // started game could not show.
        played.RunMonths(4);
        played.Saves().Save6();
        var game = world.Build().ReadyToLoad();
        game.Saves();

        Assert.False(game.Saves().Load4());
        // The refusal is the last line logged, and it is read before Load6 can add anything.
        Assert.Equal("save slot 4 could not be loaded: it is empty", world.Log.Lines[^1]);
        Assert.True(game.Saves().Load6());
        Assert.Equal(("May 2021", "Greece"), (game.Clock.Tarihi_Ver(), game.Human().oyuncuName));
    }

    [Fact]
    public void Every_field_of_a_record_is_either_copied_from_its_live_twin_or_turned_into_a_name()
    {
        // A field renamed on one side only would silently drop out of every save.
        Assert.Equal(["isGameStarted", "isGamePaused", "isGameFinished", "adimSay", "oyunZorlugu"], SameNamedFields<GM, gmdata>.Instance.Names);
        // The dates have no exceptions: every field of the record needs a live field of the same
        // name.
        Assert.Equal(typeof(datedata).GetFields().Select(f => f.Name), SameNamedFields<DateSystem, datedata>.Instance.Names);
        // The fields left out hold names, paired key and value lists or a nested record, so they
        // cannot be copied by name. A new field of the record must find a live twin or be added to
        // this list.
        Assert.Equal(
            typeof(ulkedata).GetFields().Select(f => f.Name).Except(["ulkeSahibi", "ulkeKaynak", "dicoyuncuItibarlariKey", "dicoyuncuItibarlariValue", "ulkeyiEleGecirenOyuncu"]),
            SameNamedFields<Ulke, ulkedata>.Instance.Names);
        // Building counters are excluded through their own table, so a counter added there needs
        // no change here.
        Assert.Equal(
            typeof(oyuncudata).GetFields().Select(f => f.Name).Except(["oyuncuCountry", "oyuncuUlkeleri", "dicOyuncuItibarlariKey", "dicOyuncuItibarlariValue", .. oyuncudata.BuildingCounters.Keys]),
            SameNamedFields<Oyuncu, oyuncudata>.Instance.Names);
        Assert.Equal(
            typeof(bilgisayardata).GetFields().Select(f => f.Name).Except(["oncelikliHedefler", "anaOyuncuylaKapistigimUlkeler", "hedefOlabilecekler", "alternatifHedef", "pcOyuncu"]),
            SameNamedFields<Bilgisayar, bilgisayardata>.Instance.Names);
        // isGameOver is the only field the interface and its record may share by name; another
        // match would be copied without anyone having decided it.
        Assert.Empty(SameNamedFields<UiManager, uidata>.Instance.Names.Except(["isGameOver"]));
    }
}
