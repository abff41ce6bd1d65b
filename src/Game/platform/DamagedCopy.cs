namespace SixteenPowers.Platform;

/// <summary>
/// Keeps a damaged file's bytes aside, once: a file that stays damaged over many starts (a folder
/// the repair cannot be written to, a file that another program damages again) is kept a single
/// time, not at every start.
/// </summary>
public static class DamagedCopy
{
    public const string What = "damaged";

    /// <summary>The copy holding these bytes: one kept earlier, or one made now (<paramref name="madeNow"/>).</summary>
    /// <exception cref="IOException">The copy could not be made.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written.</exception>
    public static string Keep(string path, ReadOnlySpan<byte> bytes, out bool madeNow)
    {
        madeNow = false;
        if (Earlier(path, bytes) is { } earlier) return earlier;
        string copy = AtomicFile.AsideName(path, What);
        AtomicFile.Write(copy, bytes);
        madeNow = true;
        return copy;
    }

    private static string? Earlier(string path, ReadOnlySpan<byte> bytes)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        if (!Directory.Exists(folder)) return null;
        foreach (var copy in Directory.EnumerateFiles(folder, $"{Path.GetFileName(path)}.{What}-*"))
        {
            try
            {
                if (new FileInfo(copy).Length == bytes.Length && File.ReadAllBytes(copy).AsSpan().SequenceEqual(bytes)) return copy;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A copy that cannot be read is no proof of anything; the next one may match.
            }
        }
        return null;
    }
}
