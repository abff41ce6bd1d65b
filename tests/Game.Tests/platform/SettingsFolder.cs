using SixteenPowers.Platform;

namespace SixteenPowers.Tests.Platform;

/// <summary>A test's own folder for a settings file, with the log its stores write to; removed after the test.</summary>
public abstract class SettingsFolder : IDisposable
{
    protected readonly string folder = Directory.CreateTempSubdirectory("sp-settings-").FullName;
    protected readonly RecordingLog log = new();
    protected string FilePath => Path.Combine(folder, JsonFileSettingsStore.FileName);
    protected string LockPath => Path.Combine(folder, JsonFileSettingsStore.LockFileName);

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>What a folder of settings holds besides the file, its lock and its last good copy: temporary files, copies kept aside.</summary>
    public static IEnumerable<string> Strays(string folder) =>
        Directory.GetFiles(folder).Select(Path.GetFileName).OfType<string>()
            .Where(name => name is not (JsonFileSettingsStore.FileName or JsonFileSettingsStore.LockFileName)
                && name != JsonFileSettingsStore.FileName + JsonFileSettingsStore.GoodCopySuffix)
            .Order();
}
