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
    /// <summary>
    /// Flags are kept this wide at most: a little wider than the widest they are drawn, 60 pixels
    /// as a home flag in the largest window and 72 in a panel of a window 1440 pixels tall.
    /// </summary>
    private const int MaxTextureWidth = 80;

    private readonly AssetFolder assets;
    private readonly IDiagnosticLog log;
    private readonly Dictionary<string, Sprite> sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Sprite> pictures = new(StringComparer.Ordinal);
    private readonly HashSet<string> missing = new(StringComparer.Ordinal);
    private IReadOnlyDictionary<string, Image>? painted;
    private int loaded;

    /// <param name="painted">
    /// The game's own pictures (<see cref="ResourcePictures.Paint"/>), placed in the atlas in their
    /// order when the first sprite is asked for: a screen that shows none makes no atlas.
    /// </param>
    public SpriteCache(AssetFolder assets, IReadOnlyDictionary<string, Image> painted, IDiagnosticLog log)
    {
        this.assets = assets;
        this.log = log;
        this.painted = painted;
    }

    public MarkerAtlas Atlas { get; } = new();

    /// <summary>Loads the sprites of the markers shown now; a missing flag stops start-up.</summary>
    public void Preload(IEnumerable<string> spritePaths)
    {
        PlacePainted();
        var paths = spritePaths.Distinct().Where(p => !sprites.ContainsKey(p)).ToArray();
        // Reading and decoding the files is most of the work: each on a core of its own, then
        // placed in the atlas in the order given, the first bad file in that order stopping the start.
        var decoded = new Decoded[paths.Length];
        Parallel.For(0, paths.Length, i => decoded[i] = Decode(paths[i]));
        for (int i = 0; i < paths.Length; i++) sprites[paths[i]] = Place(decoded[i]);
    }

    /// <summary>The sprite of a marker's path; a flag that appears later and cannot be loaded shows the star.</summary>
    public Sprite Get(string spritePath) => Find(spritePath) ?? pictures[ResourcePictures.Star];

    /// <summary>The sprite of a path, or null when it cannot be loaded; the log says so once per path.</summary>
    public Sprite? Find(string spritePath)
    {
        PlacePainted();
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

    private void PlacePainted()
    {
        if (painted is null) return;
        foreach (var (name, image) in painted)
            pictures[name] = Place(image, isFlag: false) ?? throw new InvalidOperationException($"the marker atlas has no room for {name}");
        painted = null;
    }

    private Sprite Load(string spritePath) => Place(Decode(spritePath));

    /// <summary>A path's picture read and decoded, not yet in the atlas; or one of ours; or why it cannot be had.</summary>
    private readonly record struct Decoded(Sprite? Ours, Image Flag, string File, AssetException? Problem);

    // Touches no texture, so that pictures can be decoded on any thread.
    private Decoded Decode(string spritePath)
    {
        string name = spritePath.StartsWith(Fonksiyon.FlagPath, StringComparison.Ordinal)
            ? spritePath[Fonksiyon.FlagPath.Length..]
            : spritePath;
        if (pictures.TryGetValue(name, out var picture)) return new Decoded(picture, default, "", null);

        string file = assets.FlagFile(name);
        try
        {
            byte[] bytes = AssetFolder.ReadBytes(file);
            var image = Raylib.LoadImageFromMemory(".png", bytes);
            if (!Raylib.IsImageValid(image)) throw new AssetException(file, "is not a readable PNG picture");
            if (image.Width > MaxTextureWidth)
                Raylib.ImageResize(ref image, MaxTextureWidth, Math.Max(1, image.Height * MaxTextureWidth / image.Width));
            return new Decoded(null, image, file, null);
        }
        catch (AssetException e)
        {
            return new Decoded(null, default, file, e);
        }
    }

    private Sprite Place(Decoded d)
    {
        if (d.Problem is not null) throw d.Problem;
        return d.Ours ?? Place(d.Flag, isFlag: true) ?? throw new AssetException(d.File, "does not fit in what is left of the marker atlas");
    }

    private Sprite? Place(Image image, bool isFlag) =>
        Atlas.Place(image) is { } source ? new Sprite(source, isFlag, loaded++) : null;
}
