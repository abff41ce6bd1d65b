using SixteenPowers.Menu;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Sim;
using SixteenPowers.Sim.Actions;

namespace SixteenPowers.Ui;

/// <summary>
/// The logic of the browser's buy button <c>b_KategoriBuyButton</c>: the purchase action's check
/// is the widget's interactable flag, set on every test and read back as <see cref="isAktif"/>.
/// The browser sets <see cref="islemAdi"/> when a type is chosen and rebuilds its list after a
/// purchase through <paramref name="listeyiYenile"/> (<c>Kategoriyi_Reset</c> with the last category).
/// </summary>
public sealed class BuyButton(Button button, GenelFonksiyonlar gfonks, UiManager um, PlayerActions actions, Action listeyiYenile)
{
    public readonly GenelFonksiyonlar gfonks = gfonks;
    public readonly UiManager um = um;
    /// <summary>The widget it sits on.</summary>
    public readonly Button button = button;
    /// <summary>The purchase key of the type shown; empty until a type is chosen.</summary>
    public string islemAdi = "";
    /// <summary>The button's state after the last test.</summary>
    public bool isAktif => button.Interactable;

    private SoundManager Sound => um.sm;

    /// <summary>The affordability test for the human power: an unknown key (the empty one before a type is chosen included) greys the button.</summary>
    public void Buton_Aktiflik_Kontrol_Et() => button.Interactable = um.gercekOyuncu is not null && actions.Buy(islemAdi).Check().Allowed;

    /// <summary>The click: the purchase (its money event inside it), the click sound, the test again, then the list with the new counts.</summary>
    public void SatinAlma()
    {
        // Before a country is confirmed there is nobody to buy for.
        if (um.gercekOyuncu is null) return;
        actions.Buy(islemAdi).Apply();
        Sound.Click_Cal();
        Buton_Aktiflik_Kontrol_Et();
        listeyiYenile();
    }
}
