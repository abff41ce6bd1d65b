using SixteenPowers.Ai;
using SixteenPowers.Model;
using SixteenPowers.Platform;

namespace SixteenPowers.Persistence;

/// <summary>
/// Reads a whole saved tree against the freshly built world before the restore writes anything:
/// every name must find a country, a map country or a power of this world (or the one power the
/// restore itself creates, for a human country that is not a major power), every pair of parallel
/// lists must have equal lengths and no table key may come twice; no list holds a nil item, every
/// number lies in what a game can reach, the calendar is between two months, exactly one power is
/// the human's and the registry's holdings obey its rules (<see cref="SaveHoldingsCheck"/>). A save
/// of this game always passes; one that does not is refused whole, so a bad save changes nothing.
/// What the restore can take stays allowed: missing lists, a world without Qatar's entry, an
/// alternative target that has a base by now.
/// </summary>
public sealed class SaveCheck
{
    private readonly Scene scene;
    private readonly HaritaAyarlar ha;
    private readonly SaveSahne tree;
    private readonly HashSet<Ulke> countries;
    private string? createdPower;

    public SaveCheck(SaveManager manager, SaveSahne tree)
    {
        scene = manager.Scene;
        ha = manager.ha;
        this.tree = tree;
        countries = ha.tumUlkeler.ToHashSet();
    }

    /// <exception cref="SaveRefusedException">The first thing that does not fit, named by its element and value.</exception>
    public void Check()
    {
        var gm = Need(tree.gm_data, "gm_data");
        var ui = Need(tree.ui_data, "ui_data");
        var hayar = Need(tree.hayar_data, "hayar_data");
        var date = Need(tree.date_data, "date_data");
        SavedValueCheck.Check(tree, "");
        // A save is made between two frames, never inside a month's turn: one that says so would keep the calendar waiting for ever.
        if (date.isIslemde) throw SaveRefusedException.Of("date_data/isIslemde", "true", "is a month's turn under way, which no save is made in");

        // As the restore will: a human country outside the major powers gets a power of its own first.
        var home = Country(gm.gercekUlke, "gm_data/gercekUlke");
        if (!ha.players.Contains(home.Name)) createdPower = home.Name;
        Power(gm.gercekOyuncu, "gm_data/gercekOyuncu");
        Need(gm.oyunZorlugu, "gm_data/oyunZorlugu");
        Power(ui.gercekOyuncu, "ui_data/gercekOyuncu");

        if (hayar.secilenUlke is not null) MapCountry(hayar.secilenUlke, "hayar_data/secilenUlke");
        foreach (var n in hayar.players) MapCountry(n, "hayar_data/players");
        foreach (var n in hayar.anaOyuncular) MapCountry(n, "hayar_data/anaOyuncular");
        Countries(hayar.anaOyuncununItibariOlanUlkeler, "hayar_data/anaOyuncununItibariOlanUlkeler");
        Countries(hayar.kaynakliveBostaUlkeler, "hayar_data/kaynakliveBostaUlkeler");
        Countries(hayar.kaynaksizveBostaUlkeler, "hayar_data/kaynaksizveBostaUlkeler");
        Countries(hayar.tumUlkeler, "hayar_data/tumUlkeler");
        foreach (var n in hayar.anaOyuncularGO)
            if (!n.StartsWith(EntityNames.PowerPrefix, StringComparison.Ordinal))
                throw SaveRefusedException.Of("hayar_data/anaOyuncularGO", n, "is no power's entity");
            else Power(n[EntityNames.PowerPrefix.Length..], "hayar_data/anaOyuncularGO");
        Pairs(hayar.dicUlkelerKey, hayar.dicUlkelerValue, "hayar_data/dicUlkeler");
        Countries(hayar.dicUlkelerValue, "hayar_data/dicUlkelerValue");

        Need(date.monthStr, "date_data/monthStr");

        foreach (var u in tree.ulkeler_data) CheckCountry(u);
        foreach (var o in tree.oyuncular_data) CheckPower(o);
        foreach (var b in tree.bilgisayarlar_data) CheckBrain(b);
        new SaveHoldingsCheck(tree, ha.map).Check();
        CheckHuman(gm, ui, hayar);
    }

    /// <summary>One power is the human's: its record says so, and every record that names the human names it; the two finished flags agree.</summary>
    private void CheckHuman(gmdata gm, uidata ui, haritaayardata hayar)
    {
        var humans = tree.oyuncular_data.Where(o => o.isAnaOyuncu).ToList();
        if (humans.Count == 0)
            throw SaveRefusedException.Of("gm_data/gercekOyuncu", gm.gercekOyuncu, "has no oyuncudata with isAnaOyuncu: the human power has no record");
        // Of two that claim to be the human, the one the game flow does not name is the stray.
        string human = humans.FirstOrDefault(o => o.oyuncuName == gm.gercekOyuncu)?.oyuncuName ?? humans[0].oyuncuName!;
        if (humans.FirstOrDefault(o => o.oyuncuName != human) is { } second)
            throw SaveRefusedException.Of($"oyuncudata of {second.oyuncuName}/isAnaOyuncu", "true", $"marks a second human power beside \"{human}\"");
        string marked = $"is not \"{human}\", the power whose oyuncudata has isAnaOyuncu";
        if (gm.gercekOyuncu != human) throw SaveRefusedException.Of("gm_data/gercekOyuncu", gm.gercekOyuncu, marked);
        if (ui.gercekOyuncu != human) throw SaveRefusedException.Of("ui_data/gercekOyuncu", ui.gercekOyuncu, marked);
        // Both records write the game's one finished flag: a save where they part was not made by this game.
        if (ui.isGameOver != gm.isGameFinished)
            throw SaveRefusedException.Of("ui_data/isGameOver", Flag(ui.isGameOver), $"disagrees with gm_data/isGameFinished \"{Flag(gm.isGameFinished)}\"");
        // The human's power is named after its home, as every power is.
        if (gm.gercekUlke != human) throw SaveRefusedException.Of("gm_data/gercekUlke", gm.gercekUlke, marked);
        if (!hayar.anaOyuncularGO.Contains(EntityNames.Power(human)))
            throw SaveRefusedException.Of("hayar_data/anaOyuncularGO", EntityNames.Power(human), "is missing: the human power would take no turns");
        if (tree.ulkeler_data.FirstOrDefault(u => u.isAnaOyuncu != (u.ulkeSahibi == human)) is { } wrong)
            throw SaveRefusedException.Of($"ulkedata of {wrong.ulkeSahibi}/isAnaOyuncu", Flag(wrong.isAnaOyuncu),
                $"disagrees with the human power's home \"{human}\"");
        if (tree.bilgisayarlar_data.Any(b => b.pcOyuncu == human))
            throw SaveRefusedException.Of("bilgisayardata/pcOyuncu", human, "is the human power, which plays without a brain");
    }

