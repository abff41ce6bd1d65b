/*
 * Moves saves from the old settings file and the autosave beside it into the saves folder and
 * checks that nothing is lost on the way. Each test works in its own temporary folder or in
 * memory: WriteOldLayout lays down the old files, Migrate opens them through SlotMigration with a
 * new store and log, and the tests then read the slots, the remaining settings and the log. They
 * cover a full move and its repetition, a slot file that is already there, and writes that fail
 * halfway.
 */
using SixteenPowers.Menu;
using SixteenPowers.Persistence;
using SixteenPowers.Platform;

namespace SixteenPowers.Tests.Persistence;

/// <summary>Settings files of the old layout, with the slots inside and the autosave beside, moved into the saves folder.</summary>
public sealed class SlotMigrationTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each gets an empty folder, and Dispose
    /// removes it with the saves folder inside.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("sp-migration-").FullName;
    private string SettingsFile => Path.Combine(folder, "settings.json");
    private string OldAutosave => Path.Combine(folder, SlotMigration.OldAutosaveName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Gives each slot a text of its own through the month counter: 3 for the autosave as slot 0, 5
    /// for slot 2, 9 for slot 6. Slots mixed up by the migration would therefore show.
    /// </summary>
    private static string TextOf(int slot) => TinySaves.GreeceWith(t => t.date_data!.adimSayar = 3 + slot);

    /// <summary>A settings file as the game wrote it before: six slots with their labels, the treasury, and the autosave beside it.</summary>
    private void WriteOldLayout()
    {
        var old = new JsonFileSettingsStore(SettingsFile, new RecordingLog());
        old.Batch(() =>
        {
            foreach (var slot in SaveSlot.All)
            {
                old.SetString(slot.GameKey, TextOf(slot.Number));
                old.SetString(slot.PowerKey, "Greece");
                old.SetString(slot.DateKey, $"Apr 202{slot.Number}");
            }
            // Not a slot key, so it has to survive when the slots are taken out of the file.
            old.SetInt(MainMenu.KasaKey, 120);
        });
        File.WriteAllText(OldAutosave, TextOf(0));
    }

    /// <summary>
    /// The store is opened anew, so it works from what is on disk, and the new log holds this
    /// migration's lines only.
    /// </summary>
    private (SaveFolder Saves, JsonFileSettingsStore Settings, RecordingLog Log) Migrate()
    {
        var log = new RecordingLog();
        var settings = new JsonFileSettingsStore(SettingsFile, log);
        return (SlotMigration.Open(SettingsFile, settings, log), settings, log);
    }

    /// <summary>
    /// Maps each path to its content, subfolders included, so a file added, removed or rewritten
    /// differently makes two snapshots unequal.
    /// </summary>
    private Dictionary<string, string> Snapshot() =>
        Directory.GetFiles(folder, "*", SearchOption.AllDirectories).ToDictionary(f => f, File.ReadAllText);

    [Fact]
    public void A_migrated_settings_file_gives_the_same_six_slots_and_autosave_byte_for_byte_loadable_and_a_second_migration_changes_nothing()
    {
        WriteOldLayout();

        var (saves, settings, log) = Migrate();

        Assert.Empty(log.Lines);
        Assert.DoesNotContain(SaveSlot.All.SelectMany(s => s.Keys), settings.HasKey);
        // Read through another new store to see what the file holds, not what the migrating store
        // remembers.
        Assert.Equal(120, new JsonFileSettingsStore(SettingsFile, log).GetInt(MainMenu.KasaKey));
        Assert.False(File.Exists(OldAutosave));
        var world = TinySaves.World().SavesIn(saves);
        foreach (var slot in SaveSlot.All)
        {
            Assert.Equal(TextOf(slot.Number), saves.TextIn(slot.Number));
            // Each slot needs a new world, because a load is refused once a game is under way.
            var game = world.Build().ReadyToLoad();
            // Slots count from 1 and the rows from 0, so slot 6 is row 5.
            var row = game.Saves().Load_Doldur()[slot.Number - 1];
            Assert.Equal(("Greece", $"Apr 202{slot.Number}", true), (row.Country, row.Date, row.Loadable));
            Assert.True(game.Saves().Load(slot.Number));
        }
        var autosaved = world.Build().ReadyToLoad();
        autosaved.Saves();
        var autosave = Autosave.AddTo(autosaved.Scene);
        Assert.True(autosave.Devam());
        Assert.Equal(TextOf(0), SlotFile.Parse(saves.Read(Autosave.FileName)!).Text(Autosave.TextKey));

        // Taken after the loads above, so the comparison covers the second migration alone.
        var before = Snapshot();
        var (_, _, again) = Migrate();
        Assert.Equal(before, Snapshot());
        Assert.Empty(again.Lines);
    }

    [Fact]
    public void A_slot_file_already_there_is_never_overwritten_and_what_the_settings_held_for_it_is_kept_beside_it()
    {
        WriteOldLayout();
        var saves = SaveFolder.Beside(SettingsFile);
        saves.PutInSlot(2, TinySaves.Greece, power: "Turkey");
        // Kept as raw bytes, so even an equivalent rewrite of the file would be noticed.
        byte[] there = saves.Read("slot2.json")!;

        var (_, settings, log) = Migrate();

        Assert.Equal(there, saves.Read("slot2.json"));
        // The rest of the name is left open by the pattern, but there must be exactly one such
        // file.
        string beside = Assert.Single(Directory.GetFiles(saves.Folder, "slot2.json.from-settings-*"));
        Assert.Equal(TextOf(2), SlotFile.Parse(File.ReadAllBytes(beside)).Text("save2"));
        Assert.Contains("kept as", Assert.Single(log.Lines));
        // The conflict in slot 2 must not hold up the others.
        Assert.Equal(TextOf(3), saves.TextIn(3));
        // The key may go, since its text is now in the file beside the slot.
        Assert.False(settings.HasKey("save2"));
    }

    [Fact]
    public void A_migration_that_cannot_write_every_file_leaves_every_slot_key_in_the_settings_file()
    {
        var settings = new MemorySettingsStore();
        foreach (var slot in SaveSlot.All) settings.SetString(slot.GameKey, TextOf(slot.Number));
        // Three writes succeed, so of the six slots three are moved and three fail, which gives
        // the three log lines expected below.
        var files = new UnwritableSaveFiles(writes: 3);
        var log = new RecordingLog();

        SlotMigration.Run(settings, files, OldAutosave, log);

        // Includes the slots already copied: no key is dropped until every file is written, so the
        // settings still hold a complete set.
        Assert.True(SaveSlot.All.All(s => settings.HasKey(s.GameKey)));
        Assert.Equal(TextOf(3), files.TextIn(3));
        Assert.Equal(3, log.Lines.Count);
        Assert.All(log.Lines, l => Assert.Contains("could not be moved out of the settings file", l));
    }
}
