using System.Text;
using SixteenPowers.Platform;

namespace SixteenPowers.Journal;

/// <summary>
/// Writes a game's journal as the game goes: its start, then a line for every move with the step
/// it was made at. Each line goes at once to the files given (appended and flushed, so a crash
/// leaves every move up to the last) and into the text kept for a save or the replays folder.
/// </summary>
public sealed class JournalWriter : IDisposable
{
    private readonly GameSession game;
    private readonly Scene scene;
    private readonly StringBuilder text = new();
    private readonly List<StreamWriter> files = [];
    private long passStep = -1;

    /// <param name="game">A game right after its creation and first frames; the moves it makes from now on are recorded.</param>
    public JournalWriter(GameSession game, JournalStart start, IEnumerable<string> files)
    {
        this.game = game;
        scene = game.Scene;
        foreach (string file in files)
        {
            if (Path.GetDirectoryName(Path.GetFullPath(file)) is { } folder) Directory.CreateDirectory(folder);
            this.files.Add(new StreamWriter(new FileStream(file, FileMode.Create, FileAccess.Write, FileShare.Read), new UTF8Encoding(false)) { AutoFlush = true });
        }
        foreach (string line in start.Lines()) Write(line);
        // Subscribed before any autoplayer: its moves of a pass then know they are inside it.
        game.Clock.StepPassRan += () => passStep = scene.Steps;
        game.Gm.Moves.Made += Record;
        game.Gm.Moves.Journal = () => Text;
    }

    /// <summary>The journal so far.</summary>
    public string Text => text.ToString();

    public bool Finished { get; private set; }

    /// <summary>Ends the journal at the step the game stands at, with how the game stood: a replay runs to here.</summary>
    public void Finish()
    {
        if (Finished) return;
        Record(GameOutcome.Of(game)?.EndMove ?? JournalLine.End);
        Finished = true;
        Dispose();
    }

    private void Record(string move)
    {
        if (Finished) return;
        bool inPass = scene.IsTicking && passStep == scene.Steps;
        Write(new JournalLine(0, scene.Steps, inPass, move).Text);
    }

    private void Write(string line)
    {
        text.Append(line).Append('\n');
        foreach (var file in files)
        {
            file.Write(line);
            file.Write('\n');
        }
    }

    public void Dispose()
    {
        foreach (var file in files) file.Dispose();
        files.Clear();
    }
}
