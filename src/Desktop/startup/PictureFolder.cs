namespace SixteenPowers.Desktop.Startup;

/// <summary>
/// A folder that a run saves its pictures in (the tour, the pan and widget shots). It is made and
/// tried before the window opens, so that a folder that cannot hold the pictures ends the run at
/// once with its reason, not after minutes of play with an empty folder and no word.
/// </summary>
public static class PictureFolder
{
    /// <summary>Makes the folder if it is missing and writes a file in it; returns why it cannot hold pictures, or null.</summary>
    public static string? Prepare(string folder)
    {
        try
        {
            string full = Path.GetFullPath(folder);
            for (string? up = full; up is not null; up = Path.GetDirectoryName(up))
                if (File.Exists(up)) return up == full ? "it is a file, not a folder" : $"{up} is a file, not a folder";
            Directory.CreateDirectory(full);
            using var probe = new FileStream(Path.Combine(full, $".write-check-{Environment.ProcessId}"), FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
            probe.WriteByte(0);
            probe.Flush(flushToDisk: false);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return e.Message;
        }
    }

    /// <summary>The line for a picture that could not be saved during the run, with what can be found out about why.</summary>
    public static string CouldNotWrite(string path) =>
        $"{path}: the picture could not be written ({Prepare(Path.GetDirectoryName(Path.GetFullPath(path))!) ?? "the disk may be full"})";
}
