using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using SixteenPowers.Ai.Autoplay;
using SixteenPowers.Content;
using SixteenPowers.Model;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;
using SixteenPowers.Sim;

namespace SixteenPowers.Headless;

/// <summary>
/// A whole game without a window: the world is built from the real assets, the country is
/// confirmed as the start panel would, and the calendar runs at a fixed frame step of 1/60 s
/// until the months have run or the game has ended. It builds no screen: the game is one shown on
/// no screen, without the screen controller, so the screen builder never runs for it. Exit 0 on a run, 1 for a missing or damaged
/// asset, 2 for a bad option or country, 3 for a save slot that cannot be loaded, 4 for a save
/// that could not be written, 5 for a history file that could not be written.
/// </summary>
public static class HeadlessRunner
{
    // The simulation needs the countries' records alone: the map's geometry is never inflated.
    public static int Run(string[] args, TextWriter stdout, TextWriter stderr, string assetsFolder) =>
        Run(args, stdout, stderr, assetsFolder, MapAssetReader.ReadCountries);

    /// <summary>The same run over a map of the caller's, so tests can use a small world.</summary>
    public static int Run(string[] args, TextWriter stdout, TextWriter stderr, string assetsFolder,
        Func<string, IReadOnlyList<MapCountry>> loadMap) =>
        Run(args, stdout, stderr, () => GameSessionFactory.Load(assetsFolder, loadMap));

