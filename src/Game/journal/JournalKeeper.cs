using System.Globalization;
using SixteenPowers.Platform;

namespace SixteenPowers.Journal;

/// <summary>
/// Keeps the journals of a window's games: each game's goes, as it is played, into a live file of
/// this process beside the settings (a crash leaves it with every move to the last) and into the
/// file --journal names, if any; when the game ends or is left it is finished, kept in the replays
/// folder (the last twenty games that confirmed a country) and the live file removed.
/// </summary>
/// <param name="folder">The folder of the settings file.</param>
/// <param name="copy">The file --journal names: the first game of the run goes there, the later ones beside it (FILE.2, FILE.3, ...).</param>
public sealed class JournalKeeper(string rules, SeededRandom random, string folder, string? copy, IDiagnosticLog log, Func<DateTime> now)
{
    public const string LiveFolder = "journals", ReplaysFolder = "replays";
    public const int ReplaysKept = 20;

    private JournalWriter? writer;
    private GameSession? game;
    private int games;

    /// <summary>The live file of this process's game.</summary>
    public string LiveFile { get; } = Path.Combine(folder, LiveFolder, string.Create(CultureInfo.InvariantCulture, $"live-{Environment.ProcessId}.txt"));

    public string Replays { get; } = Path.Combine(folder, ReplaysFolder);

    /// <summary>Draws the random source has made so far: read before a game is created, it is where the game's stream begins.</summary>
    public long Draws => random.Draws;

    /// <summary>The journal of the game on screen so far, or null between games.</summary>
    public string? Text => writer?.Text;

    /// <summary>Starts the journal of a game just created (after its first frames), ending the one before.</summary>
    public void Begin(GameSession session, long drawsBefore) => Begin(session, JournalStart.Of(rules, random, drawsBefore, session.Services.Settings));

    /// <summary>Starts the journal of a game made from the start given (a recovered game's), ending the one before.</summary>
    public void Begin(GameSession session, JournalStart start)
    {
        End();
        games++;
        var files = new List<string> { LiveFile };
        if (copy is not null) files.Add(games == 1 ? copy : string.Create(CultureInfo.InvariantCulture, $"{copy}.{games}"));
        try
        {
            writer = new JournalWriter(session, start, files);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Log($"{LiveFile}: the game's journal cannot be written ({e.Message}); it is kept in memory only");
            writer = new JournalWriter(session, start, []);
        }
        game = session;
    }

    /// <summary>
    /// The game on screen met a fault: its journal is closed as it stands, every move to the fault
    /// in it, and the live file kept. Returns the journal, or null when no game was on screen.
    /// </summary>
    public string? Stop()
    {
        if (writer is null) return null;
        string text = writer.Text;
        writer.Dispose();
        writer = null;
        game = null;
        return text;
    }

    /// <summary>Finishes the journal of the game on screen and keeps it with the replays if a country was played.</summary>
    public void End()
    {
        if (writer is null) return;
        writer.Finish();
        bool played = game!.Gm.gercekOyuncu is not null;
        string text = writer.Text;
        writer = null;
        game = null;
        try
        {
            if (played) Keep(text);
            File.Delete(LiveFile);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Log($"{Replays}: the game's journal could not be kept ({e.Message})");
        }
    }

    private void Keep(string text)
    {
        Directory.CreateDirectory(Replays);
        string name = now().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string file = Path.Combine(Replays, name + ".txt");
        for (int n = 2; File.Exists(file); n++) file = Path.Combine(Replays, string.Create(CultureInfo.InvariantCulture, $"{name}-{n}.txt"));
        AtomicFile.Write(file, System.Text.Encoding.UTF8.GetBytes(text));
        // Names sort by the time they were kept: the oldest go first.
        foreach (string old in Directory.GetFiles(Replays, "*.txt").Order(StringComparer.Ordinal).SkipLast(ReplaysKept)) File.Delete(old);
    }
}
