using SixteenPowers.Content;
using SixteenPowers.Model;
using SixteenPowers.Persistence;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Desktop.Startup;

/// <summary>Builds the world as it is when play begins: the map read, the world set up, the powers' homes marked.</summary>
public static class WorldStart
{
    public static GameSession Build(AssetFolder assets, int seed, IDiagnosticLog log, string settingsFile)
    {
        var countries = MapCountries.FromShapes(MapAssetReader.Read(assets.MapFile));
        var content = WorldContentLoader.Load(assets.Root);
        var services = new GameServices(new SeededRandom(seed), log, new JsonFileSettingsStore(settingsFile, log));
        var session = GameSession.Create(services, countries, content).RunFirstFrames();
        session.Registry.Ana_Oyunculara_Bayrak();
        // The save slots and the autosave beside the settings file; the screen finds them by name.
        SaveManager.AddTo(session.Scene);
        Autosave.AddTo(session.Scene, settingsFile);
        return session;
    }
}
