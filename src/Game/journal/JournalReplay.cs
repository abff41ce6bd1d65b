using SixteenPowers.Platform;

namespace SixteenPowers.Journal;

/// <summary>
/// Plays a journal's moves into a game made from its start: the steps run as a headless game's
/// do, each move is made at its step (a move of a step pass inside that step's pass) and the
/// game stops at the last line's step, so a journal cut short stops where it was cut.
/// </summary>
public sealed class JournalReplay
{
    private readonly GameSession game;
    private readonly string name;
    private readonly FixedStepLoop loop;
    private readonly Queue<JournalLine> inPass = new();

    public JournalReplay(GameSession game, string name)
    {
        this.game = game;
        this.name = name;
        loop = new FixedStepLoop(game.Scene, GameSession.FrameStep);
        game.Clock.StepPassRan += MakePassMoves;
    }

    /// <summary>The steps run to play the journal, skipped ones included.</summary>
    public long Frames => loop.Frames;

    /// <exception cref="JournalRefusedException">A move the game refuses at its step, naming its line.</exception>
    public void Play(GameJournal journal)
    {
        var moves = journal.Moves;
        for (int i = 0; i < moves.Count; i++)
        {
            var line = moves[i];
            if (line.Step < game.Scene.Steps && !line.InPass) throw Refused(line, $"step {line.Step} is behind the game's step {game.Scene.Steps}");
            if (!line.InPass)
            {
                loop.AdvanceTo(line.Step);
                if (!ReplayedMove.Apply(game, line)) throw Refused(line, $"the game refuses \"{line.Move}\" at step {line.Step}");
                continue;
            }
            // The pass's moves are made by the pass itself, in the step they were made in.
            loop.AdvanceTo(line.Step - 1);
            for (; i < moves.Count && moves[i].InPass && moves[i].Step == line.Step; i++) inPass.Enqueue(moves[i]);
            i--;
            loop.AdvanceTo(line.Step);
            if (inPass.TryPeek(out var missed)) throw Refused(missed, $"no computer step pass ran at step {missed.Step}");
        }
    }

    private void MakePassMoves()
    {
        while (inPass.TryPeek(out var line) && line.Step == game.Scene.Steps)
        {
            inPass.Dequeue();
            if (!ReplayedMove.Apply(game, line))
            {
                inPass.Clear();
                throw Refused(line, $"the game refuses \"{line.Move}\" at step {line.Step}");
            }
        }
    }

    private JournalRefusedException Refused(JournalLine line, string why) => new($"{name}: line {line.Number}: {why}");
}
