using SixteenPowers.Platform;

namespace SixteenPowers.Tests.Persistence;

/// <summary>
/// The child of the crash test: two games on the real map take turns to play a month and save
/// it to the next slot of one settings file, announcing each write on standard output before it
/// begins and after it ends. A large value in the file makes every write long enough to be cut.
/// </summary>
internal static class SaveLoopChild
{
    public const string Mode = "save-loop";
    public const string PaddingKey = "padding";
    public const int PaddingLength = 4_000_000;

    public static int Run(string folder)
    {
        var settings = new JsonFileSettingsStore(Path.Combine(folder, "settings.json"), new DiagnosticLog(Console.Error));
        if (!settings.HasKey(PaddingKey)) settings.SetString(PaddingKey, new string('p', PaddingLength));
        GameSession[] games = [Play.As(RealMap.Build(1, settings), "Greece"), Play.As(RealMap.Build(2, settings), "Turkey")];
        for (int i = 0; ; i++)
        {
            var game = games[i % 2];
            game.RunMonths(1);
            Console.Out.WriteLine($"writing {i}");
            Console.Out.Flush();
            game.Saves().Save(i % 6 + 1);
            Console.Out.WriteLine($"written {i}");
            Console.Out.Flush();
        }
    }
}
