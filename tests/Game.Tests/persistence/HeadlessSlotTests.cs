/*
 * Drives the headless runner in-process through its command line and checks exit codes, both
 * output streams and the files left on disk. A typical test runs once with --save and again with
 * --load; the two runs share only the test's temporary folder, so whatever the second one knows
 * came from the files. The exit codes expected are 0 for success, 2 for a bad option, 3 for a slot
 * that cannot be loaded and 4 for a save that cannot be written.
 */
using System.Text.Json;
using SixteenPowers.Headless;
using SixteenPowers.Menu;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;
using SixteenPowers.Tests.Headless;
using SixteenPowers.Tests.Platform;

namespace SixteenPowers.Tests.Persistence;

public sealed class HeadlessSlotTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("sp-headless-").FullName;
    private string SettingsFile => Path.Combine(folder, "settings.json");
    private string SlotFile => Path.Combine(folder, "saves", "slot1.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Puts the test's own folder in front of the given arguments, so successive calls in one test
    /// see each other's saves and settings. A null map picks the overload without a map source,
    /// which leaves the runner to its own map; otherwise the given countries are the whole world.
    /// </summary>
    private (int Code, string Out, string Err) Run(IReadOnlyList<MapCountry>? map, params string[] args)
    {
        var (stdout, stderr) = (new StringWriter(), new StringWriter());
        string[] all = ["--headless", "--settings-dir", folder, .. args];
        int code = map is null
            ? HeadlessRunner.Run(all, stdout, stderr, HeadlessRunnerTests.Assets())
            : HeadlessRunner.Run(all, stdout, stderr, HeadlessRunnerTests.Assets(), _ => map);
        return (code, stdout.ToString(), stderr.ToString());
    }

    /// <summary>
    /// Parsing fails unless standard output is exactly one JSON value, so stray text there breaks
    /// the test. The document is not disposed because the returned element still reads from it.
    /// </summary>
    private static JsonElement Summary(string stdout) => JsonDocument.Parse(stdout.Trim()).RootElement;

    [Fact]
    public void Five_months_saved_then_loaded_for_four_more_end_in_October_with_the_player_at_60_public_points()
    {
        Assert.Equal(0, Run(null, "--seed", "1", "--months", "5", "--save", "1").Code);
        var (code, stdout, stderr) = Run(null, "--load", "1", "--months", "4", "--json");

        Assert.Equal(0, code);
        var json = Summary(stdout);
        // Months count from the start of the game, not from the load: 5 saved and 4 more give 9,
        // and nine months after January 2021 is October.
        Assert.Equal(("Oct 2021", 9), (json.GetProperty("date").GetString(), json.GetProperty("months").GetInt32()));
        var human = json.GetProperty("powers").EnumerateArray().Single(p => p.GetProperty("human").GetBoolean());
        Assert.Equal(("Turkey", 60), (human.GetProperty("name").GetString(), human.GetProperty("public").GetInt32()));
        Assert.Contains("headless: slot 1 loaded", stderr);
    }

    [Fact]
    public void A_slot_is_a_JSON_file_of_its_own_in_UTF_8_without_a_byte_order_mark_holding_the_save_as_a_plain_string()
    {
        Assert.Equal(0, Run(HeadlessRunnerTests.Tiny("Greece", "Land"), "--months", "2", "--country", "Greece", "--save", "4").Code);

        byte[] bytes = File.ReadAllBytes(Path.Combine(folder, "saves", "slot4.json"));
        // A byte order mark would put 0xEF first, so an opening brace in byte 0 shows there is
        // none.
        Assert.Equal((byte)'{', bytes[0]);
        string text = System.Text.Encoding.UTF8.GetString(bytes);
        // Quotes and the line break inside the save are escaped as JSON demands, but the angle
        // brackets must stay readable, which the next check confirms by ruling out their escaped
        // form.
        Assert.Contains("\"save4\": \"<?xml version=\\\"1.0\\\" encoding=\\\"utf-16\\\"?>\\n<SaveSahne", text);
        Assert.DoesNotContain("\\u003C", text);
        Assert.Contains("\"tsaveOyuncu4\": \"Greece\"", text);
        Assert.Contains("\"tsaveTarih4\": \"Mar 2021\"", text);
        Assert.Equal(["slot4.json"], Directory.GetFiles(Path.Combine(folder, "saves")).Select(Path.GetFileName));
        Assert.Empty(SettingsFolder.Strays(folder));
        Assert.DoesNotContain("save4", File.ReadAllText(SettingsFile));
    }

    [Theory]
    [InlineData("saves folder is a file")]
    [InlineData("settings folder is a file")]
    public void A_save_that_cannot_be_written_says_so_in_one_line_and_exits_4(string place)
    {
        string settingsDir = folder;
        // Each case puts a plain file where a folder is needed, so creating the folder fails on
        // any platform without changing permissions. In the second case the assignment inside the
        // call also points the runner at that file.
        if (place == "saves folder is a file") File.WriteAllText(Path.Combine(folder, "saves"), "");
        else File.WriteAllText(settingsDir = Path.Combine(folder, "plain file"), "");
        var (stdout, stderr) = (new StringWriter(), new StringWriter());

        int code = HeadlessRunner.Run(["--headless", "--settings-dir", settingsDir, "--months", "1", "--country", "Greece", "--save", "3"],
            stdout, stderr, HeadlessRunnerTests.Assets(), _ => HeadlessRunnerTests.Tiny("Greece", "Land"));

        Assert.Equal(4, code);
        // The settings store says its own failures of that folder; the save's failure is one line of its own.
        var lines = stderr.ToString().TrimEnd().Split('\n')
            .Where(l => !l.StartsWith("headless: simulation", StringComparison.Ordinal) && !l.Contains("settings.json: ", StringComparison.Ordinal)).ToList();
        Assert.Contains("slot 3 could not be saved", Assert.Single(lines));
        Assert.DoesNotContain("saved,", stderr.ToString());
    }

    [Fact]
    public void A_finished_game_loaded_three_times_pays_its_coins_into_the_treasury_once()
    {
        // Without a free country the first monthly turn ends the game.
        var map = HeadlessRunnerTests.Tiny();
        Run(map, "--months", "3", "--save", "2");
        var treasury = new List<int>();

        for (int load = 0; load < 3; load++)
        {
            Assert.Equal(0, Run(map, "--load", "2", "--json").Code);
            treasury.Add(new JsonFileSettingsStore(SettingsFile, new RecordingLog()).GetInt(MainMenu.KasaKey));
        }

        // Without this check, three loads that each credited nothing would leave 0, 0, 0 and pass
        // the comparison below.
        Assert.True(treasury[0] > 0, "the first load credited nothing");
        Assert.Equal([treasury[0], treasury[0], treasury[0]], treasury);
    }

    [Theory]
    [InlineData("2", "it is empty")]
    [InlineData("1", "is no country of this world")]
    public void A_slot_that_cannot_be_loaded_prints_one_line_leaves_the_file_as_it_was_and_exits_3(string slot, string reason)
    {
        // Slot 1 is saved with Greece as the player and then loaded into a world that has only
        // Land, so its country is missing. Slot 2 is never written, which gives the empty case.
        var lands = HeadlessRunnerTests.Tiny("Greece", "Land");
        Run(lands, "--months", "1", "--country", "Greece", "--save", "1");
        var smaller = HeadlessRunnerTests.Tiny("Land");
        string before = File.ReadAllText(SlotFile);

        var (code, stdout, stderr) = Run(smaller, "--load", slot, "--json");

        Assert.Equal(3, code);
        Assert.Empty(stdout);
        string line = Assert.Single(stderr.TrimEnd().Split('\n'));
        Assert.StartsWith($"save slot {slot} could not be loaded: ", line);
        Assert.Contains(reason, line);
        // The file compared is slot 1 in both cases, so a failed load of the empty slot 2 must
        // leave its neighbour untouched as well.
        Assert.Equal(before, File.ReadAllText(SlotFile));
    }

    [Fact]
    public void A_loaded_game_that_is_already_over_runs_no_month_and_says_it_is_finished()
    {
        // Without a free country the first monthly turn ends the game.
        var map = HeadlessRunnerTests.Tiny();
        Run(map, "--months", "3", "--save", "2");

        var (code, stdout, _) = Run(map, "--load", "2", "--months", "5", "--json");

        Assert.Equal(0, code);
        var json = Summary(stdout);
        // The game ended in its first month, so the count stays 1 although 3 months were asked for
        // before the save and 5 after the load.
        Assert.Equal((true, 1, "All Countries Conquered"),
            (json.GetProperty("finished").GetBoolean(), json.GetProperty("months").GetInt32(), json.GetProperty("reason").GetString()));
    }

    [Theory]
    [InlineData("--save", "0")]
    [InlineData("--save", "7")]
    [InlineData("--load", "one")]
    [InlineData("--load")]
    [InlineData("--settings-dir")]
    public void A_slot_outside_1_to_6_or_a_missing_folder_is_a_bad_option(params string[] args)
    {
        var (stdout, stderr) = (new StringWriter(), new StringWriter());
        // Calls the runner directly because the Run helper would add a --settings-dir of its own
        // ahead of the faulty option.
        Assert.Equal(2, HeadlessRunner.Run(["--headless", .. args], stdout, stderr, HeadlessRunnerTests.Assets(), _ => HeadlessRunnerTests.Tiny()));
        Assert.StartsWith("headless: ", stderr.ToString());
    }
}
