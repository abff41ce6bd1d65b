using System.Globalization;

namespace SixteenPowers.Content;

/// <summary>One line of the manifest read back: a path that stays inside the assets folder, a size and eight hex digits of CRC.</summary>
internal static class AssetManifestReading
{
    public static AssetManifestEntry? Entry(DataValue item, int number, out string? problem)
    {
        problem = null;
        if (item.Kind != DataKind.Object) return Refuse($"file {number} is {item.RawText}, not an object", out problem);
        string? path = item.TryGetProperty("path", out var p) && p.Kind == DataKind.Text ? p.Text : null;
        if (string.IsNullOrEmpty(path)) return Refuse($"file {number} has no \"path\"", out problem);
        // A path that climbs out, or starts at a root, would have the start read files that are no asset.
        if (path.Split('/').Any(part => part is "" or "." or "..") || Path.IsPathRooted(path) || path.Contains('\\'))
            return Refuse($"file {number} has \"path\" \"{path}\", which is not a path inside the assets folder", out problem);
        if (!item.TryGetProperty("size", out var s) || s.Kind != DataKind.Number
            || !long.TryParse(s.RawText, NumberStyles.None, CultureInfo.InvariantCulture, out long size))
            return Refuse($"file {number} (\"{path}\") has \"size\" {Raw(item, "size")}, not a count of bytes", out problem);
        string? crc = item.TryGetProperty("crc32", out var c) && c.Kind == DataKind.Text ? c.Text : null;
        if (crc is not { Length: 8 } || !uint.TryParse(crc, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value))
            return Refuse($"file {number} (\"{path}\") has \"crc32\" {Raw(item, "crc32")}, not eight hex digits", out problem);
        return new AssetManifestEntry(path, size, value);
    }

    private static AssetManifestEntry? Refuse(string why, out string? problem)
    {
        problem = why;
        return null;
    }

    private static string Raw(DataValue item, string key) => item.TryGetProperty(key, out var v) ? v.RawText : "missing";
}
