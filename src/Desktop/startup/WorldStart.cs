using SixteenPowers.Model;
using SixteenPowers.Platform;
using SixteenPowers.Ui;

namespace SixteenPowers.Desktop.Startup;

/// <summary>
/// What the window keeps between its screens: the assets read once, the random source, the log
/// and the settings store, which outlive every game screen. Each scene load (the first, a
/// restart, a return from the menu) asks for a new screen, built as it is before play: no
/// country chosen, so no power shows its flag or colour until one is confirmed.
/// </summary>
public sealed class WorldStart
{
    private readonly GameSessionFactory factory;
    private readonly GameServices services;

    private WorldStart(GameSessionFactory factory, GameServices services)
    {
        this.factory = factory;
        this.services = services;
    }

    /// <exception cref="SixteenPowers.Platform.Map.MapAssetException">The map file is missing or damaged.</exception>
    /// <exception cref="SixteenPowers.Content.GameDataException">A data file is missing or damaged.</exception>
    public static WorldStart Load(AssetFolder assets, int seed, IDiagnosticLog log) =>
        new(GameSessionFactory.Load(assets.Root),
            new GameServices(new SeededRandom(seed), log, new JsonFileSettingsStore(JsonFileSettingsStore.DefaultPath(), log)));

    public GameSession NewScene(ScreenServices screen) => factory.NewScene(services, screen);
}
