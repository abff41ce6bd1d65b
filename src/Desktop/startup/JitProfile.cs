using System.Buffers.Binary;
using System.Runtime;
using SixteenPowers.Platform;

namespace SixteenPowers.Desktop.Startup;

/// <summary>
/// The methods the window's start compiles, recorded in the user's cache folder, so that the
/// next start compiles them on other cores before the main thread asks for them: most of the
/// start's own code is compiled while the window opens. Each run records into a file of its own
/// and swaps it in whole once its first frame is up, so that runs side by side never read a
/// half-written profile. The runtime trusts a profile's every byte (a damaged one can bring the
/// process down), so the kept one carries its own checksum and is played only when it matches:
/// a CRC, which finds a torn or garbled file as surely as a cryptographic hash would, without
/// loading the system's cryptography on the main thread before the window opens. A cache that
/// cannot be read or written leaves the start as it was.
/// </summary>
public sealed class JitProfile
{
    private const string Shared = "start.jitprofile";
    private const int ChecksumBytes = sizeof(uint);

    private readonly string folder, own;
    private bool finished;

    private JitProfile(string folder, string own)
    {
        this.folder = folder;
        this.own = own;
    }

    /// <summary>Plays the last start's profile, if there is one, and records this start's (a native build, which compiles nothing, records nothing).</summary>
    public static JitProfile? Start(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            SweepLeftovers(folder);
            string own = $"start-{Environment.ProcessId}.jitprofile", played = Path.Combine(folder, own);
            if (Unsealed(Path.Combine(folder, Shared)) is { } profile) File.WriteAllBytes(played, profile);
            else File.Delete(played);
            ProfileOptimization.SetProfileRoot(folder);
            ProfileOptimization.StartProfile(own);
            return new JitProfile(folder, own);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Ends the recording and makes it the profile the next start plays; once is enough.</summary>
    public void Finish()
    {
        if (finished) return;
        finished = true;
        // Stopping writes this run's file out at once.
        ProfileOptimization.StartProfile(null);
        string recorded = Path.Combine(folder, own), sealedFile = Path.ChangeExtension(recorded, ".sealed");
        try
        {
            byte[] profile = File.ReadAllBytes(recorded);
            var sealedProfile = new byte[ChecksumBytes + profile.Length];
            BinaryPrimitives.WriteUInt32LittleEndian(sealedProfile, Crc32.Compute(profile));
            profile.CopyTo(sealedProfile, ChecksumBytes);
            File.WriteAllBytes(sealedFile, sealedProfile);
            File.Move(sealedFile, Path.Combine(folder, Shared), overwrite: true);
            File.Delete(recorded);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Another run's profile serves as well.
        }
    }

    /// <summary>The profile in a kept file, or null when there is none or it does not match its checksum.</summary>
    private static byte[]? Unsealed(string file)
    {
        if (!File.Exists(file)) return null;
        byte[] kept = File.ReadAllBytes(file);
        if (kept.Length <= ChecksumBytes) return null;
        var profile = kept.AsSpan(ChecksumBytes);
        return Crc32.Compute(profile) == BinaryPrimitives.ReadUInt32LittleEndian(kept) ? profile.ToArray() : null;
    }

    /// <summary>The game's folder in the user's cache.</summary>
    public static string DefaultFolder() => UserFolder.In(Environment.SpecialFolder.LocalApplicationData, "XDG_CACHE_HOME", ".cache");

    // A run that was killed before it finished leaves its own files behind.
    private static void SweepLeftovers(string folder)
    {
        var stale = DateTime.UtcNow - TimeSpan.FromDays(1);
        foreach (string file in Directory.EnumerateFiles(folder, "start-*"))
            if (File.GetLastWriteTimeUtc(file) < stale) File.Delete(file);
    }
}
