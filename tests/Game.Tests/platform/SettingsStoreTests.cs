/*
 * Checks what JsonFileSettingsStore writes and how it copes with files it cannot take as they are,
 * with a few rules about keys tried on MemorySettingsStore. Most tests write or damage the file
 * and then open another store on the same path, which stands for the next start of the game. xUnit
 * makes a new instance for each test, so each has its own folder and log from SettingsFolder. The
 * log counts as much as the values: an empty one means the file was accepted, and a single line
 * means a loss was reported once.
 */
using System.Text;
using System.Text.Json;
using SixteenPowers.Platform;

namespace SixteenPowers.Tests.Platform;

public sealed class SettingsStoreTests : SettingsFolder
{
    [Fact]
    public void Values_survive_a_restart_of_the_game()
    {
        var store = new JsonFileSettingsStore(FilePath, log);
        store.SetInt("kasa", 1520);
        store.SetFloat("drag", 0.3f);
        store.SetString("tsaveOyuncu", "Türkiye ğüşıöç");
        store.SetInt("renk", 1);
        // The deletion has to reach the file as well, or the key would be back after the restart.
        store.DeleteKey("renk");

        var again = new JsonFileSettingsStore(FilePath, log);
        Assert.Equal(1520, again.GetInt("kasa"));
        Assert.Equal(0.3f, again.GetFloat("drag"));
        Assert.Equal("Türkiye ğüşıöç", again.GetString("tsaveOyuncu"));
        Assert.False(again.HasKey("renk"));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void Missing_keys_read_as_their_defaults()
    {
        var store = new MemorySettingsStore();

        Assert.False(store.HasKey("bestScore"));
        Assert.Equal(0, store.GetInt("bestScore"));
        Assert.Equal(1000, store.GetInt("kasa", 1000));
        Assert.Equal("", store.GetString("save"));
        Assert.Equal(0.12f, store.GetFloat("drag", 0.12f));
    }

    [Fact]
    public void A_key_written_with_another_type_keeps_only_the_new_value()
    {
        var store = new MemorySettingsStore();
        store.SetInt("map", 3);
        // A key belongs to one type at a time: writing the text removes the number, so GetInt
        // falls back to 0 instead of the old 3.
        store.SetString("map", "three");

        Assert.Equal(0, store.GetInt("map"));
        Assert.Equal("three", store.GetString("map"));
    }

    /// <summary>
    /// The first two cases are not JSON at all. The last two are valid JSON whose root is not an
    /// object, which must be treated as damage too.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1, 2, 3]")]
    public void A_damaged_file_is_kept_aside_and_the_game_starts_on_defaults(string damaged)
    {
        File.WriteAllText(FilePath, damaged);

        var store = new JsonFileSettingsStore(FilePath, log);

        Assert.False(store.HasKey("kasa"));
        var aside = Assert.Single(Directory.GetFiles(folder, "settings.json.damaged-*"));
        Assert.Equal(damaged, File.ReadAllText(aside));
        Assert.Contains(FilePath, Assert.Single(log.Lines));
        // Starting on defaults must leave a store that can still save, and a file that the next
        // start can read.
        store.SetInt("kasa", 7);
        Assert.Equal(7, new JsonFileSettingsStore(FilePath, log).GetInt("kasa"));
    }

    [Fact]
    public void Every_write_leaves_one_complete_file_and_no_temporary_one()
    {
        var store = new JsonFileSettingsStore(FilePath, log);
        for (int i = 0; i < 20; i++)
        {
            store.SetString($"save{i}", new string('x', 5000 + i));
            // Parsing after each write shows that the file is complete at that moment, not only at
            // the end; after write i it holds i + 1 texts.
            using var doc = JsonDocument.Parse(File.ReadAllText(FilePath));
            Assert.Equal(i + 1, doc.RootElement.GetProperty("Strings").EnumerateObject().Count());
        }

        Assert.Empty(Strays(folder));
    }

    [Fact]
    public void Temporary_files_left_by_a_crash_do_not_replace_the_settings_and_are_removed_at_the_next_start()
    {
        new JsonFileSettingsStore(FilePath, log).SetInt("kasa", 1000);
        File.WriteAllText(FilePath + ".tmp", "{ half wri");
        // A temporary name may carry a further part before .tmp, and the clean-up has to recognise
        // both forms.
        File.WriteAllText(FilePath + ".4242-7.tmp", "{ half wri");

        // Opening the store is enough to remove them, as no write follows.
        var store = new JsonFileSettingsStore(FilePath, log);

        Assert.Equal(1000, store.GetInt("kasa"));
        Assert.Empty(log.Lines);
        Assert.Empty(AtomicFile.TemporaryFiles(FilePath));
    }

    /// <summary>
    /// The first three are plain numbers outside the range, and 1e30 is one that a float can still
    /// hold. 1e39 is beyond the largest float, about 3.4e38. The quoted cases are the names JSON
    /// text uses for values it has no number for.
    /// </summary>
    [Theory]
    [InlineData("-2")]
    [InlineData("0")]
    [InlineData("1.5")]
    [InlineData("1e30")]
    [InlineData("1e39")]
    [InlineData("\"NaN\"")]
    [InlineData("\"-Infinity\"")]
    public void A_stored_zoom_that_is_not_a_number_within_its_range_reads_as_the_default_and_is_written_back(string stored)
    {
        // With two dollar signs only double braces insert a value, so single braces stay JSON. The
        // case goes in as it stands, which is why the quoted ones bring their own quotes.
        File.WriteAllText(FilePath, $$"""{ "Floats": { "drag": 0.5, "zoom": {{stored}} }, "Strings": { "save": "<kept/>" } }""");

        var store = new JsonFileSettingsStore(FilePath, log);

        Assert.Equal((0.5f, 0.15f, "<kept/>"), (store.GetFloat("drag"), store.GetFloat("zoom"), store.GetString("save")));
        Assert.Contains("\"zoom\"", Assert.Single(log.Lines));
        Assert.Equal(0.15f, new JsonFileSettingsStore(FilePath, new RecordingLog()).GetFloat("zoom"));
        // Strays would list a damaged-* copy too, so a bad zoom is corrected without the file
        // being kept aside.
        Assert.Empty(Strays(folder));
    }

    /// <summary>
    /// Each value must come back unchanged and without a log line, so narrowing a range past one of
    /// them fails here: drag has to admit 0.01 and 1, uiScale 0.75 and 2.
    /// </summary>
    [Theory]
    [InlineData("drag", 0.01f)]
    [InlineData("drag", 1f)]
    [InlineData("zoom", 0.3f)]
    [InlineData("uiScale", 0.75f)]
    [InlineData("uiScale", 2f)]
    public void A_sensitivity_within_its_range_is_kept_as_it_is(string key, float value)
    {
        new JsonFileSettingsStore(FilePath, log).SetFloat(key, value);

        Assert.Equal(value, new JsonFileSettingsStore(FilePath, log).GetFloat(key));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_value_of_the_wrong_kind_costs_only_its_own_key_and_the_file_as_it_was_is_kept_aside()
    {
        // Three values are of the wrong kind: a text and a fraction among the integers, and a
        // number among the texts. Each has a good neighbour in its table or in another, which must
        // survive.
        string damaged = """{ "Ints": { "kasa": "many", "sound": 1, "map": 1.5 }, "Floats": { "drag": 0.2 }, "Strings": { "save": "<x/>", "tsaveOyuncu": 3 } }""";
        File.WriteAllText(FilePath, damaged);

        var store = new JsonFileSettingsStore(FilePath, log);

        // The spoiled keys are gone rather than set to 0 or an empty text, so callers get their
        // own defaults for them.
        Assert.Equal((false, 1, false, 0.2f, "<x/>", false),
            (store.HasKey("kasa"), store.GetInt("sound"), store.HasKey("map"), store.GetFloat("drag"), store.GetString("save"), store.HasKey("tsaveOyuncu")));
        string line = Assert.Single(log.Lines);
        Assert.Contains("Ints.kasa, Ints.map, Strings.tsaveOyuncu", line);
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "settings.json.damaged-*"))));
    }

    [Fact]
    public void Not_a_number_and_infinities_are_written_without_an_error_and_read_back()
    {
        var store = new JsonFileSettingsStore(FilePath, log);
        store.SetFloat("volume", float.NaN);
        store.SetFloat("far", float.PositiveInfinity);
        // Unlike the other two keys, zoom has a range. NaN lies outside it and is read back as
        // 0.15, which accounts for the single log line.
        store.SetFloat("zoom", float.NaN);

        var again = new JsonFileSettingsStore(FilePath, log);
        Assert.True(float.IsNaN(again.GetFloat("volume")));
        Assert.Equal(float.PositiveInfinity, again.GetFloat("far"));
        Assert.Equal(0.15f, again.GetFloat("zoom"));
        Assert.Single(log.Lines);
        Assert.Empty(Strays(folder));
    }

    [Fact]
    public void A_settings_file_that_cannot_be_written_says_so_once_leaves_no_temporary_file_and_keeps_the_values_for_the_session()
    {
        // A folder where the file should be: the temporary file can be written, the rename cannot.
        Directory.CreateDirectory(FilePath);
        var store = new JsonFileSettingsStore(FilePath, log);

        // All three writes fail, but only one line may be logged, and each has to clear away its
        // own temporary file.
        store.SetInt("kasa", 1200);
        store.SetFloat("drag", 0.3f);
        store.SetInt("kasa", 1300);

        Assert.Equal((1300, 0.3f), (store.GetInt("kasa"), store.GetFloat("drag")));
        Assert.Contains("could not be written", Assert.Single(log.Lines));
        Assert.False(store.LastWriteSucceeded);
        Assert.Empty(AtomicFile.TemporaryFiles(FilePath));
    }

    [Fact]
    public void The_file_is_UTF_8_without_a_byte_order_mark_and_escapes_only_what_JSON_requires()
    {
        var store = new JsonFileSettingsStore(FilePath, log);
        // The quotes, the line break and the backslashes must be escaped in JSON. The angle
        // brackets, ampersand, apostrophes and Turkish letters need not be, though the default
        // encoder of System.Text.Json would escape them.
        store.SetString("save", "<?xml version=\"1.0\"?>\n<a b='c'>Türkiye & \\ ğ</a>");

        byte[] bytes = File.ReadAllBytes(FilePath);
        // A byte order mark would put 0xEF here.
        Assert.Equal((byte)'{', bytes[0]);
        string text = System.Text.Encoding.UTF8.GetString(bytes);
        Assert.Contains("\"<?xml version=\\\"1.0\\\"?>\\n<a b='c'>Türkiye & \\\\ ğ</a>\"", text);
        using var doc = JsonDocument.Parse(text);
        // All three tables are written, in this order, even though Ints and Floats are empty here.
        Assert.Equal(["Ints", "Floats", "Strings"], doc.RootElement.EnumerateObject().Select(p => p.Name));
    }

    [Fact]
    public void A_batch_of_changes_is_one_write_of_the_file()
    {
        var store = new JsonFileSettingsStore(FilePath, log);
        store.SetInt("kasa", 1);
        string before = File.ReadAllText(FilePath);

        store.Batch(() =>
        {
            store.SetString("save", "text");
            // The file is compared inside the action, since a check after the batch could not tell
            // one write from several.
            Assert.Equal(before, File.ReadAllText(FilePath));
            store.SetString("tsaveOyuncu", "Turkey");
            Assert.Equal(before, File.ReadAllText(FilePath));
        });

        var again = new JsonFileSettingsStore(FilePath, log);
        Assert.Equal(("text", "Turkey"), (again.GetString("save"), again.GetString("tsaveOyuncu")));
    }

    [Fact]
    public void A_file_saved_by_an_editor_with_a_byte_order_mark_is_read_as_it_is()
    {
        // This encoding puts EF BB BF in front of the text, which a JSON reader does not accept as
        // part of the document. The absent Floats and Strings tables must not count as damage
        // either.
        File.WriteAllText(FilePath, """{ "Ints": { "kasa": 1500 } }""", new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        Assert.Equal(1500, new JsonFileSettingsStore(FilePath, log).GetInt("kasa"));
        Assert.Empty(log.Lines);
    }

    // Every case damages this file in one way.
    private const string Whole = """{ "Ints": { "bestScore": 900, "kasa": 1520 }, "Floats": { "drag": 0.5 }, "Strings": { "save": "<kept/>", "tsaveOyuncu": "Türkiye" } }""";

    /// <summary>
    /// Must agree with the text above, value for value. The type of each value also picks the
    /// getter in ValueOf: a drag written as 0.5 instead of 0.5f would be a double and be read as a
    /// text.
    /// </summary>
    private static readonly Dictionary<string, object> WholeValues = new()
    {
        ["bestScore"] = 900, ["kasa"] = 1520, ["drag"] = 0.5f, ["save"] = "<kept/>", ["tsaveOyuncu"] = "Türkiye",
    };

    /// <summary>The value of one of the whole file's keys as the store reads it, or null when it has none.</summary>
    private static object? ValueOf(ISettingsStore store, string key) => !store.HasKey(key) ? null : WholeValues[key] switch
    {
        int => store.GetInt(key),
        float => store.GetFloat(key),
        _ => store.GetString(key),
    };

    /// <summary>
    /// The edits look for exact pieces of Whole, and Replace returns the text unchanged when a
    /// piece is missing, so a change to Whole can quietly turn a case into an undamaged file. 0xC3
    /// occurs only as the first byte of the ü in Türkiye, so just that text is spoiled. The cuts
    /// use character positions as byte positions, which holds because everything before them is
    /// ASCII. The cut number ends in 15, which must not pass for a treasury of 15.
    /// </summary>
    private static byte[] Damaged(string how) => how switch
    {
        "a bad byte in one text" => Bytes(Whole).Select(b => b == 0xC3 ? (byte)0xFF : b).ToArray(),
        "comments" => Bytes(Whole.Replace("{ \"Ints\"", "// written by hand\n{ /* the treasury */ \"Ints\"")),
        "trailing commas" => Bytes(Whole.Replace("1520 }", "1520, }").Replace("\"Türkiye\" }", "\"Türkiye\", },")),
        "UTF-16 little-endian" => [.. Encoding.Unicode.Preamble, .. Encoding.Unicode.GetBytes(Whole)],
        "UTF-16 big-endian" => [.. Encoding.BigEndianUnicode.Preamble, .. Encoding.BigEndianUnicode.GetBytes(Whole)],
        "a bare NaN" => Bytes(Whole.Replace("900", "NaN")),
        "a number too large" => Bytes(Whole.Replace("1520", "99999999999")),
        "wrong kinds" => Bytes(Whole.Replace("1520", "\"many\"").Replace("\"<kept/>\"", "[1, 2]")),
        "a table that is not an object" => Bytes(Whole.Replace("{ \"drag\": 0.5 }", "0.5")),
        "a member with no value" => Bytes(Whole.Replace("\"kasa\": 1520", "\"kasa\" 1520")),
        "a cut inside a text" => Bytes(Whole)[..Whole.IndexOf("Türk", StringComparison.Ordinal)],
        "a cut inside a number" => Bytes(Whole)[..(Whole.IndexOf("1520", StringComparison.Ordinal) + 2)],
        _ => throw new ArgumentException(how),
    };

    /// <summary>
    /// GetBytes adds no byte order mark, which is why the UTF-16 cases put theirs in front
    /// themselves.
    /// </summary>
    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// The second argument lists the keys that must survive, separated by spaces. The third is a
    /// part of the expected log line, or null for forms that are read in full, such as comments,
    /// trailing commas and UTF-16, and so leave neither a line nor a copy. A missing colon or a bad
    /// number costs one key and reading goes on after it, while a cut costs everything from the
    /// broken value on.
    /// </summary>
    [Theory]
    [InlineData("a bad byte in one text", "bestScore kasa drag save", "Strings.tsaveOyuncu could not be read")]
    [InlineData("comments", "bestScore kasa drag save tsaveOyuncu", null)]
    [InlineData("trailing commas", "bestScore kasa drag save tsaveOyuncu", null)]
    [InlineData("UTF-16 little-endian", "bestScore kasa drag save tsaveOyuncu", null)]
    [InlineData("UTF-16 big-endian", "bestScore kasa drag save tsaveOyuncu", null)]
    [InlineData("a bare NaN", "kasa drag save tsaveOyuncu", "Ints.bestScore could not be read")]
    [InlineData("a number too large", "bestScore drag save tsaveOyuncu", "Ints.kasa could not be read")]
    [InlineData("wrong kinds", "bestScore drag tsaveOyuncu", "Ints.kasa, Strings.save could not be read")]
    [InlineData("a table that is not an object", "bestScore kasa save tsaveOyuncu", "Floats could not be read")]
    [InlineData("a member with no value", "bestScore drag save tsaveOyuncu", "Ints.kasa could not be read")]
    [InlineData("a cut inside a text", "bestScore kasa drag save", "whatever followed byte")]
    [InlineData("a cut inside a number", "bestScore", "whatever followed byte")]
    public void A_damaged_file_costs_only_the_keys_that_cannot_be_read_and_is_kept_aside_once_over_two_starts(string how, string kept, string? said)
    {
        byte[] damaged = Damaged(how);
        File.WriteAllBytes(FilePath, damaged);

        var store = new JsonFileSettingsStore(FilePath, log);
        // Opened before anything is checked, so it reads the file as the first start left it, and
        // the log and copies below cover both starts.
        var again = new JsonFileSettingsStore(FilePath, log);

        // Lost keys stand as null, so the comparison also fails when a key that should be lost
        // turns up with a value.
        var expected = WholeValues.Keys.Select(key => kept.Split(' ').Contains(key) ? WholeValues[key] : null).ToList();
        Assert.Equal(expected, WholeValues.Keys.Select(key => ValueOf(store, key)));
        Assert.Equal(expected, WholeValues.Keys.Select(key => ValueOf(again, key)));
        var copies = Directory.GetFiles(folder, "settings.json.damaged-*");
        if (said is null)
        {
            Assert.Empty(log.Lines);
            Assert.Empty(copies);
            return;
        }
        // Said at the first start, which rewrites the file without what was lost: the second start has nothing to say.
        string line = Assert.Single(log.Lines);
        Assert.StartsWith(FilePath, line);
        Assert.Contains(said, line);
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(copies)));
    }

    [Fact]
    public void A_file_that_cannot_be_read_gives_way_to_the_last_good_copy_and_the_same_damage_again_is_not_kept_twice()
    {
        var before = new JsonFileSettingsStore(FilePath, log);
        before.SetInt("kasa", 1000);
        before.SetString("tsaveOyuncu", "Greece");
        const string damaged = "{ \"Ints\": [ garbage";

        File.WriteAllText(FilePath, damaged);
        var store = new JsonFileSettingsStore(FilePath, log);
        // Puts back the same bytes, so the second start meets damage that already has a copy. It
        // must point to that copy instead of making another, and the good copy must still serve
        // after being used once.
        File.WriteAllText(FilePath, damaged);
        var again = new JsonFileSettingsStore(FilePath, log);

        // The good copy is the file as the last write found it: the treasury, not yet the label.
        Assert.Equal((1000, false), (store.GetInt("kasa"), store.HasKey("tsaveOyuncu")));
        Assert.Equal(1000, again.GetInt("kasa"));
        // One line for each start: keeping no second copy does not mean keeping quiet about the
        // damage.
        Assert.Equal(2, log.Lines.Count);
        Assert.All(log.Lines, line => Assert.Contains("could not be read (it breaks off or is damaged at byte", line));
        Assert.Contains($"starting on the last good copy {FilePath}.good", log.Lines[0]);
        string copy = Assert.Single(Directory.GetFiles(folder, "settings.json.damaged-*"));
        Assert.Contains($"was kept earlier as {copy}", log.Lines[1]);
        Assert.Equal(damaged, File.ReadAllText(copy));
    }

    [Fact]
    public void A_file_too_large_to_be_settings_is_not_read_but_kept_aside_and_the_game_starts_on_defaults()
    {
        // A sparse file: as large as the limit says, without writing a byte of it.
        using (var huge = new FileStream(FilePath, FileMode.Create)) huge.SetLength(JsonFileSettingsStore.LargestFile + 1);

        var store = new JsonFileSettingsStore(FilePath, log);

        Assert.Equal(0, store.GetInt("kasa"));
        Assert.Contains($"more than the {JsonFileSettingsStore.LargestFile} a settings file may be", Assert.Single(log.Lines));
        // The copy has the full length, so the file was set aside whole although it was not read.
        Assert.Equal(JsonFileSettingsStore.LargestFile + 1, new FileInfo(Assert.Single(Directory.GetFiles(folder, "settings.json.damaged-*"))).Length);
        // A small new file has taken its place, so the next start does not meet the large one
        // again.
        Assert.True(new FileInfo(FilePath).Length < 100);
    }

    [Fact]
    public void A_text_too_long_for_the_file_is_kept_for_the_session_only_said_once_and_costs_no_other_change()
    {
        var store = new JsonFileSettingsStore(FilePath, log);
        // One character over the limit, the shortest text that must be refused.
        string huge = new('x', SettingsFileWriter.LongestText + 1);

        store.SetString("save", huge);
        Assert.False(store.LastWriteSucceeded);
        // The long text is still in memory, so this write has to leave it out and save the rest.
        // Otherwise one oversized value would block each later change.
        store.SetInt("kasa", 1200);
        store.SetInt("kasa", 1300);

        Assert.Equal((huge.Length, 1300), (store.GetString("save").Length, store.GetInt("kasa")));
        Assert.True(store.LastWriteSucceeded);
        // The later writes leave the text out again without repeating the message.
        Assert.Contains("\"save\" is too long for the settings file", Assert.Single(log.Lines));
        var again = new JsonFileSettingsStore(FilePath, log);
        // Only the session had the long text: after a restart the key is missing, not cut short.
        Assert.Equal((false, 1300), (again.HasKey("save"), again.GetInt("kasa")));
    }
}
