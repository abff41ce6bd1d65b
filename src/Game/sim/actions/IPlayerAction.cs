namespace SixteenPowers.Sim.Actions;

/// <summary>
/// A move the player can make. <see cref="Check"/> changes nothing of the game; <see cref="Apply"/>
/// runs the check again and makes the move only when it is allowed, so a button that went stale
/// between its check and its click can never overspend.
/// </summary>
public interface IPlayerAction
{
    ActionCheck Check();

    /// <summary>The move in a journal's words: what it is and what it acts on.</summary>
    string Words { get; }

    /// <returns>Whether the move was made.</returns>
    bool Apply();
}
