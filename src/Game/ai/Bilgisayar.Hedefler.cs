using SixteenPowers.Model;

namespace SixteenPowers.Ai;

/// <summary>Which countries a computer power works on: its priority targets and its alternative target.</summary>
public sealed partial class Bilgisayar
{
    public const int FirstTargetCount = 5;
    /// <summary>The priority targets are topped up only while they hold this many or fewer.</summary>
    public const int TopUpBelow = 4;

    /// <summary>Draws the first priority targets from the free countries with a resource.</summary>
    public void Oncelikli_Hedefleri_Olustur()
    {
        // A loaded game brought its targets with it.
        if (oncelikliHedefler.Count > 0) return;

        hedefOlabilecekler.AddRange(ha.kaynakliveBostaUlkeler);
        if (hedefOlabilecekler.Count > FirstTargetCount)
        {
            for (int n = 0; n < FirstTargetCount; n++)
            {
                int i = Random.Range(0, hedefOlabilecekler.Count);
                oncelikliHedefler.Add(hedefOlabilecekler[i]);
                hedefOlabilecekler.RemoveAt(i);
            }
        }
        else
        {
            oncelikliHedefler.AddRange(hedefOlabilecekler);
        }
    }

    /// <summary>Drops the targets on which some power has set up a base.</summary>
    public void Oncelikli_Kontrol() => oncelikliHedefler.RemoveAll(u => u.isUsKuruldu);

    /// <summary>Adds at most one free country with a resource a month; a repeat draw adds nothing.</summary>
    public void Oncelikli_Sayi_Kontrol()
    {
        if (oncelikliHedefler.Count > TopUpBelow) return;
        if (PickFrom(ha.kaynakliveBostaUlkeler) is { } drawn && !oncelikliHedefler.Contains(drawn))
            oncelikliHedefler.Add(drawn);
    }

    /// <summary>The alternative target stays until a base stands on it.</summary>
    public void Alternatif_Hedef_Kontrol()
    {
        if (alternatifHedef is null || alternatifHedef.isUsKuruldu) Alternatif_Hedef_Bul();
    }

    /// <summary>Prefers a free country without a resource: the priority targets are the ones with one.</summary>
    public void Alternatif_Hedef_Bul()
    {
        alternatifHedef = PickFrom(ha.kaynaksizveBostaUlkeler) ?? PickFrom(ha.kaynakliveBostaUlkeler);
    }

    /// <summary>
    /// Forgets a country that has become the human power's home: it leaves the pool, the
    /// priority targets, the alternative target and the base queue, so that no computer power
    /// raises prestige on it or takes it from its owner.
    /// </summary>
    public void ForgetHome(Ulke home)
    {
        hedefOlabilecekler.RemoveAll(u => u == home);
        oncelikliHedefler.Remove(home);
        militaryBaseKurulacaklar.Remove(home);
        if (alternatifHedef == home) alternatifHedef = null;
    }

    private Ulke? PickFrom(List<Ulke> countries) =>
        countries.Count == 0 ? null : countries[Random.Range(0, countries.Count)];
}
