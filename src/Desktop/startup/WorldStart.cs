using SixteenPowers.Content;
using SixteenPowers.Desktop.Bench;
using SixteenPowers.Model;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Desktop.Startup;

/// <summary>Builds the world as it is when play begins: the map read, the world set up, the powers' homes marked.</summary>
public static class WorldStart
{
    public static GameSession Build(AssetFolder assets, int seed, IDiagnosticLog log, StartupPhases phases)
    {
        var countries = MapCountries.FromShapes(MapAssetReader.Read(assets.MapFile));
        phases.Mark("map asset");
        var content = WorldContentLoader.Load(assets.Root);
        var services = new GameServices(new SeededRandom(seed), log, new JsonFileSettingsStore(JsonFileSettingsStore.DefaultPath(), log));
        var session = GameSession.Create(services, countries, content).RunFirstFrames();
        session.Registry.Ana_Oyunculara_Bayrak();
        phases.Mark("world setup");
        return session;
    }
}
