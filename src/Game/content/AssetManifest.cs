using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace SixteenPowers.Content;

/// <summary>
/// The size and CRC-32 of every file the game ships under its assets folder, written beside them
/// as <see cref="FileName"/> when the assets change and checked at every start. Paths are
/// relative, with '/' between folders, and sorted, so the file is the same on every platform.
/// </summary>
public sealed class AssetManifest
{
    public const string FileName = "manifest.json";

    /// <summary>Writes the manifest of the repository's assets afresh, from the repository's root folder.</summary>
    public const string RegenerateCommand = "dotnet run --project tools/ManifestWriter";

    private AssetManifest(IReadOnlyList<AssetManifestEntry> files) => Files = files;

    public IReadOnlyList<AssetManifestEntry> Files { get; }

    /// <summary>Every file under the folder but the manifest itself, as it is now.</summary>
    public static AssetManifest Of(string folder)
    {
        var files = new List<AssetManifestEntry>();
        foreach (string file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            string path = Path.GetRelativePath(folder, file).Replace(Path.DirectorySeparatorChar, '/');
            if (path == FileName) continue;
            var (size, crc) = FileChecksum.Of(file);
            files.Add(new AssetManifestEntry(path, size, crc));
        }
        files.Sort((a, b) => string.CompareOrdinal(a.Path, b.Path));
        return new AssetManifest(files);
    }

    /// <summary>One file a line, so that a change to the assets shows as the lines of the files it touched.</summary>
    public string ToJson()
    {
        var text = new StringBuilder("{\n  \"files\": [\n");
        for (int i = 0; i < Files.Count; i++)
        {
            var f = Files[i];
            string path = JsonEncodedText.Encode(f.Path, JavaScriptEncoder.UnsafeRelaxedJsonEscaping).ToString();
            text.Append(CultureInfo.InvariantCulture, $"    {{ \"path\": \"{path}\", \"size\": {f.Size}, \"crc32\": \"{f.Crc:x8}\" }}");
            text.Append(i + 1 < Files.Count ? ",\n" : "\n");
        }
        return text.Append("  ]\n}\n").ToString();
    }

    public void WriteTo(string folder) => File.WriteAllText(Path.Combine(folder, FileName), ToJson(), new UTF8Encoding(false));

    /// <returns>The manifest, or null with what is wrong with the text, said after the manifest's name.</returns>
    /// <param name="path">The manifest's file, which the reader's own messages start with.</param>
    public static AssetManifest? Parse(string text, string path, out string? problem)
    {
        problem = null;
        DataValue root;
        try
        {
            // The game's own reader: a start reads the manifest before any general JSON library is loaded.
            root = DataReader.Parse(text, path);
        }
        catch (GameDataException e)
        {
            problem = $"is not readable JSON ({(e.Message.StartsWith(path + ": ", StringComparison.Ordinal) ? e.Message[(path.Length + 2)..] : e.Message)})";
            return null;
        }
        if (root.Kind != DataKind.Object || !root.TryGetProperty("files", out var list) || list.Kind != DataKind.List)
        {
            problem = "holds no \"files\" list";
            return null;
        }
        var files = new List<AssetManifestEntry>(list.Items.Count);
        foreach (var item in list.Items)
        {
            if (AssetManifestReading.Entry(item, files.Count + 1, out problem) is not { } entry) return null;
            files.Add(entry);
        }
        return new AssetManifest(files);
    }
}
