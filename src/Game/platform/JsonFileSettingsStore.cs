using System.Text.Json;

namespace SixteenPowers.Platform;

/// <summary>
/// The settings store of the game: one JSON file, rewritten after every change through a temp
/// file that is flushed to disk and renamed over the old one, so a crash leaves either the old
/// or the new file, never half of one. A file that cannot be read is kept aside under a
/// timestamped name and the game starts on defaults.
/// </summary>
public sealed class JsonFileSettingsStore : MemorySettingsStore
{
    private readonly string path;
    private readonly IDiagnosticLog log;

    public JsonFileSettingsStore(string path, IDiagnosticLog log)
    {
        this.path = path;
        this.log = log;
        Load();
    }

    public string FilePath => path;

    private void Load()
    {
        if (!File.Exists(path)) return;
        try
        {
            Values = JsonSerializer.Deserialize(File.ReadAllText(path), SettingsJson.Default.SettingsValues)
                     ?? throw new JsonException("the file holds null");
            Values.Ints ??= new(); Values.Floats ??= new(); Values.Strings ??= new();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Values = new SettingsValues();
            KeepAside(e.Message);
        }
    }

    private void KeepAside(string reason)
    {
        string aside = $"{path}.damaged-{DateTime.Now:yyyyMMdd-HHmmss}";
        try
        {
            File.Move(path, aside, overwrite: true);
            log.Log($"{path}: settings file could not be read ({reason}); kept as {aside}, starting on defaults");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Log($"{path}: settings file could not be read ({reason}) nor moved aside ({e.Message}); starting on defaults");
        }
    }

    protected override void Changed()
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            string temp = path + ".tmp";
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                JsonSerializer.Serialize(stream, Values, SettingsJson.Default.SettingsValues);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Log($"{path}: settings could not be written ({e.Message}); the change is kept for this session only");
        }
    }

    /// <summary>The settings file under the user's config folder.</summary>
    public static string DefaultPath()
    {
        string root = OperatingSystem.IsWindows()
            ? Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData)
            : Environment.GetEnvironmentVariable("XDG_CONFIG_HOME") is { Length: > 0 } xdg
                ? xdg
                : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".config");
        return Path.Combine(root, "sixteen-powers", "settings.json");
    }
}
