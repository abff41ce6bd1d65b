namespace SixteenPowers.Sim.Actions;

/// <summary>
/// A move the player can make. <see cref="Check"/> changes nothing of the game; <see cref="Apply"/>
/// runs the check again and makes the move only when it is allowed, so a button that went stale
/// between its check and its click can never overspend.
/// </summary>
public interface IPlayerAction
{
    ActionCheck Check();

    /// <returns>Whether the move was made.</returns>
    bool Apply();
}
