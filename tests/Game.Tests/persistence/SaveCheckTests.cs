/*
 * Breaks a small valid save in one way per case and requires the load to refuse it whole, then
 * makes changes that a load must accept. Damage and Tolerated pair a text with a change to the
 * save's tree, TextDamage with a change to its raw XML. Both refusing theories go through
 * AssertRefusedWhole, which puts the text in slot 1 of a new world, tries to load it, and compares
 * the world and the slot with what they were. The accepting theory hands its text straight to
 * LoadText, where null means loaded. The last test loads twice into one world, which is refused
 * because a game is under way there.
 */
using SixteenPowers.Persistence;

namespace SixteenPowers.Tests.Persistence;

/// <summary>
/// Each case needs a world of its own: a load that goes through begins a game, and a later load
/// into that world would be refused for that reason instead of the one under test.
/// </summary>
public class SaveCheckTests
{
    /// <summary>
    /// Each text is a fragment that the logged line must contain, so it may stop at the element's
    /// path or run on into the message where several rules watch one element. Places count from 1:
    /// emptying ulkeler_data[2] is reported as "item 3", and a null added behind the 17 names of
    /// anaOyuncularGO as "item 18 of 18". A new row must not trip another check first: a key added
    /// alone to dicoyuncuItibarlari leaves keys and values unpaired, so the "Atlantis" row adds the
    /// value 5 as well and is refused for the name.
    /// </summary>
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

        // No list has an empty place, whichever list it is.
        { "hayar_data/anaOyuncularGO item 18 of 18 is nil", t => t.hayar_data!.anaOyuncularGO.Add(null!) },
        { "hayar_data/tumUlkeler item 1 ", t => t.hayar_data!.tumUlkeler[0] = null! },
        { "hayar_data/kaynaksizveBostaUlkeler item", t => t.hayar_data!.kaynaksizveBostaUlkeler.Add(null!) },
        { "hayar_data/dicUlkelerValue item", t => t.hayar_data!.dicUlkelerValue[2] = null! },
        { "ulkeler_data item 3 ", t => t.ulkeler_data[2] = null! },
        { "oyuncular_data item", t => t.oyuncular_data.Insert(0, null!) },
        { "bilgisayarlar_data item", t => t.bilgisayarlar_data.Add(null!) },
        { "ulkedata of Land 1/dicoyuncuItibarlariKey item", t => { t.Country("Land 1").dicoyuncuItibarlariKey.Add(null!); t.Country("Land 1").dicoyuncuItibarlariValue.Add(5); } },
        { "oyuncudata of Iran/oyuncuUlkeleri item 2", t => t.Power("Iran").oyuncuUlkeleri.Add(null!) },
        { "bilgisayardata of China/oncelikliHedefler item", t => t.Brain("China").oncelikliHedefler.Add(null!) },

