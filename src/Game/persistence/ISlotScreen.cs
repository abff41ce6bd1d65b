namespace SixteenPowers.Persistence;

/// <summary>
/// What the save and load flow asks of the game screen. The screen implements it with its
/// panels; headless runs use <see cref="NoSlotScreen"/>.
/// </summary>
public interface ISlotScreen
{
    /// <summary>After a load: close every panel (<c>Panelleri_Kapat</c>).</summary>
    void Panelleri_Kapat();

    /// <summary>After a load: open the top bar (<c>Ust_Panel_Ac</c>).</summary>
    void Ust_Panel_Ac();

    /// <summary>After a save: refresh the settings' save page, with its pop-up sound (<c>Settings_Save_Ac</c>).</summary>
    void Settings_Save_Ac();

    /// <summary>A save that could not be written: the save page tells the player, the slot as it was.</summary>
    void Slot_Not_Saved(int slot);
}

/// <summary>A game without a screen: nothing to close, open or refresh.</summary>
public sealed class NoSlotScreen : ISlotScreen
{
    public static readonly NoSlotScreen Instance = new();
    public void Panelleri_Kapat() { }
    public void Ust_Panel_Ac() { }
    public void Settings_Save_Ac() { }
    public void Slot_Not_Saved(int slot) { }
}
