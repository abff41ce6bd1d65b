namespace SixteenPowers.Platform;

/// <summary>
/// Replaces a file in one step: the new content goes to a temporary file of this process beside
/// it, is flushed to disk and renamed over the old one, and the folder is flushed so that the
/// rename itself survives a power cut. A crash at any moment leaves the old file or the new one,
/// never part of one; two processes writing at once never share a temporary file. A write that
/// fails removes its temporary file.
/// </summary>
public static class AtomicFile
{
    private static int writes;

    /// <summary>
    /// Writes the file; with <paramref name="keepPrevious"/>, the file it replaces stays under that
    /// name (a link where the file system has them, so no second copy is written).
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> content, string? keepPrevious = null)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        string temp = $"{path}.{Environment.ProcessId}-{Interlocked.Increment(ref writes)}.tmp";
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            Replace(temp, path, keepPrevious);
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
        FolderFlush.Flush(folder);
    }

    private static void Replace(string temp, string path, string? keepPrevious)
    {
        if (keepPrevious is not null && File.Exists(path))
        {
            try
            {
                File.Replace(temp, path, keepPrevious, ignoreMetadataErrors: true);
                return;
            }
            catch (IOException)
            {
                // A file system without links: the write matters, the copy of the previous file does not.
            }
        }
        File.Move(temp, path, overwrite: true);
    }

    /// <summary>The temporary files that writes of this path have left, by any process (a crash leaves one).</summary>
    public static IEnumerable<string> TemporaryFiles(string path)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        return Directory.Exists(folder) ? Directory.EnumerateFiles(folder, Path.GetFileName(path) + ".*tmp") : [];
    }

    /// <summary>Moves a file that cannot be read out of the way under a timestamped name, and returns that name.</summary>
    public static string KeepAside(string path, string what)
    {
        string aside = AsideName(path, what);
        File.Move(path, aside);
        return aside;
    }

    /// <summary>
    /// The name a file kept aside gets: "settings.json.damaged-20260101-120000", with a number
    /// after it when one was kept aside in the same second, so that no earlier copy is replaced.
    /// </summary>
    /// <param name="exists">Whether a name is taken; the disk's own files unless the caller keeps its files elsewhere.</param>
    public static string AsideName(string path, string what, Func<string, bool>? exists = null)
    {
        exists ??= File.Exists;
        string name = $"{path}.{what}-{DateTime.Now:yyyyMMdd-HHmmss}";
        string free = name;
        for (int n = 2; exists(free); n++) free = $"{name}-{n}";
        return free;
    }
}
