using SixteenPowers.Platform;

namespace SixteenPowers.Tests.Platform;

/// <summary>What a folder of settings holds besides the file, its lock and its last good copy: temporary files, copies kept aside.</summary>
public static class SettingsFiles
{
    public static IEnumerable<string> Strays(string folder) =>
        Directory.GetFiles(folder).Select(Path.GetFileName).OfType<string>()
            .Where(name => name is not (JsonFileSettingsStore.FileName or JsonFileSettingsStore.LockFileName)
                && name != JsonFileSettingsStore.FileName + JsonFileSettingsStore.GoodCopySuffix)
            .Order();
}
