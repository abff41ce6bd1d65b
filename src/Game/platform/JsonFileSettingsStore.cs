using System.Globalization;

namespace SixteenPowers.Platform;

/// <summary>
/// The settings store of the game: one JSON file, which two copies of the game may share. Every
/// read and write of it is made under <see cref="SettingsLock"/>; a write reads the file again,
/// makes on it only the changes this copy made since its last write (a counter's change as an
/// operation on the value found), writes it atomically and takes what it wrote as the values in
/// memory, so each copy sees the other's keys. A write keeps the file it replaces, when that file
/// was read whole, as the last good copy (a link to it, not a second write).
///
/// Damage costs only what is damaged: the file is read key by key (<see cref="SettingsFileReader"/>),
/// a key that cannot be read is left out and the file rewritten without it, a checked float out
/// of its range reads as its default, and a file that cannot be read at all gives way to the last
/// good copy or to defaults. Either way the damaged file is kept aside once. A failure is said in
/// one line, once a run, and leaves the change in memory for this session.
/// </summary>
public sealed class JsonFileSettingsStore : MemorySettingsStore
{
    public const string FileName = "settings.json", LockFileName = "settings.lock", GoodCopySuffix = ".good";

    /// <summary>
    /// A settings file above this size is not read (it would hold the memory of the whole game):
    /// the game's own files are a few kilobytes, and a change never writes a text of more than
    /// <see cref="SettingsFileWriter.LongestText"/> characters.
    /// </summary>
    public const long LargestFile = 256L * 1024 * 1024;

    private readonly string path;
    private readonly string lockPath;
    private readonly IDiagnosticLog log;
    private readonly TimeSpan lockPatience;
    private readonly HashSet<string> said = new(StringComparer.Ordinal);

    // The changes made since the last write that reached the file, one operation per key.
    private readonly Dictionary<string, Action<SettingsValues>> unwritten = new(StringComparer.Ordinal);

    // Values the file cannot hold (too long a text): kept in memory for this session.
    private readonly Dictionary<string, Action<SettingsValues>> sessionOnly = new(StringComparer.Ordinal);

    private bool lastWriteSucceeded = true;

    public JsonFileSettingsStore(string path, IDiagnosticLog log) : this(path, log, SettingsLock.DefaultPatience) { }

    public JsonFileSettingsStore(string path, IDiagnosticLog log, TimeSpan lockPatience)
    {
        this.path = path;
        lockPath = Path.Combine(Path.GetDirectoryName(Path.GetFullPath(path))!, LockFileName);
        this.log = log;
        this.lockPatience = lockPatience;
        Load();
    }

    public override bool LastWriteSucceeded => lastWriteSucceeded;

    private string GoodCopy => path + GoodCopySuffix;

    private void Load()
    {
        // Read even when another copy keeps the lock too long: a rename never shows half a file.
        using var held = SettingsLock.Take(lockPath, lockPatience, out _);
        if (held is not null) RemoveTemporaryFiles();
        var read = ReadFile(path);
        if (read is null) return;
        bool repair = false;
        if (read.Unreadable is { } reason)
        {
            var good = ReadFile(GoodCopy);
            bool onGoodCopy = good is { Unreadable: null };
            Values = onGoodCopy ? good!.Values : new SettingsValues();
            Say($"{path}: settings file could not be read ({reason}); {Kept()}, starting on {(onGoodCopy ? $"the last good copy {GoodCopy}" : "defaults")}");
            repair = true;
        }
        else
        {
            Values = read.Values;
            if (read.Dropped.Count > 0)
            {
                var dropped = read.Dropped;
                Say($"{path}: {string.Join(", ", dropped)} could not be read and {(dropped.Count == 1 ? "is" : "are")} left out; the rest is kept, {Kept()}");
                repair = true;
            }
        }
        repair |= CheckRanges();
        if (repair && held is not null) Store(Values, keepPrevious: false);
    }

    /// <summary>What reading a settings file gave, or null when there is none.</summary>
    private static SettingsRead? ReadFile(string file)
    {
        try
        {
            var info = new FileInfo(file);
            if (!info.Exists) return null;
            if (info.Length > LargestFile)
                return SettingsRead.Nothing(string.Create(CultureInfo.InvariantCulture,
                    $"it is {info.Length} bytes, more than the {LargestFile} a settings file may be"));
            return SettingsFileReader.Read(File.ReadAllBytes(file));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return SettingsRead.Nothing(e.Message);
        }
    }

