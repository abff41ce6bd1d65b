using SixteenPowers.Model;
using SixteenPowers.Sim;
using SixteenPowers.Sim.Actions;

namespace SixteenPowers.Ai.Autoplay;

/// <summary>What the autoplayer buys: the best value for each short need, then points with what is left.</summary>
public sealed class AutoplayPurchases(GenelFonksiyonlar catalogue, PlayerActions actions, Oyuncu human)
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
        foreach (var need in NeedRow.All)
        {
            if (!need.IsShort(human)) continue;
            // The nuclear plant costs public points, the one thing the autoplayer guards.
            var best = BestAffordable(need.Suppliers(catalogue).Where(g => g.isim != Nuclear), need.Amount);
            if (best is not null) Buy(best);
            covered &= !need.IsShort(human);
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

    /// <summary>The affordable building that gives most per unit of money, through the buy button's own test.</summary>
    private Genel? BestAffordable(IEnumerable<Genel> providers, Func<Genel, int> amount)
    {
        Genel? best = null;
        foreach (var g in providers)
        {
            if (!actions.Buy(g.isim).Check().Allowed) continue;
            if (best is null || (long)amount(g) * best.maliyet > (long)amount(best) * g.maliyet) best = g;
        }
        return best;
    }

    private void BuyIfSpare(Genel? g)
    {
        if (g is not null && human.oyuncuPara - g.maliyet >= MoneyKeptForNeeds) Buy(g);
    }

    private void Buy(Genel g) => actions.Buy(g.isim).Apply();
}
