using SixteenPowers.Ai;
using SixteenPowers.Model;
using SixteenPowers.Platform.Map;
using SixteenPowers.Sim;

namespace SixteenPowers.Persistence;

/// <summary>
/// Restore: the records go out to the live game of a freshly built world, names found again. It
/// runs only on a tree that <see cref="SaveCheck"/> has passed, so every name it looks up is there.
/// </summary>
public sealed partial class SaveManager
{
    /// <summary>Writes the whole tree in the order the game depends on; paint and markers follow the restored state.</summary>
    public void Restore(SaveSahne tree)
    {
        // The game flow first: it may create the human's power, which every later step finds by name.
        // The screen's record only repeats the game flow's human and finished flag, which the check has seen agree.
        Export_Gm(tree.gm_data!);
        Export_Hayar(tree.hayar_data!);
        Export_Date(tree.date_data!);
        foreach (var d in tree.ulkeler_data) Export_Ulke(d);
        foreach (var d in tree.oyuncular_data) Export_Oyuncu(d);
        // After the countries, so the base flags that drop targets are the restored ones.
        foreach (var d in tree.bilgisayarlar_data) Export_Bilgisayar(d);
    }

    public void Export_Gm(gmdata d)
    {
        SameNamedFields<GM, gmdata>.Instance.Restore(d, gm);
        var home = UlkeNamed(d.gercekUlke);
        gm.gercekUlke = home;
        if (!ha.players.Contains(home.Name)) Yeni_Oyuncu(home);
        gm.gercekOyuncu = PowerNamed(d.gercekOyuncu);
    }

    /// <summary>
    /// The human's power of a game played with a country that is not a major power, made as the
    /// world setup makes one but without a brain; the registry's list takes it in the next step.
    /// </summary>
    private void Yeni_Oyuncu(Ulke home)
    {
        string name = home.Name;
        ha.players.Add(name);
        var oyuncu = Scene.Create(EntityNames.Power(name), oyuncularGo).Add(new Oyuncu());
        oyuncu.oyuncuUlkeleri.Add(home);
        oyuncu.isPlayer = true;
        oyuncu.oyuncuCountry = home.ulkeSahibi;
        oyuncu.oyuncuName = name;
        ha.Renk_Ver(oyuncu);
        fonksiyon.Add_Bayrak_Oyuncu(home.ulkeSahibi, home);
    }

    public void Export_Hayar(haritaayardata d)
    {
        ha.secilenUlke = d.secilenUlke is null ? null : map.Find(d.secilenUlke);
        Merge(ha.players, d.players);
        Merge(ha.anaOyuncular, d.anaOyuncular.Select(n => map.Find(n)!));
        Merge(ha.anaOyuncununItibariOlanUlkeler, d.anaOyuncununItibariOlanUlkeler.Select(UlkeNamed));
        ha.isLoadGame = d.isLoadGame;
        Replace(ha.kaynakliveBostaUlkeler, d.kaynakliveBostaUlkeler.Select(UlkeNamed));
        Replace(ha.kaynaksizveBostaUlkeler, d.kaynaksizveBostaUlkeler.Select(UlkeNamed));
        Merge(ha.tumUlkeler, d.tumUlkeler.Select(UlkeNamed));
        Merge(ha.anaOyuncularGO, d.anaOyuncularGO.Select(n => Scene.Find(n)!.Get<Oyuncu>()!));
        ha.dicUlkeler.Clear();
        for (int i = 0; i < d.dicUlkelerKey.Count; i++) ha.dicUlkeler.Add(d.dicUlkelerKey[i], UlkeNamed(d.dicUlkelerValue[i]));
        foreach (var oyuncu in ha.anaOyuncularGO) fonksiyon.Ulkeyi_Boya(oyuncu.oyuncuCountry, oyuncu.oyuncuRenk);
    }

    public void Export_Date(datedata d) => SameNamedFields<DateSystem, datedata>.Instance.Restore(d, ds);

