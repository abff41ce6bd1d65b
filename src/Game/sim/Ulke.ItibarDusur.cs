namespace SixteenPowers.Model;

public sealed partial class Ulke
{
    /// <summary>Intelligence points of one lowering charge: five times the amount.</summary>
    public const int LoweringFactor = 5;

    /// <summary>One charge of a lowering by the amount; this is what a power must hold to lower.</summary>
    public static int LoweringCharge(int deger) => Saturating.Multiply(LoweringFactor, deger);

    /// <summary>What a lowering by the amount takes in all: one charge for every entry of the table.</summary>
    public static int LoweringCost(Ulke u, int deger) => Saturating.Multiply(u.oyuncuItibarlari.Count, LoweringCharge(deger));

    /// <summary>
    /// Lowers every other power's prestige here by the amount, not below 0, and charges the acting
    /// power one charge for every entry of the table, its own included. The values are written
    /// straight into the table: no flag, candidate or news follows from a lowering.
    /// </summary>
    public void Rakiplerin_Itibarini_Dusur(Oyuncu oy, int deger)
    {
        // The entries are written as they are read, so the loop goes over a copy of the keys.
        var countries = new Platform.Map.MapCountry[oyuncuItibarlari.Count];
        oyuncuItibarlari.Keys.CopyTo(countries, 0);
        foreach (var country in countries)
        {
            if (country != oy.oyuncuCountry) oyuncuItibarlari[country] = Math.Max(0, Saturating.Add(oyuncuItibarlari[country], -deger));
            oy.Istihbarat_Puani_Ekle_Cikar(-LoweringCharge(deger), Ledger.LedgerCause.PrestigeLowered, ulkeSahibi.Index);
        }
        // No flag follows a lowering, but the rule's leader may have changed.
        Lideri_Yenile();
    }
}
