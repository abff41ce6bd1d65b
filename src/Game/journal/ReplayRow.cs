namespace SixteenPowers.Journal;

/// <summary>A kept game on the replays page: its file, and how it ended or why it cannot be watched.</summary>
/// <param name="Outcome">Null when the game cannot be watched, or its end line tells nothing.</param>
/// <param name="Refusal">Why the journal cannot be watched, in a line that names the file, or null.</param>
/// <param name="OtherRules">Whether it was refused for being played under other rules than this build's, not for being unreadable.</param>
public sealed record ReplayRow(string File, GameOutcome? Outcome, string? Refusal = null, bool OtherRules = false)
{
    public bool Playable => Refusal is null;
}
