using SixteenPowers.Ledger;
using SixteenPowers.Model;

namespace SixteenPowers.Ai;

/// <summary>How a computer power spends intelligence points on prestige in its targets.</summary>
public sealed partial class Bilgisayar
{
    /// <summary>
    /// Makes k attempts on the priority target at position k, k drawn once: the same country on
    /// every attempt, so the first target is never raised here and a single target never is.
    /// </summary>
    public void Itibar_Yukselt()
    {
        int n = oncelikliHedefler.Count;
        if (n == 0) return;
        int k = Random.Range(0, n);
        for (int pass = 0; pass < k; pass++) Itibar_Yukselt_Bir(oncelikliHedefler[k]);
    }

    public void Itibar_Yukselt_Alternatif(Ulke alternatif) => Itibar_Yukselt_Bir(alternatif);

    /// <summary>One raise by a random amount; a power that cannot pay for that amount skips it.</summary>
    private void Itibar_Yukselt_Bir(Ulke hedef)
    {
        int u = prestigeUp[Random.Range(0, prestigeUp.Count)];
        if (!Ajan_Puani_Yetermi(u)) return;
        hedef.Oyuncuya_Itibar_Ekle(pcOyuncu, u);
        pcOyuncu.Istihbarat_Puani_Ekle_Cikar(-u, LedgerCause.PrestigeRaised, hedef.ulkeSahibi.Index);
        if (hedef.Oyuncu_Itibari_Bul(pcOyuncu) >= Ulke.MaxItibar && !militaryBaseKurulacaklar.Contains(hedef))
            militaryBaseKurulacaklar.Add(hedef);
    }
}
