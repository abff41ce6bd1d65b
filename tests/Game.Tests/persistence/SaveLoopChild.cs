using SixteenPowers.Persistence;
using SixteenPowers.Platform;

namespace SixteenPowers.Tests.Persistence;

/// <summary>
/// The child of the crash test: two games on the real map take turns to play a month and save
/// it to the next slot of one saves folder, announcing each write on standard output before it
/// begins and after it ends. A large key of its own in every slot file, which each save keeps,
/// makes every write long enough to be cut.
/// </summary>
internal static class SaveLoopChild
{
    public const string Mode = "save-loop";
    public const string PaddingKey = "padding";
    public const int PaddingLength = 2_000_000;

    public static int Run(string folder)
    {
        var log = new DiagnosticLog(Console.Error);
        var settings = new JsonFileSettingsStore(Path.Combine(folder, "settings.json"), log);
        var saves = new SaveFolder(Path.Combine(folder, SaveFiles.FolderName));
        foreach (var slot in SaveSlot.All)
        {
            if (saves.Read(slot.FileName) is not null) continue;
            var padded = SlotFile.New();
            padded.Set(PaddingKey, new string('p', PaddingLength));
            saves.Write(slot.FileName, padded.ToBytes());
        }
        GameSession[] games = [Play.As(RealMap.Build(1, settings, saves), "Greece"), Play.As(RealMap.Build(2, settings, saves), "Turkey")];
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
