using SixteenPowers.Content;
using SixteenPowers.Journal;
using SixteenPowers.Model;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;
using SixteenPowers.Ui;
using SixteenPowers.World;

namespace SixteenPowers;

/// <summary>
/// Makes game screens from an assets folder: the window at every scene load (a restart and the
/// return to the menu rebuild the screen), the headless runner for every game it plays, and the
/// tests. The files are read once, when the factory is made, after the whole folder is checked
/// against its manifest, so a broken install fails there with one line naming the file; each screen then gets a fresh map and world of its own.
/// </summary>
public sealed class GameSessionFactory
{
    public const string MapFile = "map/world.map";

    private readonly Func<IReadOnlyList<MapCountry>> countries;
    private readonly WorldContent content;

    private GameSessionFactory(Func<IReadOnlyList<MapCountry>> countries, WorldContent content, string rules)
    {
        this.countries = countries;
        this.content = content;
        Rules = rules;
    }

    /// <summary>The version of the rules the games are played under, which their journals name.</summary>
    public string Rules { get; }

    /// <summary>Reads the shipped map and data files.</summary>
    /// <exception cref="MapAssetException">The map file is missing or damaged.</exception>
    /// <exception cref="GameDataException">A data file is missing or damaged, or a file differs from the assets' manifest.</exception>
    public static GameSessionFactory Load(string assetsFolder) => Load(assetsFolder, MapAssetReader.Read);

    /// <summary>Reads the shipped data files and the map's shapes, once, by the reader given.</summary>
    public static GameSessionFactory Load(string assetsFolder, Func<string, IReadOnlyList<MapShape>> readShapes)
    {
        AssetInstallCheck.Verify(assetsFolder);
        var shapes = readShapes(Path.Combine(assetsFolder, MapFile));
        return new GameSessionFactory(() => MapCountries.FromShapes(shapes), WorldContentLoader.Load(assetsFolder), RulesVersion.Of(assetsFolder));
    }

    /// <summary>
    /// The data files of the folder over a map of the caller's (a small world for tests). The map
    /// read here, which fails a broken install early, serves the first scene; every later scene
    /// asks for it afresh.
    /// </summary>
    public static GameSessionFactory Load(string assetsFolder, Func<string, IReadOnlyList<MapCountry>> loadMap)
    {
        AssetInstallCheck.Verify(assetsFolder);
        string mapPath = Path.Combine(assetsFolder, MapFile);
        IReadOnlyList<MapCountry>? first = loadMap(mapPath);
        IReadOnlyList<MapCountry> Countries()
        {
            var countries = first ?? loadMap(mapPath);
            first = null;
            return countries;
        }
        return new GameSessionFactory(Countries, WorldContentLoader.Load(assetsFolder), RulesVersion.Of(assetsFolder));
    }

    /// <summary>The screens' texts of every language, for the screens made without a game (the main menu).</summary>
    public LanguageTables Languages => content.Languages;

    /// <summary>The map's countries afresh, for a screen that shows the world without a game on it (the main menu).</summary>
    public IReadOnlyList<MapCountry> NewCountries() => countries();

    /// <summary>A new game screen right after creation, before its first frame.</summary>
    public GameSession Create(GameServices services, ScreenServices screen, Scene? lasting = null) =>
        GameSession.Create(services, screen, countries(), content, lasting);

    /// <summary>A new game screen after its first frames: the world built, no country chosen yet.</summary>
    public GameSession NewScene(GameServices services, ScreenServices screen, Scene? lasting = null) =>
        Create(services, screen, lasting).RunFirstFrames();

    /// <summary>A new game shown on no screen after its first frames: no screen controller, no widget.</summary>
    public GameSession NewUnshownScene(GameServices services) =>
        GameSession.CreateUnshown(services, ScreenServices.Silent(), countries(), content).RunFirstFrames();
}
