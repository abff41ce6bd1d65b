namespace SixteenPowers.Platform;

/// <summary>
/// Replaces a file in one step: the new content goes to a temporary file beside it, is flushed
/// to disk and renamed over the old one, so a crash at any moment leaves the old file or the new
/// one, never part of one. A write that fails removes its temporary file.
/// </summary>
public static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string temp = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try
            {
                File.Delete(temp);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
                // The temporary file could not be made or cannot be removed; the first error is the one to report.
            }
            throw;
        }
    }

    /// <summary>Moves a file that cannot be read out of the way under a timestamped name, and returns that name.</summary>
    public static string KeepAside(string path, string what)
    {
        string aside = AsideName(path, what);
        File.Move(path, aside, overwrite: true);
        return aside;
    }

    /// <summary>The name a file kept aside gets: "settings.json.damaged-20260101-120000".</summary>
    public static string AsideName(string path, string what) => $"{path}.{what}-{DateTime.Now:yyyyMMdd-HHmmss}";
}
