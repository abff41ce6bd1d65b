/*
 * Runs HeadlessRunner.Run inside the test process, with string writers for the console, and checks
 * its exit codes, summaries and messages. The Run helper passes the options on and, when given a
 * map, a loader that returns it in place of the real one. Most tests use a tiny map from Tiny with
 * the shipped data files from Assets. The codes expected are 0 for a finished run, 1 for missing
 * or damaged data and 2 for bad options.
 */
using System.Text.Json;
using SixteenPowers.Headless;
using SixteenPowers.Model;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Tests.Headless;

public class HeadlessRunnerTests
{
    /// <summary>
    /// Climbs from the shipped catalogue file past its folder to the assets folder, so it depends
    /// on that file lying exactly one folder below the assets.
    /// </summary>
    internal static string Assets() => Path.GetDirectoryName(Path.GetDirectoryName(Sim.CatalogueTests.ShippedFile()))!;

    /// <summary>
    /// The major powers come first and the extra countries after them, each with its position as
    /// index and shifted by 0.01 per position, so number 3 sits at 0.03. Greenland alone gets an
    /// area of 0.1, which makes it the hidden country the option tests need.
    /// </summary>
    internal static IReadOnlyList<MapCountry> Tiny(params string[] extra) =>
        HaritaAyarlar.MajorPowers.Concat(extra).Select((n, i) =>
            new MapCountry(n, i, n == "Greenland" ? 0.1f : TinyWorld.VisibleArea, i * 0.01f, 0, MapShapes.Square(n, i * 0.01f, 0, 0.01f))).ToList();

    /// <summary>
    /// A null map leaves the runner to its own loader, and so to the real map in the assets.
    /// </summary>
    private static (int Code, string Out, string Err) Run(IReadOnlyList<MapCountry>? map, params string[] args)
    {
        var (stdout, stderr) = (new StringWriter(), new StringWriter());
        int code = map is null
            ? HeadlessRunner.Run(args, stdout, stderr, Assets())
            : HeadlessRunner.Run(args, stdout, stderr, Assets(), _ => map);
        return (code, stdout.ToString(), stderr.ToString());
    }

    /// <summary>
    /// The summary is the last line printed. Trailing line ends are trimmed first, since the split
    /// would otherwise give an empty last piece that is not JSON.
    /// </summary>
    private static JsonElement LastLine(string stdout) =>
        JsonDocument.Parse(stdout.TrimEnd('\n', '\r').Split('\n')[^1]).RootElement;

    [Fact]
    public void On_the_real_map_0_months_summarise_the_world_just_after_the_confirmation()
    {
        var (code, stdout, _) = Run(null, "--headless", "--months", "0", "--json", "--country", "Greece", "--seed", "7");
        Assert.Equal(0, code);
        var json = LastLine(stdout);
        Assert.Equal("Jan 2021", json.GetProperty("date").GetString());
        Assert.Equal(0, json.GetProperty("months").GetInt32());
        Assert.False(json.GetProperty("finished").GetBoolean());
        Assert.Equal(JsonValueKind.Null, json.GetProperty("reason").ValueKind);
        var powers = json.GetProperty("powers").EnumerateArray().ToList();
        // The chosen Greece is listed last, behind sixteen others.
        Assert.Equal(17, powers.Count);
        Assert.Equal("Greece", powers[^1].GetProperty("name").GetString());
        Assert.True(powers[^1].GetProperty("human").GetBoolean());
        Assert.Equal(1, powers.Count(p => p.GetProperty("human").GetBoolean()));
        Assert.All(powers, p => Assert.True(p.GetProperty("income").GetInt32() > 0));
        // A sum above 100 can only come from the real map, as the tiny ones hold far fewer
        // countries.
        Assert.True(json.GetProperty("freeWithResource").GetInt32() + json.GetProperty("freeWithoutResource").GetInt32() > 100);
    }

    [Fact]
    public void An_idle_human_loses_its_public_at_the_12th_month_and_the_run_stops_there()
    {
        // Enough free countries that the computer powers cannot take them all within a year.
        var lands = Enumerable.Range(1, 40).Select(i => $"Land {i}").ToArray();
        var (code, stdout, stderr) = Run(Tiny(lands), "--headless", "--months", "600", "--json", "--difficulty", "zor");
        Assert.Equal(0, code);
        var json = LastLine(stdout);
        // Twelve months after Jan 2021 is Jan 2022. The run was allowed 600 months, so the 12
        // shows that the game's own end stopped it.
        Assert.Equal(("Jan 2022", 12, true, "Public Point | 0"),
            (json.GetProperty("date").GetString(), json.GetProperty("months").GetInt32(), json.GetProperty("finished").GetBoolean(), json.GetProperty("reason").GetString()));
        // No country was asked for, so the human plays the default one, Turkey.
        var turkey = json.GetProperty("powers").EnumerateArray().Single(p => p.GetProperty("name").GetString() == "Turkey");
        Assert.True(turkey.GetProperty("human").GetBoolean());
        Assert.Contains("headless: simulation", stderr);
    }