    private static int Run(string[] args, TextWriter stdout, TextWriter stderr, Func<GameSessionFactory> loadAssets)
    {
        if (HeadlessOptions.Parse(args, out string? error) is not { } options)
        {
            stderr.WriteLine($"headless: {error}; see --help");
            return 2;
        }
        GameSessionFactory factory;
        try
        {
            factory = loadAssets();
        }
        catch (Exception e) when (e is MapAssetException or GameDataException)
        {
            stderr.WriteLine(e.Message);
            return 1;
        }
        // The assets are read once; every game of a balance run is a scene of its own.
        if (options.BalanceSeeds > 0)
            return BalanceTable.Write(options.BalanceSeeds, options.Country, options.Difficulty, stdout, stderr, (gameArgs, output) => Run(gameArgs, output, TextWriter.Null, () => factory));

        var log = HeadlessSlots.Log(options, stderr);
        if (options.ReplayFile is not null) return HeadlessReplay.Run(options, factory, log, stdout, stderr);
        var services = HeadlessSlots.Services(options, log);
        var random = (SeededRandom)services.Random;
        long draws = random.Draws;
        var game = factory.NewUnshownScene(services);
        using var journal = options.JournalFile is { } journalFile ? HeadlessReplay.Journal(game, factory, random, draws, journalFile) : null;

        if (options.LoadSlot is { } slot)
        {
            if (!HeadlessSlots.Load(game, slot, stderr)) return HeadlessSlots.Unloadable;
        }
        else if (StartNewGame(game, options, stderr) is { } refused) return refused;
        if (options.Autoplay) _ = new Autoplayer(game);

        var clock = game.Clock;
        // A loaded game runs its months from its own date.
        int firstMonth = clock.adimSayar;
        var loop = new FixedStepLoop(game.Scene, GameSession.FrameStep);
        var watch = Stopwatch.StartNew();
        // The frame in which play begins runs even for 0 months, so a new power has its starting income.
        do loop.Advance();
        while (clock.adimSayar < firstMonth + options.Months && !game.Gm.isGameFinished);
        watch.Stop();
        journal?.Finish();
        long frames = loop.Frames;

        stderr.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"headless: simulation {watch.Elapsed.TotalMilliseconds:F1} ms for {clock.adimSayar} months, {frames} frames, {loop.WholeFrames} run whole ({watch.Elapsed.TotalMilliseconds * 1000 / frames:F2} µs a frame)"));

        // The summary is printed either way; a save that failed is said and ends the run with its own code.
        bool saved = options.SaveSlot is not { } saveSlot || HeadlessSlots.Save(game, saveSlot, stderr);
        bool historyWritten = options.HistoryFile is not { } historyFile || WriteHistory(game, historyFile, stderr);
        WriteSummary(game, options, stdout);
        return !saved ? HeadlessSlots.Unwritable : historyWritten ? 0 : HistoryUnwritable;
    }

    public const int HistoryUnwritable = 5;

    private static bool WriteHistory(GameSession game, string path, TextWriter stderr)
    {
        try
        {
            using var file = new StreamWriter(path, append: false, new System.Text.UTF8Encoding(false));
            HistoryCsv.Write(game.History, file);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            stderr.WriteLine($"headless: {path}: the history could not be written ({e.Message})");
            return false;
        }
    }

    /// <summary>The summary of a run as --json or as text asks.</summary>
    public static void WriteSummary(GameSession game, HeadlessOptions options, TextWriter stdout)
    {
        if (options.Json) stdout.WriteLine(Json(game));
        else WriteText(game, options, stdout);
    }

    /// <summary>The country is confirmed as the start panel would; a country that cannot be played gives exit code 2.</summary>
    private static int? StartNewGame(GameSession game, HeadlessOptions options, TextWriter stderr)
    {
        game.Actions.Difficulty(options.Difficulty).Apply();
        var chosen = game.Map.Find(options.Country);
        if (chosen is null || !game.Actions.Confirm(chosen).Apply())
        {
            stderr.WriteLine(chosen is null
                ? $"headless: there is no country \"{options.Country}\" on the map (names are exact, e.g. \"United States of America\")"
                : $"headless: \"{options.Country}\" is hidden on the map and cannot be played");
            return 2;
        }
        return null;
    }

    /// <summary>Why the game ended, as the game-over screen tells it, or null while it runs.</summary>
    public static string? Reason(GameSession game)
    {
        if (!game.Gm.isGameFinished) return null;
        if (game.Gm.gercekOyuncu is { halkPuani: <= 0 }) return GameEndReason.PublicPointsLost;
        if (game.Registry.kaynakliveBostaUlkeler.Count == 0 && game.Registry.kaynaksizveBostaUlkeler.Count == 0)
            return GameEndReason.AllConquered;
        return null;
    }

    public static string Json(GameSession game)
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            w.WriteStartObject();
            w.WriteString("date", game.Clock.Tarihi_Ver());
            w.WriteNumber("months", game.Clock.adimSayar);
            w.WriteBoolean("finished", game.Gm.isGameFinished);
            if (Reason(game) is { } reason) w.WriteString("reason", reason);
            else w.WriteNull("reason");
            w.WriteNumber("freeWithResource", game.Registry.kaynakliveBostaUlkeler.Count);
            w.WriteNumber("freeWithoutResource", game.Registry.kaynaksizveBostaUlkeler.Count);
            w.WriteStartArray("powers");
            foreach (var oy in game.Registry.anaOyuncularGO)
            {
                w.WriteStartObject();
                w.WriteString("name", oy.oyuncuName);
                w.WriteBoolean("human", oy.isAnaOyuncu);
                w.WriteNumber("money", oy.oyuncuPara);
                w.WriteNumber("public", oy.halkPuani);
                w.WriteNumber("intelligence", oy.istihbaratPuani);
                w.WriteNumber("army", oy.orduPuan);
                w.WriteNumber("countries", oy.oyuncuUlkeleri.Count);
                w.WriteNumber("income", oy.turnGetiri);
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static void WriteText(GameSession game, HeadlessOptions options, TextWriter stdout)
    {
        var ha = game.Registry;
        stdout.WriteLine($"Sixteen Powers, headless: seed {options.Seed}, difficulty {game.Gm.oyunZorlugu}, playing {game.Gm.gercekOyuncu?.oyuncuName}");
        stdout.WriteLine($"Date: {game.Clock.Tarihi_Ver()}, {game.Clock.adimSayar} months run");
        stdout.WriteLine($"Free countries left: {ha.kaynakliveBostaUlkeler.Count} with a resource, {ha.kaynaksizveBostaUlkeler.Count} without");
        stdout.WriteLine(game.Gm.isGameFinished ? $"The game has ended: {Reason(game)}" : "The game goes on");
        stdout.WriteLine($"{"Power",-26} {"Money",12} {"Public",7} {"Intell.",9} {"Army",9} {"Countries",9} {"Income",8}");
        foreach (var oy in ha.anaOyuncularGO)
        {
            string name = oy.isAnaOyuncu ? oy.oyuncuName + " (you)" : oy.oyuncuName;
            stdout.WriteLine($"{name,-26} {oy.oyuncuPara.formatStringWithDot(),12} {oy.halkPuani,7} {oy.istihbaratPuani.formatStringWithDot(),9} {oy.orduPuan.formatStringWithDot(),9} {oy.oyuncuUlkeleri.Count,9} {oy.turnGetiri.formatStringWithDot(),8}");
        }
    }
}
