namespace SixteenPowers.Sim.Actions;

/// <summary>
/// What an action's check found: whether the move is offered at all here, and whether it can be
/// made now. A button is interactable exactly when <see cref="Allowed"/>.
/// </summary>
public readonly record struct ActionCheck(bool Offered, bool Enabled)
{
    public static readonly ActionCheck NotOffered = new(false, false);

    public bool Allowed => Offered && Enabled;
}