    // A flag as the save's text writes it.
    private static string Flag(bool value) => value ? "true" : "false";

    private void CheckCountry(ulkedata u)
    {
        var ulke = Country(u.ulkeSahibi, "ulkedata/ulkeSahibi");
        string where = $"ulkedata of {ulke.Name}";
        SavedValueCheck.Check(u, where);
        var k = Need(u.ulkeKaynak, where + "/ulkeKaynak");
        Need(k.kaynakAdi, where + "/ulkeKaynak/kaynakAdi");
        Need(u.ulkeKaynagi, where + "/ulkeKaynagi");
        Table(u.dicoyuncuItibarlariKey, u.dicoyuncuItibarlariValue, where + "/dicoyuncuItibarlari");
        if (u.ulkeyiEleGecirenOyuncu is not null) Power(u.ulkeyiEleGecirenOyuncu, where + "/ulkeyiEleGecirenOyuncu");
    }

    private void CheckPower(oyuncudata o)
    {
        Power(o.oyuncuName, "oyuncudata/oyuncuName");
        string where = $"oyuncudata of {o.oyuncuName}";
        SavedValueCheck.Check(o, where);
        MapCountry(o.oyuncuCountry, where + "/oyuncuCountry");
        // Every power plays on from its home, the first of its countries; a power without any has lost it.
        if (o.oyuncuUlkeleri.Count == 0) throw SaveRefusedException.Of(where + "/oyuncuUlkeleri", "", "is empty: a power always holds its home");
        Countries(o.oyuncuUlkeleri, where + "/oyuncuUlkeleri");
        Table(o.dicOyuncuItibarlariKey, o.dicOyuncuItibarlariValue, where + "/dicOyuncuItibarlari");
    }

    private void CheckBrain(bilgisayardata b)
    {
        string where = "bilgisayardata/pcOyuncu";
        Power(b.pcOyuncu, where);
        if (b.pcOyuncu == createdPower || scene.Find(EntityNames.Power(b.pcOyuncu!))?.Get<Bilgisayar>() is null)
            throw SaveRefusedException.Of(where, b.pcOyuncu, "is a power without a computer brain");
        where = $"bilgisayardata of {b.pcOyuncu}";
        SavedValueCheck.Check(b, where);
        Countries(b.oncelikliHedefler, where + "/oncelikliHedefler");
        Countries(b.anaOyuncuylaKapistigimUlkeler, where + "/anaOyuncuylaKapistigimUlkeler");
        Countries(b.hedefOlabilecekler, where + "/hedefOlabilecekler");
        if (b.alternatifHedef is not null) Country(b.alternatifHedef, where + "/alternatifHedef");
    }

    private void Table(List<string> keys, List<int> values, string where)
    {
        Pairs(keys, values, where);
        foreach (var n in keys) MapCountry(n, where + "Key");
    }

    // The restore takes as many pairs as there are keys; a save of this game never has unequal
    // lists, so a pair list that does not match is read as damage and refused.
    private static void Pairs<TKey, TValue>(List<TKey> keys, List<TValue> values, string where)
    {
        if (keys.Count != values.Count)
            throw SaveRefusedException.Of(where, "", $"has {keys.Count} keys but {values.Count} values");
        var seen = new HashSet<TKey>();
        foreach (var key in keys)
            if (!seen.Add(key)) throw SaveRefusedException.Of(where + "Key", key?.ToString(), "comes twice");
    }

    private Ulke Country(string? name, string where) =>
        Need(name, where) is var n && scene.Find(n)?.Get<Ulke>() is { } ulke && countries.Contains(ulke)
            ? ulke
            : throw SaveRefusedException.Of(where, name, "is no country of this world");

    private void Countries(List<string> names, string where)
    {
        foreach (var n in names) Country(n, where);
    }

    private void MapCountry(string? name, string where)
    {
        if (ha.map.Find(Need(name, where)) is null) throw SaveRefusedException.Of(where, name, "is no country of the map");
    }

    private void Power(string? name, string where)
    {
        if (Need(name, where) == createdPower) return;
        if (scene.Find(EntityNames.Power(name!))?.Get<Model.Oyuncu>() is null) throw SaveRefusedException.Of(where, name, "is no power of this world");
    }

    private static T Need<T>(T? value, string where) where T : class =>
        value ?? throw new SaveRefusedException($"{where} is missing");

}
