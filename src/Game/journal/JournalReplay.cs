using SixteenPowers.Platform;

namespace SixteenPowers.Journal;

/// <summary>
/// Plays a journal's moves into a game made from its start: the steps run as a headless game's
/// do, each move is made at its step (a move of a step pass inside that step's pass), and the
/// game goes no further than it is asked, at most to the last line's step, so a journal cut
/// short stops where it was cut. A window watching it asks for a few steps each frame.
/// </summary>
public sealed class JournalReplay
{
    private readonly GameSession game;
    private readonly GameJournal journal;
    private readonly string name;
    private readonly FixedStepLoop loop;
    private readonly Queue<JournalLine> inPass = new();
    private int next;

    public JournalReplay(GameSession game, GameJournal journal, string name)
    {
        this.game = game;
        this.journal = journal;
        this.name = name;
        loop = new FixedStepLoop(game.Scene, GameSession.FrameStep);
        game.Clock.StepPassRan += MakePassMoves;
    }

    /// <summary>Raised after each move is made again.</summary>
    public event Action<JournalLine>? MoveMade;

    /// <summary>Whether the game stands at the journal's last step.</summary>
    public bool Ended => next == journal.Moves.Count && game.Scene.Steps >= journal.LastStep;

    /// <exception cref="JournalRefusedException">A move the game refuses at its step, naming its line.</exception>
    public void Play() => PlayTo(journal.LastStep);

    /// <summary>Runs the game to the step, or to the journal's last if that comes first, making every move on the way.</summary>
    /// <exception cref="JournalRefusedException">A move the game refuses at its step, naming its line.</exception>
    public void PlayTo(long step)
    {
        step = Math.Min(step, journal.LastStep);
        var moves = journal.Moves;
        while (next < moves.Count && moves[next].Step <= step)
        {
            var line = moves[next];
            if (!line.InPass)
            {
                if (line.Step < game.Scene.Steps) throw Refused(line, $"step {line.Step} is behind the game's step {game.Scene.Steps}");
                loop.AdvanceTo(line.Step);
                Make(line);
                next++;
                continue;
            }
            // The pass's moves are made by the pass itself, in the step they were made in.
            loop.AdvanceTo(line.Step - 1);
            for (; next < moves.Count && moves[next].InPass && moves[next].Step == line.Step; next++) inPass.Enqueue(moves[next]);
            loop.AdvanceTo(line.Step);
            if (inPass.TryPeek(out var missed))
            {
                inPass.Clear();
                throw Refused(missed, $"no computer step pass ran at step {missed.Step}");
            }
        }
        loop.AdvanceTo(step);
    }

    private void MakePassMoves()
    {
        while (inPass.TryPeek(out var line) && line.Step == game.Scene.Steps)
        {
            inPass.Dequeue();
            Make(line);
        }
    }

    private void Make(JournalLine line)
    {
        if (!ReplayedMove.Apply(game, line))
        {
            inPass.Clear();
            throw Refused(line, $"the game refuses \"{line.Move}\" at step {line.Step}");
        }
        MoveMade?.Invoke(line);
    }

    private JournalRefusedException Refused(JournalLine line, string why) => new($"{name}: line {line.Number}: {why}");
}
