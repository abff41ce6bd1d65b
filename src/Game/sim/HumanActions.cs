using SixteenPowers.Model;
using SixteenPowers.News;

namespace SixteenPowers.Sim;

/// <summary>
/// The human power's actions on a country, with the tests that enable their buttons: raising
/// its prestige, lowering every rival's, and setting up a base. The country panel calls these
/// and adds its sounds and views; the prestige actions raise the money event so the points on screen follow.
/// </summary>
public static class HumanActions
{
    public const int LowerCostFactor = 5;
    public const int BaseCost = 100;

    /// <summary>Prestige and base actions are offered only on a free country.</summary>
    public static bool Offered(Ulke u) => u.IsFree;

    public static bool Raise_Enabled(Oyuncu h, int deger) => h.istihbaratPuani >= deger;

    public static void Raise(Ulke u, Oyuncu h, int deger, MyEvents events)
    {
        u.Oyuncuya_Itibar_Ekle(h, deger);
        h.Istihbarat_Puani_Ekle_Cikar(-deger);
        events.ParayiGuncelle();
    }

    /// <summary>A lowering needs a rival's entry and one charge's worth of points, though a charge is taken per entry.</summary>
    public static bool Lower_Enabled(Ulke u, Oyuncu h, int deger) =>
        u.oyuncuItibarlari.Keys.Any(c => c != h.oyuncuCountry)
        && h.istihbaratPuani >= Saturating.Multiply(LowerCostFactor, deger);

    /// <summary>Every rival drops by the amount, not below 0; the human's own entry is charged too. No news, no flag change.</summary>
    public static void Lower(Ulke u, Oyuncu h, int deger, MyEvents events)
    {
        u.Rakiplerin_Itibarini_Dusur(h, deger);
        events.ParayiGuncelle();
    }

    public static bool Base_Offered(Ulke u, Oyuncu h) => Offered(u) && u.Oyuncu_MilitaryBase_Button_Kontrol(h);

    public static bool Base_Enabled(Oyuncu h) => h.orduPuan >= BaseCost;

    /// <summary>The base purchase: the country becomes the human power's and 100 army points are paid.</summary>
    public static void Base_SetUp(Ulke u, Oyuncu h) => u.Ulke_Us_Kur(h);
}
