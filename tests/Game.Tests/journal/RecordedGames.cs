using SixteenPowers.Headless;
using SixteenPowers.Journal;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;
using SixteenPowers.Tests.Headless;

namespace SixteenPowers.Tests.Journal;

/// <summary>Headless games recorded with --journal and played again with --replay, in a test's own folder.</summary>
public sealed class RecordedGames : IDisposable
{
    private static readonly Lazy<GameSessionFactory> RealMap = new(() => GameSessionFactory.Load(HeadlessRunnerTests.Assets(), MapAssetReader.ReadCountries));

    public string Folder { get; } = Directory.CreateTempSubdirectory("sp-journal-").FullName;

    /// <summary>The shipped assets, read once for every test.</summary>
    public static GameSessionFactory Factory => RealMap.Value;

    public string PathOf(string name) => Path.Combine(Folder, name);

    public static (int Code, string Out, string Err) Run(params string[] args)
    {
        var (stdout, stderr) = (new StringWriter(), new StringWriter());
        int code = HeadlessRunner.Run(args, stdout, stderr, HeadlessRunnerTests.Assets());
        return (code, stdout.ToString(), stderr.ToString());
    }

    /// <summary>An autoplayed game of the seed, its summary and its journal's text.</summary>
    public (string Summary, string Journal) Autoplayed(int seed, int months, params string[] more)
    {
        string file = PathOf($"seed{seed}.txt");
        var (code, stdout, stderr) = Run(["--headless", "--autoplay", "--seed", $"{seed}", "--months", $"{months}", "--journal", file, .. more]);
        Assert.True(code == 0, stderr);
        return (stdout, File.ReadAllText(file));
    }

    /// <summary>The journal's text played into a game of its own, in this process.</summary>
    public static GameSession Replayed(string text, string name = "journal.txt")
    {
        var journal = GameJournal.Read(name, text, Factory.Rules);
        var game = HeadlessReplay.NewGame(Factory, journal.Start, NullLog.Instance);
        new JournalReplay(game, journal, name).Play();
        return game;
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
