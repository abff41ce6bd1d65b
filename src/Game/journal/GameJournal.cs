using System.Globalization;

namespace SixteenPowers.Journal;

/// <summary>A journal as read from its text: how the game began and its moves in the order they were made.</summary>
public sealed record GameJournal(JournalStart Start, IReadOnlyList<JournalLine> Moves)
{
    /// <summary>The journal in the file, named by its path in a refusal.</summary>
    /// <exception cref="JournalRefusedException">The file cannot be read, is no journal, or one of other rules.</exception>
    public static GameJournal ReadFile(string path, string? rules)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new JournalRefusedException($"{path}: the journal cannot be read ({e.Message})");
        }
        return Read(path, text, rules);
    }

    /// <param name="rules">The rules the journal must have been played under; null to read it before they are known, and <see cref="Check"/> it then.</param>
    /// <exception cref="JournalRefusedException">The text is no journal, or one of other rules than <paramref name="rules"/>.</exception>
    public static GameJournal Read(string name, string text, string? rules)
    {
        var lines = text.Split('\n').Select(l => l.TrimEnd('\r')).ToList();
        // A line not ended was being written when the game stopped (a crash): the journal ends before it.
        lines.RemoveAt(lines.Count - 1);
        JournalRefusedException Refused(int line, string why) => new($"{name}: line {line}: {why}");

        if (lines.Count == 0 || lines[0] != JournalStart.Title) throw Refused(1, $"not a journal (it must begin with \"{JournalStart.Title}\")");
        if (lines.Count < 3 || lines[1].Split(' ') is not [JournalStart.RulesWord, var version]) throw Refused(2, "the rules' version is missing");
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
        var read = new GameJournal(new JournalStart(version, seed, draws, settings), moves);
        if (rules is not null) read.Check(name, rules);
        return read;
    }

    /// <exception cref="JournalRefusedException">The journal was played under other rules.</exception>
    public void Check(string name, string rules)
    {
        if (Start.Rules != rules) throw new JournalRefusedException($"{name}: line 2: played under rules {Start.Rules}; this game is {rules}, so it cannot be replayed");
    }

    /// <summary>The step the journal runs to: its last move's.</summary>
    public long LastStep => Moves.Count > 0 ? Moves[^1].Step : 0;
}
