namespace SixteenPowers.Content;

/// <summary>
/// Checks an installed assets folder against its manifest before the map reader, the data loader
/// or the drawing library reads a byte of it: a file that was cut short, changed or lost since the
/// game was built ends the start with one line naming it, where the libraries would fail
/// somewhere later or crash. Files the manifest does not list are left alone: the game reads only
/// the files it names, and a file a system or a player drops in (a folder's thumbnails, a note)
/// is no damage to them. A folder without a manifest (a developer's or a modder's, given with
/// <c>--assets</c>) is checked file by file as each is read.
/// </summary>
public static class AssetInstallCheck
{
    private const string Reinstall = "reinstall the game";

    /// <exception cref="GameDataException">The manifest or a file it lists does not match.</exception>
    public static void Verify(string assetsFolder)
    {
        string manifestPath = Path.Combine(assetsFolder, AssetManifest.FileName);
        if (!File.Exists(manifestPath)) return;
        string text;
        try
        {
            text = File.ReadAllText(manifestPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw Damaged(manifestPath, $"it cannot be read ({e.Message})");
        }
        var manifest = AssetManifest.Parse(text, manifestPath, out string? problem) ?? throw Damaged(manifestPath, problem!);
        foreach (var listed in manifest.Files)
            if (Problem(Path.Combine(assetsFolder, listed.Path.Replace('/', Path.DirectorySeparatorChar)), listed) is { } line)
                throw new GameDataException(line);
    }

    private static string? Problem(string file, AssetManifestEntry listed)
    {
        string says = $"the manifest says {listed.Size} bytes with CRC {listed.Crc:x8}";
        (long Size, uint Crc) found;
        try
        {
            found = FileChecksum.Of(file);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return Line(file, $"the file is missing, {says}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Line(file, $"it cannot be read ({e.Message})");
        }
        return found.Size != listed.Size || found.Crc != listed.Crc ? Line(file, $"{found.Size} bytes with CRC {found.Crc:x8}, {says}") : null;
    }

    private static string Line(string file, string what) => $"{file}: damaged install: {what}; {Reinstall}";

    private static GameDataException Damaged(string file, string what) => new(Line(file, what));
}