    public void Export_Ulke(ulkedata d)
    {
        var ulke = UlkeNamed(d.ulkeSahibi);
        SameNamedFields<Ulke, ulkedata>.Instance.Restore(d, ulke);
        FillTable(ulke.oyuncuItibarlari, d.dicoyuncuItibarlariKey, d.dicoyuncuItibarlariValue);
        var k = d.ulkeKaynak!;
        // The country's own copy: nothing is shared with the catalogue's record after a load.
        ulke.ulkeKaynak = new Kaynak(k.kaynakAdi!, k.kaynakRezerv, k.kaynakGetiri);
        ulke.ulkeSahibi = map.Find(d.ulkeSahibi!)!;
        ulke.ulkeyiEleGecirenOyuncu = d.ulkeyiEleGecirenOyuncu is null ? null : PowerNamed(d.ulkeyiEleGecirenOyuncu);

        if (ulke.isKaynakAktif) fonksiyon.Add_Kaynak_Oyuncu(ulke.ulkeSahibi, ulke.ulkeKaynagi, ulke);
        else if (ulke.ulkeSpriteGO is { } marker)
        {
            map.DestroyMarker(marker);
            ulke.ulkeSpriteGO = null;
        }
        // The leader's flag: the highest prestige, the first saved key among equals (a stable order).
        if (d.dicoyuncuItibarlariKey.Count > 0)
        {
            var leader = ulke.oyuncuItibarlari.OrderByDescending(e => e.Value).First().Key;
            fonksiyon.Add_Bayrak_Oyuncu_Fethedilen(ulke.ulkeSahibi, leader, ulke);
        }
    }

    public void Export_Oyuncu(oyuncudata d)
    {
        var oyuncu = PowerNamed(d.oyuncuName);
        SameNamedFields<Oyuncu, oyuncudata>.Instance.Restore(d, oyuncu);
        foreach (var (row, counter) in SavedBuildingCounters.Of(buildings)) oyuncu.SetBuildingCount(row, counter(d));
        oyuncu.oyuncuCountry = map.Find(d.oyuncuCountry!)!;
        oyuncu.oyuncuItibarlari ??= new();
        FillTable(oyuncu.oyuncuItibarlari, d.dicOyuncuItibarlariKey, d.dicOyuncuItibarlariValue);
        oyuncu.oyuncuUlkeleri.Clear();
        oyuncu.oyuncuUlkeleri.AddRange(d.oyuncuUlkeleri.Select(UlkeNamed));
        foreach (var ulke in oyuncu.oyuncuUlkeleri) fonksiyon.Ulkeyi_Boya(ulke.ulkeSahibi, oyuncu.oyuncuRenk);
    }

    public void Export_Bilgisayar(bilgisayardata d)
    {
        var power = PowerNamed(d.pcOyuncu);
        var brain = power.Entity.Get<Bilgisayar>()!;
        var alternative = d.alternatifHedef is null ? null : UlkeNamed(d.alternatifHedef);
        brain.alternatifHedef = alternative is { isUsKuruldu: false } ? alternative : null;
        Refill(brain.anaOyuncuylaKapistigimUlkeler, d.anaOyuncuylaKapistigimUlkeler.Select(UlkeNamed));
        Refill(brain.hedefOlabilecekler, d.hedefOlabilecekler.Select(UlkeNamed).Where(u => !u.isUsKuruldu));
        SameNamedFields<Bilgisayar, bilgisayardata>.Instance.Restore(d, brain);
        Refill(brain.oncelikliHedefler, d.oncelikliHedefler.Select(UlkeNamed).Where(u => !u.isUsKuruldu));
        brain.pcOyuncu = power;
        brain.Enabled = !power.isAnaOyuncu;
    }

    private Ulke UlkeNamed(string? name) => Scene.Find(name!)!.Get<Ulke>()!;

    private Oyuncu PowerNamed(string? name) => Scene.Find(EntityNames.Power(name!))!.Get<Oyuncu>()!;

    /// <summary>A prestige table cleared and filled with the saved pairs in their order, which is the tie-break of the leader's flag.</summary>
    private void FillTable(Dictionary<MapCountry, int> table, List<string> keys, List<int> values)
    {
        table.Clear();
        for (int i = 0; i < keys.Count; i++) table.Add(map.Find(keys[i])!, values[i]);
    }

    /// <summary>Appends each saved item the list does not hold yet; what the fresh world has beyond the save stays.</summary>
    private static void Merge<T>(List<T> list, IEnumerable<T> saved)
    {
        foreach (var item in saved)
            if (!list.Contains(item)) list.Add(item);
    }

    /// <summary>A registry list cleared, then filled the merging way (no item twice).</summary>
    private static void Replace<T>(List<T> list, IEnumerable<T> saved)
    {
        list.Clear();
        Merge(list, saved);
    }

    /// <summary>A brain's list cleared, then given every saved item as it comes.</summary>
    private static void Refill<T>(List<T> list, IEnumerable<T> saved)
    {
        list.Clear();
        list.AddRange(saved);
    }
}
