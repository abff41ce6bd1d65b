using SixteenPowers.Persistence;

namespace SixteenPowers.Tests.Persistence;

public class SaveCheckTests
{
    public static TheoryData<string, Action<SaveSahne>> Damage => new()
    {
        { "hayar_data/kaynakliveBostaUlkeler", t => t.hayar_data!.kaynakliveBostaUlkeler.Add("Atlantis") },
        { "hayar_data/tumUlkeler", t => t.hayar_data!.tumUlkeler.Add("Vatican") },
        { "hayar_data/players", t => t.hayar_data!.players.Add("Atlantis") },
        { "hayar_data/anaOyuncularGO", t => t.hayar_data!.anaOyuncularGO.Add("oyuncuLand 1") },
        { "hayar_data/dicUlkeler", t => t.hayar_data!.dicUlkelerValue.RemoveAt(0) },
        { "hayar_data/dicUlkelerKey", t => t.hayar_data!.dicUlkelerKey[1] = t.hayar_data.dicUlkelerKey[0] },
        { "gm_data/gercekUlke", t => t.gm_data!.gercekUlke = "Atlantis" },
        { "gm_data is missing", t => t.gm_data = null },
        { "ui_data/gercekOyuncu", t => t.ui_data!.gercekOyuncu = "Land 2" },
        { "ulkedata of Land 1/dicoyuncuItibarlari", t => t.Country("Land 1").dicoyuncuItibarlariKey.Add("Turkey") },
        { "ulkedata of Land 1/dicoyuncuItibarlariKey", t => { t.Country("Land 1").dicoyuncuItibarlariKey.Add("Atlantis"); t.Country("Land 1").dicoyuncuItibarlariValue.Add(5); } },
        { "ulkedata of Land 1/ulkeyiEleGecirenOyuncu", t => t.Country("Land 1").ulkeyiEleGecirenOyuncu = "Atlantis" },
        { "ulkedata of Land 1/ulkeKaynak", t => t.Country("Land 1").ulkeKaynak = null },
        { "oyuncudata of Iran/oyuncuUlkeleri", t => t.oyuncular_data.Single(o => o.oyuncuName == "Iran").oyuncuUlkeleri.Clear() },
        { "oyuncudata/oyuncuName", t => t.oyuncular_data[0].oyuncuName = "Land 3" },
        { "bilgisayardata/pcOyuncu", t => t.bilgisayarlar_data.Add(new bilgisayardata { pcOyuncu = "Greece" }) },
        { "bilgisayardata of China/alternatifHedef", t => t.Brain("China").alternatifHedef = "Vatican" },
        { "date_data/zaman1x", t => t.date_data!.zaman1x = float.NaN },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_save_that_does_not_fit_the_world_is_refused_whole_with_one_line_naming_the_element(string element, Action<SaveSahne> damage)
    {
        var game = TinySaves.Fresh();
        string damaged = TinySaves.GreeceWith(damage);
        game.Services.Saves.PutInSlot(1, damaged);
        string before = Saving.Fingerprint(game);
        var log = (RecordingLog)game.Services.Log;
        int lines = log.Lines.Count;

        Assert.False(game.Saves().Load());

        Assert.Equal(before, Saving.Fingerprint(game));
        var line = Assert.Single(log.Lines.Skip(lines));
        Assert.StartsWith("save slot 1 could not be loaded: ", line);
        Assert.Contains(element, line);
        Assert.Equal(damaged, game.Services.Saves.TextIn(1));
    }

    public static TheoryData<string, Action<SaveSahne>> Tolerated => new()
    {
        { "a missing list reads as empty", t => t.hayar_data!.anaOyuncununItibariOlanUlkeler = new() },
        { "the alternative target has a base by now", t => { t.Country("Land 5").isUsKuruldu = true; t.Brain("India").alternatifHedef = "Land 5"; } },
        { "a save without Qatar", t => { int i = t.hayar_data!.dicUlkelerValue.IndexOf("Qatar"); t.hayar_data.dicUlkelerKey.RemoveAt(i); t.hayar_data.dicUlkelerValue.RemoveAt(i); } },
        { "a brain record left out", t => t.bilgisayarlar_data.RemoveAt(0) },
    };

    [Theory]
    [MemberData(nameof(Tolerated))]
    public void What_the_restore_can_take_still_loads(string why, Action<SaveSahne> change)
    {
        var game = TinySaves.Fresh();
        Assert.True(game.Saves().LoadText(TinySaves.GreeceWith(change)) is null, why);
    }

    [Fact]
    public void A_second_load_into_a_world_whose_game_has_begun_is_refused()
    {
        var game = TinySaves.Fresh().Load(TinySaves.Greece);
        string before = game.SaveText();

        Assert.Contains("already under way", game.Saves().LoadText(TinySaves.Greece));
        Assert.Equal(before, game.SaveText());
    }
}