        // Each country is listed once and held by at most one power, which has set up its base there.
        { "hayar_data/tumUlkeler \"Land 1\" comes twice", t => t.hayar_data!.tumUlkeler.Add("Land 1") },
        { "ulkeler_data/ulkedata/ulkeSahibi \"Land 1\" comes twice", t => t.ulkeler_data.Add(t.Country("Land 1")) },
        { "oyuncular_data/oyuncudata/oyuncuName \"Iran\" comes twice", t => t.oyuncular_data.Add(t.Power("Iran")) },
        { "oyuncudata of Iran/oyuncuUlkeleri \"Iran\" comes twice", t => t.Power("Iran").oyuncuUlkeleri.Add("Iran") },
        { "/oyuncuUlkeleri \"Land 1\" is held by \"", t => { t.Base("Land 1", "Iran"); t.Power("China").oyuncuUlkeleri.Add("Land 1"); } },
        { "oyuncudata of Iran/oyuncuUlkeleri \"Land 1\" comes first", t => { t.Base("Land 1", "Iran"); t.Power("Iran").oyuncuUlkeleri.Reverse(); } },
        { "oyuncudata of Iran/oyuncuCountry \"Turkey\"", t => t.Power("Iran").oyuncuCountry = "Turkey" },
        { "ulkedata of Land 1/isUsKuruldu \"false\"", t => t.Power("Iran").oyuncuUlkeleri.Add("Land 1") },
        { "ulkedata of Land 1/isUsKuruldu \"true\" marks a base, but no power holds", t => t.Country("Land 1").isUsKuruldu = true },
        { "ulkedata of Iran/isUsKuruldu \"true\" marks a base on a power's home", t => t.Country("Iran").isUsKuruldu = true },
        { "ulkedata of Land 1/ulkeyiEleGecirenOyuncu \"Iran\" is a candidate conqueror, but isItibarMax", t => t.Country("Land 1").ulkeyiEleGecirenOyuncu = "Iran" },
        { "ulkedata of Land 1/ulkeyiEleGecirenOyuncu \"China\" is a candidate conqueror without prestige", t => { t.Base("Land 1", "Iran"); t.Country("Land 1").ulkeyiEleGecirenOyuncu = "China"; } },
        { "ulkedata of Land 1/isPlayer \"true\"", t => t.Country("Land 1").isPlayer = true },
        { "hayar_data/kaynakliveBostaUlkeler \"Land 1\" is held by \"Iran\"", t => { t.Base("Land 1", "Iran"); t.hayar_data!.kaynakliveBostaUlkeler.Add("Land 1"); } },
        { "hayar_data/kaynaksizveBostaUlkeler \"Land 1\" is listed as free twice", t => { t.hayar_data!.kaynakliveBostaUlkeler.Remove("Land 1"); t.hayar_data.kaynaksizveBostaUlkeler.Remove("Land 1"); t.hayar_data.kaynakliveBostaUlkeler.Add("Land 1"); t.hayar_data.kaynaksizveBostaUlkeler.Add("Land 1"); } },
        { "hayar_data/dicUlkelerKey", t => (t.hayar_data!.dicUlkelerKey[0], t.hayar_data.dicUlkelerKey[1]) = (t.hayar_data.dicUlkelerKey[1], t.hayar_data.dicUlkelerKey[0]) },

        // One human power, named alike by every record that names it.
        { "oyuncudata of Iran/isAnaOyuncu \"true\" marks a second human power beside \"Greece\"", t => t.Power("Iran").isAnaOyuncu = true },
        { "gm_data/gercekOyuncu \"Greece\" has no oyuncudata with isAnaOyuncu", t => t.Power("Greece").isAnaOyuncu = false },
        { "gm_data/gercekOyuncu \"Greece\" has no oyuncudata with isAnaOyuncu", t => t.oyuncular_data.Remove(t.Power("Greece")) },
        { "gm_data/gercekOyuncu \"Iran\" is not \"Greece\"", t => t.gm_data!.gercekOyuncu = "Iran" },
        { "ui_data/gercekOyuncu \"Iran\" is not \"Greece\"", t => t.ui_data!.gercekOyuncu = "Iran" },
        { "ui_data/isGameOver \"true\" disagrees with gm_data/isGameFinished \"false\"", t => t.ui_data!.isGameOver = true },
        { "ui_data/isGameOver \"false\" disagrees with gm_data/isGameFinished \"true\"", t => t.gm_data!.isGameFinished = true },
        { "ulkedata of Land 2/isAnaOyuncu \"true\"", t => t.Country("Land 2").isAnaOyuncu = true },
        { "hayar_data/anaOyuncularGO \"oyuncuGreece\" is missing", t => t.hayar_data!.anaOyuncularGO.Remove("oyuncuGreece") },

        // Numbers a game cannot reach, or that its next step would wrap.
        { "oyuncudata of Iran/oyuncuPara \"-1000000\" is outside 0 to 2147483647", t => t.Power("Iran").oyuncuPara = -1_000_000 },
        { "oyuncudata of Greece/halkPuani \"1000\"", t => t.Power("Greece").halkPuani = 1000 },
        { "oyuncudata of Iran/okulSayisi \"2147483647\"", t => t.Power("Iran").okulSayisi = int.MaxValue },
        { "oyuncudata of Iran/gidaStok \"-1\"", t => t.Power("Iran").gidaStok = -1 },
        { "ulkedata of Land 1/dicoyuncuItibarlariValue \"101\"", t => { t.Country("Land 1").dicoyuncuItibarlariKey.Add("Iran"); t.Country("Land 1").dicoyuncuItibarlariValue.Add(101); } },
        { "ulkedata of Land 1/ulkeKaynak/kaynakRezerv \"-5\"", t => t.Country("Land 1").ulkeKaynak!.kaynakRezerv = -5 },
        { "gm_data/adimSay \"2147483647\"", t => t.gm_data!.adimSay = int.MaxValue },
        { "date_data/adimSayar \"2147483647\"", t => t.date_data!.adimSayar = int.MaxValue },
        { "date_data/month \"0\" is outside 1 to 12", t => t.date_data!.month = 0 },
        { "date_data/month \"13\"", t => t.date_data!.month = 13 },
        { "date_data/year \"2147483647\"", t => t.date_data!.year = int.MaxValue },
        { "date_data/year \"2020\"", t => t.date_data!.year = 2020 },
        { "date_data/ihtiyacSayac \"7\"", t => t.date_data!.ihtiyacSayac = 7 },

