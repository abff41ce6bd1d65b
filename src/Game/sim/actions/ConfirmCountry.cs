using SixteenPowers.Ai;
using SixteenPowers.Model;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Sim.Actions;

/// <summary>
/// Confirming the chosen country: a major power is taken over, any other visible country becomes
/// a seventeenth power; the human power's brain is switched off, the camera flies there, the
/// powers' flags and colours appear and play begins. Offered once, on a visible country, before
/// any country has been confirmed; the confirmation panel adds its own panels and sound.
/// </summary>
public sealed class ConfirmCountry(HaritaAyarlar ha, GM gm, MapCountry secilen) : IPlayerAction
{
    /// <summary>The journal's word for the move.</summary>
    public const string Kind = "confirm";

    public MapCountry Country => secilen;

    public ActionCheck Check() =>
        gm.gercekOyuncu is null && ha.UlkeOf(secilen) is not null ? new ActionCheck(true, true) : ActionCheck.NotOffered;

    public string Words => $"{Kind} {secilen.Name}";

    public bool Apply() => gm.Moves.Apply(this, Make);

    private bool Make()
    {
        if (!Check().Allowed) return false;
        Secilen_Ulke_Onay_Ver();
        return true;
    }

    private void Secilen_Ulke_Onay_Ver()
    {
        string n = secilen.Name;
        var ulke = ha.UlkeOf(secilen)!;
        ulke.isAnaOyuncu = true;
        if (!ha.players.Contains(n)) Yeni_Oyuncu(ulke);

        var entity = ha.Scene.Find(EntityNames.Power(n))!;
        var oyuncu = entity.Get<Oyuncu>()!;
        oyuncu.isAnaOyuncu = true;
        if (entity.Get<Bilgisayar>() is { } brain) brain.Enabled = false;

        gm.Screen.Country_Confirmed();
        gm.Gercekleri_Gir(oyuncu);
        ha.map.FlyTo(secilen);
        // Only now do the powers show themselves: the world was built without flags or colours.
        ha.Ana_Oyunculara_Bayrak();
        gm.Game_Started();
    }

    /// <summary>A seventeenth power for a country that is not a major power: its home leaves the free lists.</summary>
    private void Yeni_Oyuncu(Ulke ulke)
    {
        ha.Ana_Oyuncu_Olustur(secilen, ulke);
        ulke.ActivateResource();
        ha.kaynakliveBostaUlkeler.Remove(ulke);
        ha.kaynaksizveBostaUlkeler.Remove(ulke);
        // The brains drew their targets before the user chose; a home is nobody's target.
        foreach (var power in ha.anaOyuncularGO) power.Entity.Get<Bilgisayar>()?.ForgetHome(ulke);
    }
}
