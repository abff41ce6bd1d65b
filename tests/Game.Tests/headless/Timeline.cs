using SixteenPowers.Ai.Autoplay;
using SixteenPowers.Content;
using SixteenPowers.Headless;
using SixteenPowers.Model;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;
using SixteenPowers.Ui;

namespace SixteenPowers.Tests.Headless;

/// <summary>
/// The frames in which a game does its work: "P" a computer step pass, "S" a pass stopped by a
/// brain done for the month, "M" a month's end.
/// </summary>
internal static class Timeline
{
    /// <summary>An autoplayed game on the real map, set up as the headless run sets it up.</summary>
    public static GameSession Autoplayed(int seed)
    {
        string assets = RepositoryFolder.PathOf("assets");
        var countries = MapAssetReader.ReadCountries(Path.Combine(assets, "map", "world.map"));
        var services = new GameServices(new SeededRandom(seed), new DiagnosticLog(TextWriter.Null), new MemorySettingsStore());
        var game = GameSession.Create(services, countries, WorldContentLoader.Load(assets));
        // The headless run's first frames: until the world and every country and power have started.
        for (int i = 0; i < HeadlessRunner.FirstFramesLimit && !Started(game); i++) game.Tick(GameSession.FrameStep);
        game.Gm.ZorlukButton("normal");
        CountryConfirmation.Secilen_Ulke_Onay_Ver(game.Registry, game.Ui, game.Gm, game.Map.Find("Turkey")!);
        _ = new Autoplayer(game);
        return game;
    }

    private static bool Started(GameSession game) =>
        game.Gm.Started && game.Registry.Started && game.Registry.tumUlkeler.All(u => u.Started) && game.Registry.anaOyuncularGO.All(o => o.Started);

    /// <summary>
    /// Plays the game to its end or its <paramref name="months"/>th month; <paramref name="advance"/>
    /// runs one or more frames and gives the frames run so far.
    /// </summary>
    public static List<string> Record(GameSession game, Func<long> advance, int months = int.MaxValue)
    {
        var events = new List<string>();
        long frame = 0;
        bool passRan = false;
        game.Clock.StepPassRan += () => passRan = true;
        while (!game.Ui.isGameOver && game.Clock.adimSayar < months)
        {
            int month = game.Clock.adimSayar;
            bool stopped = game.Clock.isAdimlarBittimi;
            passRan = false;
            frame = advance();
            if (passRan) events.Add($"P {frame}");
            if (!stopped && game.Clock.isAdimlarBittimi) events.Add($"S {frame}");
            if (game.Clock.adimSayar != month) events.Add($"M {frame}");
        }
        events.Add($"end {frame}");
        return events;
    }
}
