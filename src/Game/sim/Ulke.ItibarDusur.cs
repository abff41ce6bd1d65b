namespace SixteenPowers.Model;

public sealed partial class Ulke
{
    /// <summary>
    /// Lowers every other power's prestige here by the amount, not below 0, and charges the acting
    /// power five times the amount for every entry of the table, its own included. The values are
    /// written straight into the table: no flag, candidate or news follows from a lowering.
    /// </summary>
    public void Rakiplerin_Itibarini_Dusur(Oyuncu oy, int deger)
    {
        foreach (var (country, value) in oyuncuItibarlari.ToList())
        {
            if (country != oy.oyuncuCountry) oyuncuItibarlari[country] = Math.Max(0, Saturating.Add(value, -deger));
            oy.Istihbarat_Puani_Ekle_Cikar(-Saturating.Multiply(Sim.HumanActions.LowerCostFactor, deger));
        }
    }
}