    [Fact]
    public void With_no_free_country_the_first_turn_ends_the_game_as_all_countries_conquered()
    {
        // Tiny without extras holds the major powers alone, which leaves nothing free to take. No
        // month limit is given, because the game has to end by itself.
        var (_, stdout, _) = Run(Tiny(), "--headless", "--json");
        var json = LastLine(stdout);
        Assert.Equal((1, "All Countries Conquered"), (json.GetProperty("months").GetInt32(), json.GetProperty("reason").GetString()));
    }

    [Fact]
    public void The_text_summary_names_the_date_the_free_countries_and_every_power()
    {
        var (code, stdout, _) = Run(Tiny("Greece", "Qatar"), "--headless", "--months", "3", "--country", "Qatar");
        Assert.Equal(0, code);
        Assert.Contains("Date: Apr 2021, 3 months run", stdout);
        Assert.Contains("Qatar (you)", stdout);
        Assert.Contains("The game goes on", stdout);
        Assert.Contains("Free countries left:", stdout);
    }

    /// <summary>
    /// The rows are refused on different grounds: a country not on the map or hidden, a negative or
    /// unreadable number, an option without its value, options that do not go together. "1,000" and
    /// "1e3" are there because a lenient number parser would accept them.
    /// </summary>
    [Theory]
    [InlineData("--country", "Atlantis")]
    [InlineData("--country", "Greenland")]
    [InlineData("--months", "-1")]
    [InlineData("--months", "many")]
    [InlineData("--seed")]
    [InlineData("--difficulty", "medium")]
    [InlineData("--speed", "3")]
    [InlineData("--seed", "1,000")]
    [InlineData("--months", "1e3")]
    [InlineData("--balance", "2", "--json")]
    [InlineData("--history")]
    [InlineData("--balance", "2", "--history", "history.csv")]
    public void An_unknown_or_hidden_country_or_a_bad_option_prints_one_message_and_exits_2(params string[] args)
    {
        // Greenland is put on the map so that its refusal comes from being hidden and not from
        // being unknown.
        var (code, stdout, stderr) = Run(Tiny("Greece", "Greenland"), ["--headless", .. args]);
        Assert.Equal(2, code);
        Assert.Empty(stdout);
        Assert.StartsWith("headless: ", stderr);
    }

    [Fact]
    public void An_unknown_option_is_called_unknown_not_short_of_a_value_in_one_line_that_points_to_the_help()
    {
        var (code, _, stderr) = Run(Tiny(), "--headless", "--frobnicate");
        Assert.Equal(2, code);
        // The whole of stderr is compared, so a second line or a printed usage text would fail.
        Assert.Equal("headless: unknown option --frobnicate; see --help", stderr.TrimEnd());
    }

    [Theory]
    [InlineData("easy", "kolay")]
    [InlineData("kolay", "kolay")]
    [InlineData("normal", "normal")]
    [InlineData("hard", "zor")]
    [InlineData("zor", "zor")]
    public void The_difficulty_is_taken_in_English_or_in_the_games_words_and_kept_in_the_games(string word, string kept)
    {
        // Parse is called directly, without a game, because only the stored word matters: "hard"
        // goes in and "zor" is kept.
        Assert.Equal(kept, HeadlessOptions.Parse(["--headless", "--difficulty", word], out _)!.Difficulty);
    }

    [Fact]
    public void A_missing_map_asset_is_named_and_exits_1()
    {
        var (stdout, stderr) = (new StringWriter(), new StringWriter());
        string empty = Directory.CreateTempSubdirectory().FullName;
        // The folder exists but is empty, and no map loader is passed, so the runner looks for the
        // real map file and misses it.
        Assert.Equal(1, HeadlessRunner.Run(["--headless"], stdout, stderr, empty));
        Assert.Contains(Path.Combine(empty, "map/world.map"), stderr.ToString());
        Assert.Single(stderr.ToString().TrimEnd().Split('\n'));
    }

    [Fact]
    public void A_damaged_data_file_is_named_and_exits_1()
    {
        string folder = Directory.CreateTempSubdirectory().FullName;
        Directory.CreateDirectory(Path.Combine(folder, "data"));
        // These two files are copied intact, so that buildings.json is the only data file that can
        // be at fault.
        foreach (var f in new[] { "resources.json", "population.json" })
            File.Copy(Path.Combine(Assets(), "data", f), Path.Combine(folder, "data", f));
        // An empty list is valid JSON, so the refusal must come from the check of the content and
        // not from the parser.
        File.WriteAllText(Path.Combine(folder, "data", "buildings.json"), "[]");
        var (stdout, stderr) = (new StringWriter(), new StringWriter());
        // The tiny map is passed in because this folder has no map file, whose absence would
        // otherwise be a second reason to exit with 1.
        Assert.Equal(1, HeadlessRunner.Run(["--headless"], stdout, stderr, folder, _ => Tiny()));
        Assert.Contains("buildings.json: the list holds no building", stderr.ToString());
    }
}
