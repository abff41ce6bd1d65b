using System.Runtime.InteropServices;
using System.Text;

namespace SixteenPowers.Persistence;

/// <summary>
/// Flushes a folder's entries to disk, so that a file renamed into it stays renamed after a power
/// cut. The base library opens no folder, so the C library does it where there is one; Windows
/// journals its renames and has nothing to flush.
/// </summary>
internal static class FolderFlush
{
    private const int ReadOnly = 0;

    public static void Of(string folder)
    {
        if (OperatingSystem.IsWindows()) return;
        try
        {
            int handle = open(Encoding.UTF8.GetBytes(folder + "\0"), ReadOnly);
            if (handle < 0) return;
            fsync(handle);
            close(handle);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // A system without the C library's calls: the rename stands, only its flush is left to the system.
        }
    }

    [DllImport("libc")]
    private static extern int open(byte[] path, int flags);

    [DllImport("libc")]
    private static extern int fsync(int handle);

    [DllImport("libc")]
    private static extern int close(int handle);
}
