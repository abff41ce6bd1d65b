using System.Diagnostics;

namespace SixteenPowers.Platform;

/// <summary>
/// The lock two copies of the game take before they read or write the settings file: a file
/// beside it that is never renamed or removed, opened with no sharing. Another copy holding it
/// makes this one wait a short while (it holds it only for one read and one write); a copy that
/// died releases it with its process.
/// </summary>
public sealed class SettingsLock : IDisposable
{
    public static readonly TimeSpan DefaultPatience = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(10);

    private readonly FileStream? file;

    private SettingsLock(FileStream? file) => this.file = file;

    /// <summary>
    /// Takes the lock, waiting up to <paramref name="patience"/> while another opener holds it;
    /// null when it stayed busy, with the reason. A lock file that cannot be made at all (a
    /// read-only folder, a file where the folder should be) locks nothing and stops nothing: the
    /// read or write that follows meets the same fault and says it.
    /// </summary>
    public static SettingsLock? Take(string lockPath, TimeSpan patience, out string? busy)
    {
        busy = null;
        var waited = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(lockPath))!);
                return new SettingsLock(new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
            }
            catch (IOException e) when (IsSharingFault(e))
            {
                if (waited.Elapsed >= patience)
                {
                    busy = $"{lockPath} is held by another copy of the game";
                    return null;
                }
                Thread.Sleep(Pause);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return new SettingsLock(null);
            }
        }
    }

    /// <summary>Another opener holds the file: Windows says so by its sharing codes, other systems by the flock's "would block".</summary>
    private static bool IsSharingFault(IOException e) =>
        e.GetType() == typeof(IOException) && e.HResult is SharingViolation or LockViolation or WouldBlockLinux or WouldBlockBsd;

    private const int SharingViolation = unchecked((int)0x80070020), LockViolation = unchecked((int)0x80070021);
    private const int WouldBlockLinux = 11, WouldBlockBsd = 35;

    public void Dispose() => file?.Dispose();
}
