using System.Globalization;

namespace SixteenPowers.Journal;

/// <summary>
/// One move of a journal: the step it was made at, whether inside that step's computer step pass
/// (as the autoplayer moves) or after the step, and the move in its words.
/// </summary>
/// <param name="Number">The line's number in its file, for a refusal to name.</param>
public sealed record JournalLine(int Number, long Step, bool InPass, string Move)
{
    public const string After = "at", Pass = "pass";
    public const string End = "end";

    public string Text => string.Create(CultureInfo.InvariantCulture, $"{Step} {(InPass ? Pass : After)} {Move}");

    /// <summary>The move's first word, its kind.</summary>
    public string Kind => Move.Split(' ', 2)[0];

    /// <summary>What follows the kind, or the empty text.</summary>
    public string Rest => Move.Split(' ', 2) is [_, var rest] ? rest : "";

    /// <returns>Null when the text is no move line.</returns>
    public static JournalLine? Parse(int number, string text)
    {
        var parts = text.Split(' ', 3);
        if (parts.Length < 3 || !long.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out long step)) return null;
        if (parts[1] is not (After or Pass) || parts[2].Length == 0) return null;
        return new JournalLine(number, step, parts[1] == Pass, parts[2]);
    }
}
