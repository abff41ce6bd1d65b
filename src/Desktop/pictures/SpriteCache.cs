using Raylib_cs;
using SixteenPowers.Desktop.Startup;
using SixteenPowers.Platform;
using SixteenPowers.World;

namespace SixteenPowers.Desktop.Pictures;

/// <summary>
/// The pictures behind the markers' sprite paths, each loaded once into the markers' atlas. "Flags/sprites/" followed by
/// a resource picture's name is one of our pictures; followed by anything else, the flag of
/// that country from the flags folder.
/// </summary>
public sealed class SpriteCache
{
    /// <summary>Pictures are kept this wide at most; markers are drawn far smaller.</summary>
    private const int MaxTextureWidth = 160;

    private readonly AssetFolder assets;
    private readonly IDiagnosticLog log;
    private readonly Dictionary<string, Sprite> sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Sprite> pictures = new(StringComparer.Ordinal);
    private readonly HashSet<string> missing = new(StringComparer.Ordinal);
    private int loaded;

    public SpriteCache(AssetFolder assets, IDiagnosticLog log)
    {
        this.assets = assets;
        this.log = log;
        foreach (var (name, image) in ResourcePictures.Paint())
            pictures[name] = Place(image, isFlag: false) ?? throw new InvalidOperationException($"the marker atlas has no room for {name}");
    }

    public MarkerAtlas Atlas { get; } = new();

    /// <summary>Loads the sprites of the markers shown now; a missing flag stops start-up.</summary>
    public void Preload(IEnumerable<string> spritePaths)
    {
        foreach (var path in spritePaths)
            if (!sprites.ContainsKey(path)) sprites[path] = Load(path);
    }

    /// <summary>The sprite of a marker's path; a flag that appears later and cannot be loaded shows the star.</summary>
    public Sprite Get(string spritePath) => Find(spritePath) ?? pictures[ResourcePictures.Star];

    /// <summary>The sprite of a path, or null when it cannot be loaded; the log says so once per path.</summary>
    public Sprite? Find(string spritePath)
    {
        if (sprites.TryGetValue(spritePath, out var sprite)) return sprite;
        if (missing.Contains(spritePath)) return null;
        try
        {
            return sprites[spritePath] = Load(spritePath);
        }
        catch (AssetException e)
        {
            log.Log(e.Message);
            missing.Add(spritePath);
            return null;
        }
    }

    private Sprite Load(string spritePath)
    {
        string name = spritePath.StartsWith(Fonksiyon.FlagPath, StringComparison.Ordinal)
            ? spritePath[Fonksiyon.FlagPath.Length..]
            : spritePath;
        if (pictures.TryGetValue(name, out var picture)) return picture;

        string file = assets.FlagFile(name);
        byte[] bytes = AssetFolder.ReadBytes(file);
        var image = Raylib.LoadImageFromMemory(".png", bytes);
        if (!Raylib.IsImageValid(image)) throw new AssetException(file, "is not a readable PNG picture");
        if (image.Width > MaxTextureWidth)
            Raylib.ImageResize(ref image, MaxTextureWidth, Math.Max(1, image.Height * MaxTextureWidth / image.Width));
        return Place(image, isFlag: true) ?? throw new AssetException(file, "does not fit in what is left of the marker atlas");
    }

    private Sprite? Place(Image image, bool isFlag) =>
        Atlas.Place(image) is { } source ? new Sprite(source, isFlag, loaded++) : null;
}
