namespace SixteenPowers.Persistence;

/// <summary>
/// What the screen shows of one slot: on the first panel the country and date texts and whether
/// its load button can be pressed, on the settings' save page both in one label. A
/// filled slot whose load was refused keeps its labels and says why it cannot be loaded.
/// </summary>
public sealed record SlotRow(SaveSlot Slot, string Country, string Date, bool Filled, string? Refusal = null)
{
    public bool Loadable => Filled && Refusal is null;
}
