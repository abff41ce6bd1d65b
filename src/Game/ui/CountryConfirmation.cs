using SixteenPowers.Ai;
using SixteenPowers.Model;
using SixteenPowers.Platform.Map;
using SixteenPowers.Sim;

namespace SixteenPowers.Ui;

/// <summary>
/// What confirming the chosen country does to the game: a major power is taken over, any other
/// visible country becomes a new power; the human power's brain is switched off and play begins.
/// The confirmation panel calls it and adds its own panels, camera flight and sound.
/// </summary>
public static class CountryConfirmation
{
    public static Oyuncu Secilen_Ulke_Onay_Ver(HaritaAyarlar ha, UiManager um, GM gm, MapCountry secilen)
    {
        string n = secilen.Name;
        var scene = ha.Scene;
        var ulke = scene.Find(n)?.Get<Ulke>()
            ?? throw new InvalidOperationException($"\"{n}\" is not a visible country of the game");
        ulke.isAnaOyuncu = true;
        if (!ha.players.Contains(n)) Yeni_Oyuncu(ha, ulke, secilen);

        var entity = scene.Find(EntityNames.Power(n))!;
        var oyuncu = entity.Get<Oyuncu>()!;
        oyuncu.isAnaOyuncu = true;
        if (entity.Get<Bilgisayar>() is { } brain) brain.Enabled = false;

        um.oyunModu = OyunModu.Start;
        um.gercekOyuncu = oyuncu;
        ha.map.FlyTo(secilen);
        ha.Ana_Oyunculara_Bayrak();
        gm.Gercekleri_Gir(oyuncu);
        gm.Game_Started();
        return oyuncu;
    }

    /// <summary>A seventeenth power for a country that is not a major power: its home leaves the free lists.</summary>
    private static void Yeni_Oyuncu(HaritaAyarlar ha, Ulke ulke, MapCountry country)
    {
        ha.Ana_Oyuncu_Olustur(country, ulke);
        ulke.ActivateResource();
        ha.kaynakliveBostaUlkeler.Remove(ulke);
        ha.kaynaksizveBostaUlkeler.Remove(ulke);
        // The brains drew their targets before the user chose; a home is nobody's target.
        foreach (var power in ha.anaOyuncularGO) power.Entity.Get<Bilgisayar>()?.ForgetHome(ulke);
    }
}
