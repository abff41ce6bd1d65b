using SixteenPowers.Ai.Autoplay;
using SixteenPowers.Model;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;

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
        var factory = GameSessionFactory.Load(RepositoryFolder.PathOf("assets"), MapAssetReader.ReadCountries);
        var services = new GameServices(new SeededRandom(seed), new DiagnosticLog(TextWriter.Null), new MemorySettingsStore());
        var game = factory.NewUnshownScene(services);
        game.Actions.Difficulty("normal").Apply();
        game.Actions.Confirm(game.Map.Find("Turkey")!).Apply();
        _ = new Autoplayer(game);
        return game;
    }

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
        while (!game.Gm.isGameFinished && game.Clock.adimSayar < months)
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
