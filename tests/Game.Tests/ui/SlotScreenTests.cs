/*
 * Drives saving and loading through the screen's buttons, with the slot files in a temporary
 * folder. A typical test plays a game or places a file first, then has Restart build a second
 * screen over the same world and folder, and clicks a row of the first panel. Restart also carries
 * the game past the brains' first target draw, because the load buttons take no click before it.
 * Dispose removes the folder with all that was saved in it.
 */
using SixteenPowers.Model;
using SixteenPowers.Persistence;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Tests.Persistence;
using SixteenPowers.Ui.Panels;

namespace SixteenPowers.Tests.Ui;

/// <summary>Saving from the settings' save page and loading from the first panel, through the screen's own buttons.</summary>
public sealed class SlotScreenTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case has its own folder
    /// and the saves of one never show up in the rows of another.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("sp-slot-screen-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>The saves folder every screen of the test finds.</summary>
    private SaveFolder Saves => new(Path.Combine(folder, SaveFiles.FolderName));

    /// <summary>A new screen on the same world and settings, as after a restart, once the brains' first target draw is done.</summary>
    private ScreenGame Restart(TinyWorld world)
    {
        var s = new ScreenGame(world, settingsFolder: folder);
        s.Game.ReadyToLoad();
        s.Driver.Idle();
        return s;
    }

    private static ScreenGame PlayedTwoMonths(TinyWorld world, string folder)
    {
        // Two months from the start in January 2021 bring the date to "Mar 2021", which the tests
        // expect in the rows and after loading. Passing the folder also switches the autosave on.
        var s = new ScreenGame(world, settingsFolder: folder).StartAs("Greece");
        s.Game.RunMonths(2);
        s.Driver.Idle();
        return s;
    }

    [Fact]
    public void A_game_saved_on_the_save_page_loads_from_its_row_into_play_with_the_top_bar_and_the_date_and_no_pause()
    {
        var world = TinySaves.World();
        var played = PlayedTwoMonths(world, folder);
        played.Click("b_katSettings");
        played.Click("b_settingsSaveAc");
        Assert.Equal("Slot 2", played.Driver.Text("t_settings_save2"));
        played.Click("b_settingsSave2");
        Assert.Equal("Greece - Mar 2021", played.Driver.Text("t_settings_save2"));
        Assert.True(played.Driver.IsShown("p_settingsSave") && !played.Driver.IsShown("p_settingsMain"));

        var s = Restart(world);
        var d = s.Driver;
        // Only slot 2 was written, so this compares an empty row with a filled one: slot 1 keeps
        // its empty label, has no date and refuses the click below.
        Assert.Equal(("Slot 1", "", "Greece", "Mar 2021"), (d.Text("t_first_ulke_save"), d.Text("t_first_tarih_save"), d.Text("t_first_ulke_save2"), d.Text("t_first_tarih_save2")));
        Assert.False(d.Click("b_load1"));
        Assert.True(d.IsInteractable("b_load2"));

        s.Click("b_load2");
        s.Game.Seconds(0.5f);
        d.Idle();

        Assert.Equal(OyunModu.Start, s.Ui.oyunModu);
        Assert.False(d.IsShown("p_first"));
        Assert.True(d.IsShown("p_Tarih") && d.IsShown("p_anaMenu"));
        Assert.Equal("Mar 2021", d.Text("t_tarih"));
        Assert.Equal("Greece", s.Ui.gercekOyuncu!.oyuncuName);
        Assert.Equal(0, s.Ui.PauseDepth);
        Assert.True(s.Game.Gm.isGameStarted && !s.Game.Clock.isStoped);
    }

    [Fact]
    public void A_load_resets_the_pauses_held_so_that_the_next_panel_pauses_and_resumes_the_game()
    {
        var world = TinySaves.World();
        // Saves without going through the save page; the game lands in slot 1, whose row is loaded
        // below.
        PlayedTwoMonths(world, folder).Game.Saves().Save();
        var s = Restart(world);
        // This hold is taken by hand, with no open panel that would release it later. The load has
        // to drop it, or the depth would not be 0 below; the last steps then show that a panel
        // pauses and resumes the game as usual.
        s.Ui.HoldPause("p_Genel");

        s.Click("b_load1");
        Assert.Equal(0, s.Ui.PauseDepth);
        s.Click("b_katIndustry");
        Assert.False(s.Game.Gm.isGameStarted);
        s.Click("b_genelKapat");
        Assert.True(s.Game.Gm.isGameStarted);
    }

    [Fact]
    public void A_filled_slot_can_be_loaded_only_once_the_brains_have_drawn_their_first_targets()
    {
        var world = TinySaves.World();
        PlayedTwoMonths(world, folder).Game.Saves().Save();
        // Built without Restart, so ReadyToLoad has not run and the target draw is still to come.
        // The row already shows its power, but its button opens only after TargetDrawDelay seconds
        // of play.
        var s = new ScreenGame(world, settingsFolder: folder);

        Assert.Equal("Greece", s.Driver.Text("t_first_ulke_save"));
        Assert.False(s.Driver.Click("b_load1"));
        s.Game.Seconds(SixteenPowers.Ai.Bilgisayar.TargetDrawDelay);
        s.Driver.Idle();
        Assert.True(s.Driver.IsInteractable("b_load1"));
    }

    [Fact]
    public void A_refused_slot_writes_its_reason_changes_nothing_stays_in_its_file_and_its_row_says_why_it_cannot_be_loaded()
    {
        var world = TinySaves.World();
        // Every "Greece" in the save text becomes "Atlantis", so the slot counts as filled and its
        // button can be clicked, but the load itself is refused.
        Saves.PutInSlot(3, TinySaves.Greece.Replace("Greece", "Atlantis"), power: "Atlantis");
        // The bytes are kept from before the load, so the last assertion notices if the refusal
        // rewrites or deletes the file.
        byte[] file = Saves.Read("slot3.json")!;
        var s = Restart(world);
        // The fingerprint and the number of log lines are taken after Restart, so that the
        // comparisons below cover the attempt to load and not the building of the screen.
        string before = Saving.Fingerprint(s.Game);
        int lines = world.Log.Lines.Count;

        s.Click("b_load3");
        s.Driver.Idle();

        Assert.Equal(before, Saving.Fingerprint(s.Game));
        Assert.True(s.Driver.IsShown("p_first") && !s.Driver.IsInteractable("b_load3"));
        Assert.Equal(OyunModu.First, s.Ui.oyunModu);
        Assert.Single(world.Log.Lines.Skip(lines), l => l.StartsWith("save slot 3 could not be loaded: "));
        Assert.StartsWith("Slot 3 cannot be loaded: ", s.Driver.Text("t_firstSlotProblem"));
        Assert.Equal("Atlantis", s.Driver.Text("t_first_ulke_save3"));
        Assert.Equal(file, Saves.Read("slot3.json"));
    }

    [Theory]
    [InlineData("en", "Slot 2 could not be saved")]
    [InlineData("tr", "Kayıt 2 kaydedilemedi")]
    public void A_save_that_cannot_be_written_says_so_on_the_save_page_and_the_slot_keeps_its_label(string language, string message)
    {
        // No settingsFolder is passed to the screen below, because its constructor would then call
        // SavesIn again and put a real folder in the place of these files.
        var world = TinySaves.World().SavesIn(new UnwritableSaveFiles(writes: 0));
        var s = new ScreenGame(world, language: language).StartAs("Greece");
        s.Game.RunMonths(1);
        s.Driver.Idle();
        s.Click("b_katSettings");
        s.Click("b_settingsSaveAc");
        // Read before the attempt, so the comparison holds in either language without spelling the
        // label out.
        string label = s.Driver.Text("t_settings_save2");

        s.Click("b_settingsSave2");

        Assert.Equal((message, label), (s.Driver.Text("t_settingsSaveHata"), s.Driver.Text("t_settings_save2")));
        Assert.Single(world.Log.Lines, l => l.Contains("slot 2 could not be saved"));
    }

    [Fact]
    public void A_label_of_ten_thousand_letters_is_cut_to_its_box_on_both_pages_and_kept_whole_in_its_file()
    {
        var world = TinySaves.World();
        string longName = new('W', 10_000);
        Saves.PutInSlot(1, TinySaves.Greece, power: longName);
        var s = Restart(world);

        string shown = s.Driver.Text("t_first_ulke_save");
        Assert.EndsWith("…", shown);
        // The upper bound is the width of the label's box; the lower bound of 100 catches a label
        // cut down to almost nothing.
        Assert.InRange(new EvenWidthText().Measure(shown, 16).Width, 100, FirstPanel.CountryWidth);
        Assert.True(s.Driver.IsInteractable("b_load1"));
        s.StartAs("Greece");
        s.Click("b_katSettings");
        s.Click("b_settingsSaveAc");
        Assert.EndsWith("…", s.Driver.Text("t_settings_save"));
        Assert.True(s.Driver.Text("t_settings_save").Length < 100);
        // The file is read after both pages have shown the label, so a shortened name written back
        // by either would be noticed.
        Assert.Equal(longName, SlotFile.Parse(Saves.Read("slot1.json")!).Text("tsaveOyuncu"));
    }

    [Theory]
    [InlineData("none", false)]
    [InlineData("no JSON", false)]
    [InlineData("refused", false)]
    [InlineData("loadable", true)]
    public void Continue_is_offered_only_for_an_autosave_that_loads_and_takes_the_game_on(string autosave, bool offered)
    {
        var world = TinySaves.World();
        string file = Path.Combine(folder, SaveFiles.FolderName, Autosave.FileName);
        // File.WriteAllText does not create missing folders, and in the "no JSON" and "refused"
        // rows nothing has been saved here yet.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // The loadable file comes from the autosave's own Save_On_Close in a played game, so it
        // has the form the game really writes. The "none" row leaves the folder without an
        // autosave.
        if (autosave == "loadable") PlayedTwoMonths(world, folder).Game.Scene.Find(Autosave.EntityName)!.Get<Autosave>()!.Save_On_Close();
        if (autosave == "no JSON") File.WriteAllText(file, "<SaveSahne>");
        // Unlike the text above, this one is valid JSON, so it has to be turned down for what it
        // holds and not for its syntax.
        if (autosave == "refused") File.WriteAllText(file, """{ "save": "<SaveSahne>" }""");

        var s = Restart(world);

        Assert.Equal(offered, s.Driver.IsShown("b_devam"));
        Assert.True(s.Driver.IsShown("b_newGame"));
        if (!offered) return;
        s.Click("b_devam");
        Assert.Equal((OyunModu.Start, "Mar 2021"), (s.Ui.oyunModu, s.Game.Clock.Tarihi_Ver()));
    }
}
