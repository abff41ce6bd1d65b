using SixteenPowers.Ledger;

namespace SixteenPowers.Ai;

/// <summary>The small random gifts a computer power may get at the start of its month.</summary>
public sealed partial class Bilgisayar
{
    public void HPara() => pcOyuncu.Para_Ekle_Cikar(Random.Range(500, 1500), LedgerCause.Gift);

    /// <summary>Intelligence points, not prestige.</summary>
    public void Hitibar() => pcOyuncu.Istihbarat_Puani_Ekle_Cikar(Random.Range(20, 50), LedgerCause.Gift);

    public void HOrdu() => pcOyuncu.Ordu_Puani_Ekle_Cikar(Random.Range(15, 35), LedgerCause.Gift);
}
