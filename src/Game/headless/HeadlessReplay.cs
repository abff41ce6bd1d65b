using System.Diagnostics;
using System.Globalization;
using SixteenPowers.Journal;
using SixteenPowers.Model;
using SixteenPowers.Platform;

namespace SixteenPowers.Headless;

/// <summary>
/// A journal played headless to its last step, with the summary a headless run prints; and the
/// journal a headless run writes for --journal. A journal that cannot be read, of other rules, or
/// with a move the game refuses, ends the run with exit 6 and one line naming the file and line.
/// </summary>
public static class HeadlessReplay
{
    public const int Refused = 6;

    public static int Run(HeadlessOptions options, GameSessionFactory factory, IDiagnosticLog log, TextWriter stdout, TextWriter stderr)
    {
        string path = options.ReplayFile!;
        GameJournal journal;
        try
        {
            journal = GameJournal.ReadFile(path, factory.Rules);
        }
        catch (JournalRefusedException e)
        {
            stderr.WriteLine($"headless: {e.Message}");
            return Refused;
        }
        var watch = Stopwatch.StartNew();
        var game = NewGame(factory, journal.Start, log);
        using var copy = options.JournalFile is { } file ? new JournalWriter(game, journal.Start, [file]) : null;
        var replay = new JournalReplay(game, journal, path);
        try
        {
            replay.Play();
        }
        catch (JournalRefusedException e)
        {
            stderr.WriteLine($"headless: {e.Message}");
            return Refused;
        }
        // The copy ends where the journal did, so that it replays to the same step.
        if (journal.Moves.Count > 0 && journal.Moves[^1].Kind == JournalLine.End) copy?.Finish();
        watch.Stop();
        stderr.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"headless: replayed {journal.Moves.Count} moves to step {game.Scene.Steps} in {watch.Elapsed.TotalMilliseconds:F1} ms"));
        HeadlessRunner.WriteSummary(game, options with { Seed = journal.Start.Seed }, stdout);
        return 0;
    }

    /// <summary>A game as the journal's began: its random source where it stood, its settings, its first frames run.</summary>
    public static GameSession NewGame(GameSessionFactory factory, JournalStart start, IDiagnosticLog log) =>
        factory.NewUnshownScene(start.Services(log));

    /// <summary>The journal of a game the run has just made, written to the file as the game goes.</summary>
    public static JournalWriter Journal(GameSession game, GameSessionFactory factory, SeededRandom random, long drawsBefore, string file) =>
        new(game, JournalStart.Of(factory.Rules, random, drawsBefore, game.Services.Settings), [file]);
}
