using System.Runtime.InteropServices;

namespace SixteenPowers.Platform;

/// <summary>
/// Flushes a folder's entries to disk, so that a rename in it is kept when the power goes.
/// Only POSIX systems offer it (a folder opened for reading and synced); elsewhere, or where the
/// call is refused, it does nothing: the file's own content is flushed either way.
/// </summary>
internal static class FolderFlush
{
    private const int ReadOnly = 0;

    public static void Flush(string folder)
    {
        if (OperatingSystem.IsWindows()) return;
        try
        {
            // A path of UTF-8 bytes ending in a zero, as the C library takes it.
            int handle = Open([.. System.Text.Encoding.UTF8.GetBytes(folder), 0], ReadOnly);
            if (handle < 0) return;
            _ = Sync(handle);
            _ = Close(handle);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No C library under that name: the files are flushed, the folder is left to the system.
        }
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open(byte[] path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int Sync(int handle);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);
}
