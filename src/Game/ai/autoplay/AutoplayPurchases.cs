using SixteenPowers.Model;
using SixteenPowers.Sim;

namespace SixteenPowers.Ai.Autoplay;

/// <summary>What the autoplayer buys: the best value for each short need, then points with what is left.</summary>
public sealed class AutoplayPurchases(GenelFonksiyonlar catalogue, Oyuncu human)
{
    /// <summary>Intelligence is bought while below this; enough for a few raises of 30 and a lowering.</summary>
    public const int IntelligenceWanted = 150;
    /// <summary>Money kept back for next month's needs before points are bought.</summary>
    public const int MoneyKeptForNeeds = 400;

    private const string Nuclear = "Nuclear Power";

    /// <summary>Buys one building for every short need it can pay for; true when no need is short any more.</summary>
    public bool BuyForNeeds()
    {
        bool covered = true;
        foreach (var (providers, short_, amount) in Needs())
        {
            if (!short_()) continue;
            // The nuclear plant costs public points, the one thing the autoplayer guards.
            var best = BestAffordable(providers.Where(g => g.isim != Nuclear), amount);
            if (best is not null) Buy(best);
            covered &= !short_();
        }
        return covered;
    }

    public void BuyPoints(bool wantsArmy)
    {
        if (human.istihbaratPuani < IntelligenceWanted)
            BuyIfSpare(BestAffordable(catalogue.istihbaratPuaniSaglayanGenel, g => g.istihbaratPuan));
        if (wantsArmy)
            BuyIfSpare(BestAffordable(catalogue.orduPuaniSaglayanGenel, g => g.orduPuan));
    }

    private IEnumerable<(List<Genel>, Func<bool>, Func<Genel, int>)> Needs() =>
    [
        (catalogue.isSaglayanGenel, () => human.isStok < human.isIhtiyaci, g => g.istihdam),
        (catalogue.suSaglayanGenel, () => human.suStok < human.suIhtiyaci, g => g.suTon),
        (catalogue.egitimSaglayanGenel, () => human.egitimStok < human.egitimIhtiyaci, g => g.egitimStok),
        (catalogue.enerjiSaglayanGenel, () => human.enerjiStok < human.enerjiIhtiyaci, g => g.kw),
        (catalogue.gidaSaglayanGenel, () => human.gidaStok < human.gidaIhtiyaci, g => g.gidaTon),
    ];

    /// <summary>The affordable building that gives most per unit of money, through the buy button's own test.</summary>
    private Genel? BestAffordable(IEnumerable<Genel> providers, Func<Genel, int> amount)
    {
        Genel? best = null;
        foreach (var g in providers)
        {
            catalogue.Para_Yeterlimi(human, g.isim);
            if (!catalogue.isButtonAktif) continue;
            if (best is null || (long)amount(g) * best.maliyet > (long)amount(best) * g.maliyet) best = g;
        }
        return best;
    }

    private void BuyIfSpare(Genel? g)
    {
        if (g is not null && human.oyuncuPara - g.maliyet >= MoneyKeptForNeeds) Buy(g);
    }

    private void Buy(Genel g) => catalogue.Satin_Alma_Yapildi(human, g.isim);
}
