using System.Globalization;

namespace SixteenPowers.Journal;

/// <summary>A journal as read from its text: how the game began and its moves in the order they were made.</summary>
public sealed record GameJournal(JournalStart Start, IReadOnlyList<JournalLine> Moves)
{
    /// <exception cref="JournalRefusedException">The text is no journal, or one of other rules than <paramref name="rules"/>.</exception>
    public static GameJournal Read(string name, string text, string rules)
    {
        var lines = text.Split('\n').Select(l => l.TrimEnd('\r')).ToList();
        // A line not ended was being written when the game stopped (a crash): the journal ends before it.
        lines.RemoveAt(lines.Count - 1);
        JournalRefusedException Refused(int line, string why) => new($"{name}: line {line}: {why}");

        if (lines.Count == 0 || lines[0] != JournalStart.Title) throw Refused(1, $"not a journal (it must begin with \"{JournalStart.Title}\")");
        if (lines.Count < 3 || lines[1].Split(' ') is not [JournalStart.RulesWord, var version]) throw Refused(2, "the rules' version is missing");
        if (version != rules) throw Refused(2, $"played under rules {version}; this game is {rules}, so it cannot be replayed");
        if (lines[2].Split(' ') is not [JournalStart.RandomWord, var seedText, var drawsText]
            || !int.TryParse(seedText, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int seed)
            || !long.TryParse(drawsText, NumberStyles.None, CultureInfo.InvariantCulture, out long draws))
            throw Refused(3, "the random source's start is missing (\"random SEED DRAWS\")");

        var settings = new List<(string, int)>();
        int i = 3;
        for (; i < lines.Count && lines[i].StartsWith(JournalStart.SettingWord + " ", StringComparison.Ordinal); i++)
        {
            if (lines[i].Split(' ') is not [_, var key, var valueText] || !int.TryParse(valueText, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value))
                throw Refused(i + 1, $"\"{lines[i]}\" is no setting (\"setting KEY NUMBER\")");
            settings.Add((key, value));
        }
        var moves = new List<JournalLine>();
        for (; i < lines.Count; i++)
        {
            var move = JournalLine.Parse(i + 1, lines[i]) ?? throw Refused(i + 1, $"\"{lines[i]}\" is no move (\"STEP at|pass MOVE\")");
            if (moves.Count > 0 && move.Step < moves[^1].Step) throw Refused(i + 1, $"step {move.Step} comes after step {moves[^1].Step}");
            moves.Add(move);
        }
        return new GameJournal(new JournalStart(version, seed, draws, settings), moves);
    }

    /// <summary>The step the journal runs to: its last move's.</summary>
    public long LastStep => Moves.Count > 0 ? Moves[^1].Step : 0;
}
