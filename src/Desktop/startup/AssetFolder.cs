namespace SixteenPowers.Desktop.Startup;

/// <summary>Where each asset of the window lives inside the assets folder.</summary>
public sealed class AssetFolder(string root)
{
    public string Root { get; } = root;
    public string MapFile => Path.Combine(Root, "map", "world.map");
    public string FlagsFolder => Path.Combine(Root, "flags");
    public string FontFile => Path.Combine(Root, "fonts", "DejaVuSans.ttf");
    public string IconFile => Path.Combine(Root, "icon", "sixteen-powers.png");

    public string FlagFile(string countryName) => Path.Combine(FlagsFolder, countryName + ".png");

    /// <summary>Reads a whole file, turning any failure into one line that names it.</summary>
    public static byte[] ReadBytes(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new AssetException(path, "file not found");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new AssetException(path, $"cannot be read ({e.Message})");
        }
    }
}
