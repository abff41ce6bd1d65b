using SixteenPowers.Model;
using SixteenPowers.Sim.Actions;

namespace SixteenPowers.Ai.Autoplay;

/// <summary>
/// How the autoplayer wins countries: it sets up a base wherever the panel would offer one, and
/// otherwise raises its prestige in one focus country, lowering the rivals there when one of
/// them is ahead and close to 100.
/// </summary>
public sealed class AutoplayConquest(HaritaAyarlar ha, PlayerActions actions, Oyuncu human)
{
    /// <summary>The raise buttons of the country panel, largest first.</summary>
    public static readonly IReadOnlyList<int> RaiseAmounts = [30, 25, 20, 15, 10, 5, 3, 1];
    public const int LowerAmount = 10;
    /// <summary>A rival this close to 100 would take the focus country before the autoplayer.</summary>
    public const int RivalThreat = 80;

    private Ulke? focus;

    /// <summary>Army points are worth buying once the autoplayer is near a base and cannot pay for it.</summary>
    public bool WantsArmy => human.orduPuan < SetUpBase.ArmyCost && focus is not null
        && focus.Oyuncu_Itibari_Bul(human) >= RivalThreat;

    public void Act()
    {
        if (TrySetUpBase()) return;
        if (focus is null || !Offered(focus)) focus = ChooseFocus();
        if (focus is null) return;
        var lower = actions.Lower(focus, LowerAmount);
        // Only a lowering it can pay for in full: the check asks for one charge, the table takes one per entry.
        if (RivalAhead(focus) && lower.Check().Allowed && human.istihbaratPuani >= lower.TotalCharge)
        {
            lower.Apply();
            return;
        }
        Raise(focus);
    }

    private bool TrySetUpBase()
    {
        var ready = ha.anaOyuncununItibariOlanUlkeler.Select(actions.Base).FirstOrDefault(b => b.Check().Allowed);
        return ready is not null && ready.Apply();
    }

    private void Raise(Ulke u)
    {
        int own = u.Oyuncu_Itibari_Bul(human);
        // At 100 but overtaken as candidate, the smallest raise makes it the candidate again.
        int needed = own >= Ulke.MaxItibar ? (u.ulkeyiEleGecirenOyuncu == human ? 0 : 1) : Ulke.MaxItibar - own;
        if (needed == 0) return;
        foreach (int d in RaiseAmounts)
        {
            if (d > needed && d != RaiseAmounts[^1]) continue;
            if (actions.Raise(u, d).Apply()) return;
        }
    }

    /// <summary>Whether the panel would offer prestige actions there at all.</summary>
    private bool Offered(Ulke u) => actions.Raise(u, RaiseAmounts[^1]).Check().Offered;

    private bool RivalAhead(Ulke u)
    {
        int own = u.Oyuncu_Itibari_Bul(human);
        foreach (var (country, value) in u.oyuncuItibarlari)
            if (country != human.oyuncuCountry && value >= RivalThreat && value >= own) return true;
        return false;
    }

    /// <summary>Where it already stands highest; else the free country its rivals care least about.</summary>
    private Ulke? ChooseFocus()
    {
        // One pass over the free countries in their lists' order; the first of equals wins either way.
        Ulke? started = null, leastWanted = null;
        int startedAt = 0, leastWantedAt = 0;
        foreach (var list in new[] { ha.kaynakliveBostaUlkeler, ha.kaynaksizveBostaUlkeler })
            foreach (var u in list)
            {
                if (!Offered(u)) continue;
                int own = u.Oyuncu_Itibari_Bul(human);
                if (own > startedAt) (started, startedAt) = (u, own);
                int wanted = HighestPrestige(u);
                if (leastWanted is null || wanted < leastWantedAt) (leastWanted, leastWantedAt) = (u, wanted);
            }
        return started ?? leastWanted;
    }

    /// <summary>The highest prestige any power holds there, 0 where none holds any.</summary>
    private static int HighestPrestige(Ulke u) => u.oyuncuItibarlari.Count == 0 ? 0 : u.oyuncuItibarlari[u.Lider()];
}
