namespace SixteenPowers.Sim;

/// <summary>Why a game ended, in the words the game-over screen writes them, so that a run's summary and its readers agree.</summary>
public static class GameEndReason
{
    public const string PublicPointsLost = "Public Point | 0", AllConquered = "All Countries Conquered";
}
