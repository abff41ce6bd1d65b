using SixteenPowers.Persistence;

namespace SixteenPowers.Ui;

/// <summary>
/// The game screen as the save controller sees it. A load starts play afresh, so before the
/// panels close no panel holds a pause any longer.
/// </summary>
public sealed class SlotScreen(UiManager um) : ISlotScreen
{
    public void Panelleri_Kapat()
    {
        um.ResetPauses();
        um.Panelleri_Kapat();
    }

    public void Ust_Panel_Ac() => um.Ust_Panel_Ac();

    public void Settings_Save_Ac() => um.Settings_Save_Ac();

    public void Slot_Not_Saved(int slot) => um.SavePage.Not_Saved(slot);
}
