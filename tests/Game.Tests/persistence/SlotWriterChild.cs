using SixteenPowers.Persistence;
using SixteenPowers.Platform;

namespace SixteenPowers.Tests.Persistence;

/// <summary>
/// A child of the copies test: one copy of the game playing a country on the real map, which
/// after every month saves to each of its slots in one saves folder and notes the month in the
/// shared settings file, as a player's copy keeps its own settings. Exit 0 when every save and
/// every settings write was made, 4 when one was not.
/// </summary>
internal static class SlotWriterChild
{
    public const string Mode = "save-slots";

    public static string[] Arguments(string folder, string country, IEnumerable<int> slots, int months) =>
        [Mode, folder, country, string.Join(",", slots), months.ToString(System.Globalization.CultureInfo.InvariantCulture)];

    /// <summary>The settings key in which the copy playing the country notes the months it has saved.</summary>
    public static string MonthKey(string country) => $"writer-{country}";

    public static int Run(string folder, string country, string slots, string months)
    {
        var log = new DiagnosticLog(Console.Error);
        var settings = new JsonFileSettingsStore(Path.Combine(folder, JsonFileSettingsStore.FileName), log);
        var game = Play.As(RealMap.Build(1, settings, new SaveFolder(Path.Combine(folder, SaveFiles.FolderName))), country);
        // An idle player would lose its people within the first year; the autoplayer keeps the game going.
        _ = new SixteenPowers.Ai.Autoplay.Autoplayer(game);
        bool all = true;
        for (int month = 0; month < int.Parse(months, System.Globalization.CultureInfo.InvariantCulture); month++)
        {
            game.RunMonths(1);
            foreach (var slot in slots.Split(',').Select(int.Parse)) all &= game.Saves().Save(slot);
            settings.SetInt(MonthKey(country), month + 1);
            all &= settings.LastWriteSucceeded;
        }
        foreach (var line in ((RecordingLog)game.Services.Log).Lines) log.Log(line);
        return all ? 0 : 4;
    }
}
