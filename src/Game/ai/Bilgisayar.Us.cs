using SixteenPowers.Ledger;

namespace SixteenPowers.Ai;

/// <summary>When a computer power turns prestige 100 into a military base.</summary>
public sealed partial class Bilgisayar
{
    public const int BaseArmyCost = 100;
    public const int ArmyPointsWhileWaiting = 10;

    /// <summary>
    /// At most one base a month, on the country that reached 100 first. A waiting power drills
    /// 10 army points a month until it can pay; without a queue it gains nothing.
    /// </summary>
    public void Military_Base_Kontrolu()
    {
        if (militaryBaseKurulacaklar.Count == 0) return;
        if (pcOyuncu.orduPuan < BaseArmyCost) pcOyuncu.Ordu_Puani_Ekle_Cikar(ArmyPointsWhileWaiting, LedgerCause.Drill);
        if (pcOyuncu.orduPuan < BaseArmyCost) return;
        militaryBaseKurulacaklar[0].Ulke_Us_Kur(pcOyuncu);
    }
}