        // The calendar between two months, at the lengths the three speeds give.
        { "date_data/isIslemde \"true\"", t => t.date_data!.isIslemde = true },
        { "date_data/zaman1x \"0\" is not 45,", t => t.date_data!.zaman1x = 0 },
        { "date_data/zaman2x \"-30\"", t => t.date_data!.zaman2x = -30 },
        { "date_data/zaman3x \"1E+38\"", t => t.date_data!.zaman3x = 1e38f },
        { "date_data/zaman1x \"Infinity\"", t => t.date_data!.zaman1x = float.PositiveInfinity },
        { "date_data/turnIslemZamani \"0\"", t => t.date_data!.turnIslemZamani = 0 },
        { "date_data/turnIslem \"NaN\"", t => t.date_data!.turnIslem = float.NaN },
    };

    /// <summary>
    /// These edits depend on the exact layout of TinySaves.Greece: a space after the root's name, a
    /// line feed and four spaces before the first ulkedata. If that layout changes, Replace finds
    /// nothing and returns the valid text, which then loads, so the case fails at the refusal
    /// instead of passing unnoticed. The second row puts a nil record in front of the first
    /// country, hence "item 1".
    /// </summary>
    public static TheoryData<string, Func<string, string>> TextDamage => new()
    {
        { "the root <SaveSahne> is in namespace \"urn:x\"; a saved game has none", text => text.Replace("<SaveSahne ", "<SaveSahne xmlns=\"urn:x\" ") },
        { "ulkeler_data item 1 of", text => text.Replace("<ulkeler_data>\n    <ulkedata>", "<ulkeler_data>\n    <ulkedata xsi:nil=\"true\" />\n    <ulkedata>") },
    };

    /// <summary>
    /// The damage is applied to the tree, and the text made from it goes through the same slot and
    /// the same Load as any other save, so reading and checking are tested together.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damage))]
    public void A_save_that_does_not_fit_the_world_is_refused_whole_with_one_line_naming_the_element(string element, Action<SaveSahne> damage) =>
        AssertRefusedWhole(element, TinySaves.GreeceWith(damage));

    /// <summary>
    /// Here the damage works on the finished text, which reaches faults that no change to the tree
    /// can make, such as a namespace on the root.
    /// </summary>
    [Theory]
    [MemberData(nameof(TextDamage))]
    public void A_damaged_text_is_refused_whole_with_one_line_naming_what_is_wrong(string reason, Func<string, string> damage) =>
        AssertRefusedWhole(reason, damage(TinySaves.Greece));

    /// <summary>
    /// Holds the meaning of "refused whole": Load returns false, the world is as it was, one log
    /// line gives the reason, and the slot keeps its text. The order matters, since the fingerprint
    /// and the line count have to be taken before Load runs.
    /// </summary>
    private static void AssertRefusedWhole(string element, string text)
    {
        // A world in which no game has begun, so the save's own fault is what stops the load.
        var game = TinySaves.Fresh();
        // Only the game text matters here; the power and date labels keep the defaults of
        // PutInSlot, whatever the damage did to the tree.
        game.Services.Saves.PutInSlot(1, text);
        // Fingerprint is used because it also works before a game has started. It covers the map
        // and the scene besides the records, so a load that changed a part and then gave up would
        // show. It leaves out the slot's file, which is compared separately at the end.
        string before = Saving.Fingerprint(game);
        var log = (RecordingLog)game.Services.Log;
        // Building the world may have logged something already, so only lines after this count
        // belong to the load.
        int lines = log.Lines.Count;

        // Load is called without a slot and has to read slot 1, the one filled above; the log line
        // checked below names that slot.
        Assert.False(game.Saves().Load());

        // Compared as one text, so a single field written before the refusal is enough to fail the
        // case.
        Assert.Equal(before, Saving.Fingerprint(game));
        // Single fails on no line as well as on two, so a silent refusal and one that reports
        // several faults are both caught. It returns the line for the checks below.
        var line = Assert.Single(log.Lines.Skip(lines));
        Assert.StartsWith("save slot 1 could not be loaded: ", line);
        // A fragment is enough, which lets a row name just the path and leave the wording of the
        // message free.
        Assert.Contains(element, line);
        // A refused save must stay in its slot as it was, neither cleared nor rewritten.
        Assert.Equal(text, game.Services.Saves.TextIn(1));
    }

    /// <summary>
    /// The neighbours of the damaged cases, showing where each rule stops. With a base of Iran on
    /// "Land 1", China as candidate is refused while it has no prestige there, but accepted here
    /// with 100. Public points of -50 pass for the human once both flags say the game is over. The
    /// parallel lists must stay paired, so "Qatar" is looked up once and its key and value are
    /// removed at the same index. The text is not matched against anything; it is the message shown
    /// when the case fails.
    /// </summary>
    public static TheoryData<string, Action<SaveSahne>> Tolerated => new()
    {
        { "a missing list reads as empty", t => t.hayar_data!.anaOyuncununItibariOlanUlkeler = new() },
        { "the alternative target has a base by now", t => { t.Base("Land 5", "Iran"); t.Brain("India").alternatifHedef = "Land 5"; } },
        { "a save without Qatar", t => { int i = t.hayar_data!.dicUlkelerValue.IndexOf("Qatar"); t.hayar_data.dicUlkelerKey.RemoveAt(i); t.hayar_data.dicUlkelerValue.RemoveAt(i); } },
        { "a brain record left out", t => t.bilgisayarlar_data.RemoveAt(0) },
        { "a game the human lost below 0 public points", t => { t.Power("Greece").halkPuani = -50; t.gm_data!.isGameFinished = true; t.ui_data!.isGameOver = true; } },
        { "a base whose candidate is a rival that reached 100 there later", t => { t.Base("Land 1", "Iran"); t.Country("Land 1").dicoyuncuItibarlariKey.Add("China"); t.Country("Land 1").dicoyuncuItibarlariValue.Add(100); t.Country("Land 1").ulkeyiEleGecirenOyuncu = "China"; } },
        { "a brain's pool naming a country twice", t => t.Brain("China").hedefOlabilecekler.AddRange(["Land 3", "Land 3"]) },
        { "sums at the limits where they stop", t => { t.Power("Iran").oyuncuPara = int.MaxValue; t.Power("Iran").istihbaratPuani = int.MinValue; t.Power("Iran").halkPuani = int.MinValue; } },
        { "the last month of the longest game", t => { t.date_data!.year = SavedNumberBounds.FirstYear + SavedNumberBounds.MaxYears; t.date_data.adimSayar = t.gm_data!.adimSay = SavedNumberBounds.MaxMonths; } },
    };

    /// <summary>
    /// Guards against a check that has grown too strict: a rule added for Damage that also catches
    /// one of these saves fails here.
    /// </summary>
    [Theory]
    [MemberData(nameof(Tolerated))]
    public void What_the_restore_can_take_still_loads(string why, Action<SaveSahne> change)
    {
        // Goes to LoadText directly, without slot or log, because only the verdict counts: null
        // when the save was loaded, otherwise the reason.
        var game = TinySaves.Fresh();
        Assert.True(game.Saves().LoadText(TinySaves.GreeceWith(change)) is null, why);
    }

    /// <summary>
    /// The text is the same valid one both times, so the second refusal can come only from the
    /// state of the world.
    /// </summary>
    [Fact]
    public void A_second_load_into_a_world_whose_game_has_begun_is_refused()
    {
        // This Load is the helper that throws when the save is refused, so the test cannot go on
        // without a running game.
        var game = TinySaves.Fresh().Load(TinySaves.Greece);
        // A game is running now, so the text it would save can serve as the picture of its state.
        string before = game.SaveText();

        // Contains also fails on null, so a second load that went through would be caught here.
        Assert.Contains("already under way", game.Saves().LoadText(TinySaves.Greece));
        // The running game must come out of the refused load with the same text, not partly reset
        // to the save's values.
        Assert.Equal(before, game.SaveText());
    }
}
