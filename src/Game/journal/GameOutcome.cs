using SixteenPowers.Headless;
using SixteenPowers.Sim;

namespace SixteenPowers.Journal;

/// <summary>
/// How a journal's game stood when it was finished: won, lost or left, at which date, as which
/// country. The journal's end line carries it ("end won Jan 2031 Greece"), so the replays page
/// lists a game without playing it again.
/// </summary>
public sealed record GameOutcome(string Result, string Date, string Country)
{
    public const string Won = "won", Lost = "lost", Left = "left";

    /// <returns>Null while no country has been confirmed: such a game has nothing to tell.</returns>
    public static GameOutcome? Of(GameSession game)
    {
        if (game.Gm.gercekOyuncu is not { } human) return null;
        return new GameOutcome(ResultOf(game, human), game.Clock.Tarihi_Ver(), human.oyuncuName);
    }

    /// <summary>The journal's end line's move.</summary>
    public string EndMove => $"{JournalLine.End} {Result} {Date} {Country}";

    /// <returns>Null for an end line without an outcome, or any other line.</returns>
    public static GameOutcome? Read(JournalLine line)
    {
        if (line.Kind != JournalLine.End) return null;
        // The date is a month and a year; the country's name may have spaces of its own.
        return line.Rest.Split(' ', 4) is [var result and (Won or Lost or Left), var month, var year, var country]
            ? new GameOutcome(result, $"{month} {year}", country)
            : null;
    }

    // A game is won as the game-over screen ranks it: every country taken (which a game lost by
    // its public never reaches), and the player's power first by countries.
    private static string ResultOf(GameSession game, Model.Oyuncu human)
    {
        if (!game.Gm.isGameFinished) return Left;
        return HeadlessRunner.Reason(game) == GameEndReason.AllConquered && game.Registry.FirstByCountries() == human ? Won : Lost;
    }
}
