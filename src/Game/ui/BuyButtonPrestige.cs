using SixteenPowers.Model;
using SixteenPowers.Sim.Actions;

namespace SixteenPowers.Ui;

/// <summary>
/// The logic of one prestige button of the country panel, a raise (<see cref="isUp"/>) or a
/// lowering by <see cref="deger"/>, acting on the country the user clicked last. The widget holds
/// one, takes its interactable flag from <see cref="Interactable"/> and calls <see cref="Shown"/>
/// whenever it becomes visible. After a purchase <paramref name="satinAlindi"/> brings the panel
/// back to its rebuilt list (<c>Ulke_Bilgi_Prestige_Satin_Alindi</c>); the money event follows it.
/// </summary>
public sealed class BuyButtonPrestige(bool isUp, int deger, UiManager um, HaritaAyarlar ha, PlayerActions actions, Action satinAlindi)
{
    public readonly bool isUp = isUp;
    public readonly int deger = deger;
    public readonly UiManager um = um;
    public readonly HaritaAyarlar ha = ha;
    /// <summary>False until the button has started; afterwards every showing re-runs the test.</summary>
    public bool isFirstTime;
    public bool Interactable { get; private set; }

    /// <summary>The button's start: the first test.</summary>
    public void Start()
    {
        Aktiflik_Kontrolu();
        isFirstTime = true;
    }

    /// <summary>Each showing after the start tests again; the first showing is covered by the start.</summary>
    public void Shown()
    {
        if (isFirstTime) Aktiflik_Kontrolu();
    }

    public void Aktiflik_Kontrolu() => Interactable = Action() is { } action && action.Check().Allowed;

    public void SatinAlma() => Action()?.Apply(afterMove: () =>
    {
        um.sm.Click_Cal();
        satinAlindi();
    });

    private PrestigeAction? Action()
    {
        if (ha.secilenUlke is not { } secilen || ha.UlkeOf(secilen) is not { } u || um.gercekOyuncu is null) return null;
        return isUp ? actions.Raise(u, deger) : actions.Lower(u, deger);
    }
}
