using Raylib_cs;
using SixteenPowers.Desktop.Startup;
using SixteenPowers.Platform;
using SixteenPowers.World;

namespace SixteenPowers.Desktop.Pictures;

/// <summary>
/// The textures behind the markers' sprite paths, each loaded once. "Flags/sprites/" followed by
/// a resource picture's name is one of our pictures; followed by anything else, the flag of
/// that country from the flags folder.
/// </summary>
public sealed class SpriteCache
{
    /// <summary>Textures are kept this wide at most; markers are drawn far smaller.</summary>
    private const int MaxTextureWidth = 160;

    private readonly AssetFolder assets;
    private readonly IDiagnosticLog log;
    private readonly Dictionary<string, Sprite> sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Sprite> pictures = new(StringComparer.Ordinal);

    public SpriteCache(AssetFolder assets, IDiagnosticLog log)
    {
        this.assets = assets;
        this.log = log;
        foreach (var (name, image) in ResourcePictures.Paint())
            pictures[name] = new Sprite(Upload(image), IsFlag: false);
    }

    /// <summary>Loads the sprites of the markers shown now; a missing flag stops start-up.</summary>
    public void Preload(IEnumerable<string> spritePaths)
    {
        foreach (var path in spritePaths)
            if (!sprites.ContainsKey(path)) sprites[path] = Load(path);
    }

    /// <summary>The sprite of a path; a flag that appears later and cannot be loaded shows the star.</summary>
    public Sprite Get(string spritePath)
    {
        if (sprites.TryGetValue(spritePath, out var sprite)) return sprite;
        try
        {
            sprite = Load(spritePath);
        }
        catch (AssetException e)
        {
            log.Log(e.Message);
            sprite = pictures[ResourcePictures.Star];
        }
        sprites[spritePath] = sprite;
        return sprite;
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
        return new Sprite(Upload(image), IsFlag: true);
    }

    private static Texture2D Upload(Image image)
    {
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        // Mipmaps keep a picture many times larger than its marker smooth when it is drawn small.
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        return texture;
    }
}
