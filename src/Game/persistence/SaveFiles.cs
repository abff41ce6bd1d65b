using SixteenPowers.Platform;

namespace SixteenPowers.Persistence;

/// <summary>
/// Where the saved games live: one file per slot and one for the autosave, by name
/// ("slot3.json"). The game's own folder for a window or a headless run with a settings folder,
/// memory for runs and tests without one. Reads and writes throw <see cref="IOException"/> or
/// <see cref="UnauthorizedAccessException"/> when the platform refuses them; the caller says so.
/// </summary>
public abstract class SaveFiles
{
    /// <summary>The folder beside the settings file that holds them.</summary>
    public const string FolderName = "saves";

    private readonly HashSet<string> said = new(StringComparer.Ordinal);

    /// <summary>The file as a diagnostic line names it.</summary>
    public abstract string PathOf(string name);

    /// <summary>The file's bytes, or null when there is none.</summary>
    public abstract byte[]? Read(string name);

    /// <summary>Replaces the file whole in one step: a crash leaves the old bytes or the new ones.</summary>
    public abstract void Write(string name, byte[] content);

    /// <summary>Removes the file; one that is not there is no fault.</summary>
    public abstract void Delete(string name);

    /// <summary>Moves the file out of the way under a timestamped name beside it, and returns that name.</summary>
    public abstract string KeepAside(string name, string what);

    /// <summary>Whether a file of that name is held.</summary>
    public abstract bool Exists(string name);

    /// <summary>A timestamped name beside the file that none of these files holds yet.</summary>
    public string AsideName(string name, string what) => AtomicFile.AsideName(name, what, Exists);

    /// <summary>
    /// Says a failure of these files once per run: a player who presses save again and again on
    /// a full disk gets one line in the log, not one per press.
    /// </summary>
    public void SayOnce(IDiagnosticLog log, string line)
    {
        if (said.Add(line)) log.Log(line);
    }
}
