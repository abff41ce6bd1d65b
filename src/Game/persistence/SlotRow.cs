namespace SixteenPowers.Persistence;

/// <summary>
/// What the screen shows of one slot: on the first panel the country and date texts and whether
/// its load button can be pressed, on the settings' save page <see cref="SavePageLabel"/>.
/// </summary>
public sealed record SlotRow(SaveSlot Slot, string Country, string Date, bool Loadable)
{
    /// <summary>"Turkey - Jan 2021" for a filled slot, "Slot 3" for an empty one.</summary>
    public string SavePageLabel => Loadable ? $"{Country} - {Date}" : Slot.EmptyLabel;
}