    /// <summary>Keeps the damaged file aside unless a copy of it already is; says where it is.</summary>
    private string Kept()
    {
        try
        {
            var info = new FileInfo(path);
            if (info.Length > LargestFile) return $"kept as {AtomicFile.KeepAside(path, DamagedCopy.What)}";
            string copy = DamagedCopy.Keep(path, File.ReadAllBytes(path), out bool madeNow);
            return madeNow ? $"the file as it was is kept as {copy}" : $"the file as it was was kept earlier as {copy}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"the file as it was could not be kept aside ({e.Message})";
        }
    }

    /// <summary>Replaces every checked float that is out of its range by its default; true when one was.</summary>
    private bool CheckRanges()
    {
        bool replaced = false;
        foreach (var setting in SettingRanges.Checked)
        {
            if (!Values.Floats.TryGetValue(setting.Key, out float stored) || setting.IsSound(stored)) continue;
            Values.Floats[setting.Key] = setting.Default;
            replaced = true;
            Say(string.Create(CultureInfo.InvariantCulture,
                $"{path}: \"{setting.Key}\" was {stored}, not a number within [{setting.Min}, {setting.Max}]; the default {setting.Default} is used"));
        }
        return replaced;
    }

    /// <summary>Temporary files of writes that a crash cut short; under the lock no write of another copy is under way.</summary>
    private void RemoveTemporaryFiles()
    {
        try
        {
            foreach (var temp in AtomicFile.TemporaryFiles(path)) File.Delete(temp);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left for the next start; a temporary file is never read.
        }
    }

    protected override void Changed(string key, Action<SettingsValues> change, bool replaces)
    {
        sessionOnly.Remove(key);
        unwritten[key] = !replaces && unwritten.TryGetValue(key, out var earlier) ? v => { earlier(v); change(v); } : change;
    }

    protected override void Write()
    {
        using var held = SettingsLock.Take(lockPath, lockPatience, out string? busy);
        if (held is null)
        {
            lastWriteSucceeded = false;
            Say($"{path}: settings could not be written ({busy}); the change is kept for this session only");
            return;
        }
        var read = ReadFile(path);
        if (read is { IsWhole: false })
            Say($"{path}: settings file could not be read whole ({read.Unreadable ?? string.Join(", ", read.Dropped) + " could not be read"}); {Kept()}, this copy's values are written in its place");
        SettingsValues merged;
        if (read is { IsWhole: true })
        {
            merged = read.Values;
            foreach (var change in unwritten.Values) change(merged);
        }
        // No file, or one that cannot be read whole: this copy's values, which hold every change already, take its place.
        else merged = Values.Copy();
        if (Store(merged, keepPrevious: read is { IsWhole: true })) unwritten.Clear();
        foreach (var change in sessionOnly.Values) change(merged);
        Values = merged;
    }

    /// <summary>
    /// Writes the values as the file, under the lock already held; false (said once) when it could
    /// not. A write that had to leave a value out is made, but does not count as a success.
    /// </summary>
    private bool Store(SettingsValues values, bool keepPrevious)
    {
        var leftOut = new List<string>();
        byte[] bytes = SettingsFileWriter.Serialize(values, unwritten.ContainsKey, leftOut);
        foreach (var key in leftOut)
        {
            Say($"{path}: \"{key}\" is too long for the settings file (a setting may hold {SettingsFileWriter.LongestText} characters); it is kept for this session only");
            if (unwritten.Remove(key, out var change)) sessionOnly[key] = change;
        }
        try
        {
            AtomicFile.Write(path, bytes, keepPrevious ? GoodCopy : null);
            lastWriteSucceeded = leftOut.Count == 0;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Say($"{path}: settings could not be written ({e.Message}); the change is kept for this session only");
            lastWriteSucceeded = false;
            return false;
        }
    }

    /// <summary>Logs a line the first time this store has it to say: a folder that stays unwritable says so once, not at every write.</summary>
    private void Say(string line)
    {
        if (said.Add(line)) log.Log(line);
    }

    /// <summary>The settings file in the folder, or the game's own when none is given.</summary>
    public static string PathIn(string? folder) => folder is null ? DefaultPath() : Path.Combine(folder, FileName);

    /// <summary>The settings file under the user's config folder.</summary>
    public static string DefaultPath() =>
        Path.Combine(UserFolder.In(Environment.SpecialFolder.ApplicationData, "XDG_CONFIG_HOME", ".config"), FileName);
}
