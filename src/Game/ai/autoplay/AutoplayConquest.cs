using SixteenPowers.Model;
using SixteenPowers.News;
using SixteenPowers.Sim;

namespace SixteenPowers.Ai.Autoplay;

/// <summary>
/// How the autoplayer wins countries: it sets up a base wherever the panel would offer one, and
/// otherwise raises its prestige in one focus country, lowering the rivals there when one of
/// them is ahead and close to 100.
/// </summary>
public sealed class AutoplayConquest(HaritaAyarlar ha, MyEvents events, Oyuncu human)
{
    /// <summary>The raise buttons of the country panel, largest first.</summary>
    public static readonly int[] RaiseAmounts = [30, 25, 20, 15, 10, 5, 3, 1];
    public const int LowerAmount = 10;
    /// <summary>A rival this close to 100 would take the focus country before the autoplayer.</summary>
    public const int RivalThreat = 80;

    private Ulke? focus;

    /// <summary>Army points are worth buying once the autoplayer is near a base and cannot pay for it.</summary>
    public bool WantsArmy => human.orduPuan < HumanActions.BaseCost && focus is not null
        && focus.Oyuncu_Itibari_Bul(human) >= RivalThreat;

    public void Act()
    {
        if (TrySetUpBase()) return;
        if (focus is null || !HumanActions.Offered(focus)) focus = ChooseFocus();
        if (focus is null) return;
        if (RivalAhead(focus) && HumanActions.Lower_Enabled(focus, human, LowerAmount)
            && human.istihbaratPuani >= focus.oyuncuItibarlari.Count * HumanActions.LowerCostFactor * LowerAmount)
        {
            HumanActions.Lower(focus, human, LowerAmount, events);
            return;
        }
        Raise(focus);
    }

    private bool TrySetUpBase()
    {
        if (!HumanActions.Base_Enabled(human)) return false;
        var ready = ha.anaOyuncununItibariOlanUlkeler.FirstOrDefault(u => HumanActions.Base_Offered(u, human));
        if (ready is null) return false;
        HumanActions.Base_SetUp(ready, human);
        return true;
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
            if (!HumanActions.Raise_Enabled(human, d)) continue;
            HumanActions.Raise(u, human, d, events);
            return;
        }
    }

    private bool RivalAhead(Ulke u)
    {
        int own = u.Oyuncu_Itibari_Bul(human);
        return u.oyuncuItibarlari.Any(e => e.Key != human.oyuncuCountry && e.Value >= RivalThreat && e.Value >= own);
    }

    /// <summary>Where it already stands highest; else the free country its rivals care least about.</summary>
    private Ulke? ChooseFocus()
    {
        var free = ha.kaynakliveBostaUlkeler.Concat(ha.kaynaksizveBostaUlkeler).Where(HumanActions.Offered).ToList();
        if (free.Count == 0) return null;
        var started = free.Where(u => u.Oyuncu_Itibari_Bul(human) > 0).MaxBy(u => u.Oyuncu_Itibari_Bul(human));
        return started ?? free.MinBy(u => u.oyuncuItibarlari.Values.DefaultIfEmpty(0).Max());
    }
}
