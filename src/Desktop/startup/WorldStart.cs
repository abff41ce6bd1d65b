using SixteenPowers.Model;
using SixteenPowers.Platform;
using SixteenPowers.Ui;

namespace SixteenPowers.Desktop.Startup;

/// <summary>
/// Builds the game screen as it is before play: the world set up from the assets folder, no
/// country chosen yet, so no power shows its flag or colour until one is confirmed.
/// </summary>
public static class WorldStart
{
    public static GameSession Build(AssetFolder assets, int seed, IDiagnosticLog log)
    {
        var services = new GameServices(new SeededRandom(seed), log, new JsonFileSettingsStore(JsonFileSettingsStore.DefaultPath(), log));
        return GameSessionFactory.Load(assets.Root).NewScene(services, ScreenServices.Silent());
    }
}
