namespace SixteenPowers.Journal;

/// <summary>The games kept in the replays folder, newest first, each read as far as the page needs.</summary>
public static class ReplayList
{
    /// <param name="rules">The rules of this build: a journal of others is listed, but not to watch.</param>
    public static IReadOnlyList<ReplayRow> Of(string folder, string rules)
    {
        if (!Directory.Exists(folder)) return [];
        // The kept files are named by the time their games ended.
        return [.. Directory.GetFiles(folder, "*.txt").OrderDescending(StringComparer.Ordinal).Select(file => RowOf(file, rules))];
    }

    /// <summary>A kept journal's row from its text, named by its file.</summary>
    public static ReplayRow Row(string file, string text, string rules) => Row(file, () => GameJournal.Read(file, text, rules: null), rules);

    private static ReplayRow RowOf(string file, string rules) => Row(file, () => GameJournal.ReadFile(file, rules: null), rules);

    // A journal that cannot be read or is no journal is listed with why; one of other rules, as not to watch.
    private static ReplayRow Row(string file, Func<GameJournal> read, string rules)
    {
        GameJournal journal;
        try
        {
            journal = read();
        }
        catch (JournalRefusedException e)
        {
            return new ReplayRow(file, null, e.Message);
        }
        try
        {
            journal.Check(file, rules);
        }
        catch (JournalRefusedException e)
        {
            return new ReplayRow(file, null, e.Message, OtherRules: true);
        }
        return new ReplayRow(file, journal.Moves.Count > 0 ? GameOutcome.Read(journal.Moves[^1]) : null);
    }
}
