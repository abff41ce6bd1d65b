namespace SixteenPowers.Journal;

/// <summary>A kept game on the replays page: its file, and how it ended or why it cannot be watched.</summary>
/// <param name="Outcome">Null when the game cannot be watched, or its end line tells nothing.</param>
/// <param name="Refusal">Why the journal cannot be watched (unreadable, or played under other rules), or null.</param>
public sealed record ReplayRow(string File, GameOutcome? Outcome, string? Refusal)
{
    public bool Playable => Refusal is null;
}
