using SixteenPowers.Journal;

namespace SixteenPowers.Menu;

/// <summary>What the main menu's replays page is given: the kept games as they stand, and the way to watch one.</summary>
/// <param name="List">The kept games, newest first, read afresh each time the page opens.</param>
/// <param name="Watch">Readies the game of the file given for the next game screen; false if it cannot be watched after all.</param>
public sealed record ReplayShelf(Func<IReadOnlyList<ReplayRow>> List, Func<string, bool> Watch)
{
    /// <summary>No kept games: a menu with no replays folder behind it.</summary>
    public static ReplayShelf None { get; } = new(() => [], _ => false);
}
