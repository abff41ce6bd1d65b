namespace SixteenPowers.Journal;

/// <summary>The games kept in the replays folder, newest first, each read as far as the page needs.</summary>
public static class ReplayList
{
    /// <param name="rules">The rules of this build: a journal of others is listed, but not to watch.</param>
    public static IReadOnlyList<ReplayRow> Of(string folder, string rules)
    {
        if (!Directory.Exists(folder)) return [];
        // The kept files are named by the time their games ended.
        return [.. Directory.GetFiles(folder, "*.txt").OrderDescending(StringComparer.Ordinal).Select(file => Row(file, rules))];
    }

    private static ReplayRow Row(string file, string rules)
    {
        try
        {
            var journal = GameJournal.ReadFile(file, rules);
            return new ReplayRow(file, journal.Moves.Count > 0 ? GameOutcome.Read(journal.Moves[^1]) : null, null);
        }
        catch (JournalRefusedException e)
        {
            return new ReplayRow(file, null, e.Message);
        }
    }
}
