using System.Globalization;
using SixteenPowers.Platform;

namespace SixteenPowers.Tests.Platform;

/// <summary>
/// A child of the four-copies test: a copy of the game whose player moves the sliders and
/// switches toggles again and again while other copies save and spend. Each change is a key of
/// its own kind, so the test can tell whether any was lost. Exit 0 when every write succeeded.
/// </summary>
internal static class SettingsChangerChild
{
    public const string Mode = "settings-changer";
    public const int Changes = 40;

    public static string IntKey(string round) => $"changer-int-{round}";
    public static string FloatKey(string round) => $"changer-float-{round}";
    public static string TextKey(string round) => $"changer-text-{round}";

    public static int Run(string folder, string round)
    {
        var settings = new JsonFileSettingsStore(Path.Combine(folder, JsonFileSettingsStore.FileName), new DiagnosticLog(Console.Error));
        for (int i = 1; i <= Changes; i++)
        {
            settings.SetInt(IntKey(round), i);
            settings.SetFloat(FloatKey(round), i / 4f);
            settings.SetString(TextKey(round), i.ToString(CultureInfo.InvariantCulture));
            if (!settings.LastWriteSucceeded) return 1;
        }
        return 0;
    }
}
