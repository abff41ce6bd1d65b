using SixteenPowers.Platform;

namespace SixteenPowers.Tests.Platform;

/// <summary>
/// The child of the sharing test: a copy of the game that adds a coin to the treasury of a
/// shared settings file again and again, and keeps a key of its own, while other copies do the same.
/// </summary>
internal static class SettingsAdderChild
{
    public const string Mode = "settings-adder";
    public const int Additions = 60;

    public static int Run(string folder, string id)
    {
        var settings = new JsonFileSettingsStore(Path.Combine(folder, JsonFileSettingsStore.FileName), new DiagnosticLog(Console.Error));
        for (int i = 0; i < Additions; i++)
        {
            settings.Change("kasa", kasa => kasa + 1);
            settings.SetInt($"child{id}", i);
            if (!settings.LastWriteSucceeded) return 1;
        }
        return 0;
    }
}
