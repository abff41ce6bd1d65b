/*
 * Checks what buying a building does to a power, how the catalogue sorts its records into lists,
 * and which data files the loader refuses. The purchase tests take a snapshot of the power, buy by
 * key and compare the result with the record that Kayit returns. The loading tests start from the
 * shipped buildings.json, break one thing in a copy and look for the record and field in the
 * GameDataException. Keys feeds the table's rows to the theories, so a row added to the table is
 * tested without further listing.
 */
using System.Text.Json.Nodes;
using SixteenPowers.Content;
using SixteenPowers.Model;
using SixteenPowers.Sim;

namespace SixteenPowers.Tests.Sim;

public class CatalogueTests
{
    public static TheoryData<string> Keys() => new(BuildingRow.All.Select(r => r.Key));

    /// <summary>
    /// Flattens the power's fields into named numbers, so that one comparison also catches changes
    /// to fields a purchase should leave alone. The five needs are kept as one sum because a
    /// purchase is expected to change none of them. A new counter on Oyuncu has to be added here to
    /// be covered.
    /// </summary>
    private static Dictionary<string, int> Snapshot(Oyuncu o) => new()
    {
        ["money"] = o.oyuncuPara, ["public"] = o.halkPuani, ["intelligence"] = o.istihbaratPuani, ["army"] = o.orduPuan,
        ["topIntelligence"] = o.topIstihbaratPuani, ["topArmy"] = o.topOrduPuani,
        ["education"] = o.egitimStok, ["water"] = o.suStok, ["energy"] = o.enerjiStok, ["employment"] = o.isStok, ["food"] = o.gidaStok,
        ["needs"] = o.egitimIhtiyaci + o.suIhtiyaci + o.enerjiIhtiyaci + o.isIhtiyaci + o.gidaIhtiyaci,
        ["hidrolik"] = o.hidrolikSantralSayisi, ["termik"] = o.termikSantralSayisi, ["gunes"] = o.gunesSatralSayisi,
        ["ruzgar"] = o.ruzgarSantralSayisi, ["nukleer"] = o.nukleerSantralSayisi, ["fabrika"] = o.fabrikaSayisi,
        ["otomobil"] = o.otomobilFabrikaSayisi, ["telefon"] = o.telefonFabrikaSayisi, ["yazilim"] = o.yazilimSirketiSayisi,
        ["okul"] = o.okulSayisi, ["universite"] = o.universiteSayisi, ["kutuphane"] = o.kutuphaneSayisi,
        ["susantrali"] = o.suSantraliSayisi, ["baraj"] = o.barajSayisi,
    };

    /// <summary>
    /// Maps a building's key to the snapshot name of its counter. Keys left out, such as Agent, Sea
    /// and Food, have no counter in the snapshot, and buying them must leave all the counts as they
    /// were.
    /// </summary>
    private static readonly Dictionary<string, string> CounterOf = new()
    {
        ["Library"] = "kutuphane", ["School"] = "okul", ["University"] = "universite", ["Solar Power"] = "gunes",
        ["Hydraulic Power"] = "hidrolik", ["Nuclear Power"] = "nukleer", ["Thermal Reactor"] = "termik", ["Wind Power"] = "ruzgar",
        ["Factory"] = "fabrika", ["Otomotive"] = "otomobil", ["Phone"] = "telefon", ["Software"] = "yazilim",
        ["Dam"] = "baraj", ["Water Power Plant"] = "susantrali",
    };

    [Theory]
    [MemberData(nameof(Keys))]
    public void A_purchase_applies_exactly_its_row(string key)
    {
        var game = Play.As("Turkey", "Greece");
        var oy = game.Human();
        oy.oyuncuPara = 10000;
        var g = game.Catalogue.Kayit(key)!;
        var before = Snapshot(oy);
        game.Catalogue.Satin_Alma_Yapildi(oy, key);
        var after = Snapshot(oy);

        // Starts as a copy of the state before the purchase, with only the price taken off.
        // Whatever the switch does not add must therefore come out unchanged.
        var expected = new Dictionary<string, int>(before) { ["money"] = 10000 - g.maliyet };
        void Add(string field, int amount) => expected[field] += amount;
        switch (key)
        {
            case "Library" or "School" or "University": Add("education", g.egitimStok); break;
            case "Solar Power" or "Hydraulic Power" or "Thermal Reactor" or "Wind Power": Add("employment", g.istihdam); Add("energy", g.kw); break;
            // The -5 is written out instead of read from halkEtki, so the effect is pinned even if
            // the record changes. It shows in full because the points are far from any limit: 100
            // becomes 95.
            case "Nuclear Power": Add("employment", g.istihdam); Add("energy", g.kw); Add("public", -5); break;
            // Intelligence is added twice: to the points a power can spend and to
            // topIstihbaratPuani. Army points work the same way with topOrduPuani.
            case "Agent" or "Logistics": Add("employment", g.istihdam); Add("intelligence", g.istihbaratPuan); Add("topIntelligence", g.istihbaratPuan); break;
            case "Agent Training": Add("intelligence", g.istihbaratPuan); Add("topIntelligence", g.istihbaratPuan); break;
            case "Air" or "Land" or "Sea": Add("army", g.orduPuan); Add("topArmy", g.orduPuan); break;
            case "Factory" or "Otomotive" or "Phone" or "Software": Add("employment", g.istihdam); break;
            case "Infrastructure Work" or "Dam" or "Water Power Plant": Add("water", g.suTon); break;
            case "Fruit" or "Vegetable" or "Food": Add("food", g.gidaTon); break;
            // A row without a case stops the test here, so a new building cannot pass before its
            // effects are spelled out.
            default: throw new InvalidOperationException(key);
        }
        if (CounterOf.TryGetValue(key, out var counter)) Add(counter, 1);
        // Dictionaries are compared by key and value, so the order in which entries were added
        // does not matter.
        Assert.Equal(expected, after);
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void Each_buildings_shown_income_is_what_its_counter_pays(string key)
    {
        var game = Play.As("Turkey", "Greece");
        var oy = game.Human();
        int before = oy.Bina_Getirisi();
        game.Catalogue.Satin_Alma_Yapildi(oy, key);
        // The difference between two totals isolates the bought building: a Factory must raise it
        // by 5. Buildings that pay nothing, such as a School, must show 0 in their record.
        Assert.Equal(game.Catalogue.Kayit(key)!.turnGetiri, oy.Bina_Getirisi() - before);
    }

    [Theory]
    [InlineData("Library", "money,education")]
    [InlineData("Solar Power", "money,employment,energy")]
    [InlineData("Nuclear Power", "money,employment,energy,public")]
    [InlineData("Agent", "money,employment,intelligence")]
    [InlineData("Agent Training", "money,intelligence")]
    [InlineData("Logistics", "money,employment,intelligence")]
    [InlineData("Sea", "money,army")]
    [InlineData("Software", "money,employment")]
    [InlineData("Dam", "money,water")]
    [InlineData("Food", "money,food")]
    [InlineData("Unknown", "")]
    public void The_human_powers_purchase_flashes_its_indicators_money_first_and_raises_the_money_event(string key, string flashes)
    {
        // The recorder goes into the world before the game is built and keeps the flashes in the
        // order of the calls. Joined with commas, they check the order as well as the set.
        var recorder = new RecordingFlashes();
        var game = Play.As(TinyWorld.WithMajorPowersAnd("Greece").Flashes(recorder), "Turkey");
        var events = game.RecordEvents();
        game.Catalogue.Satin_Alma_Yapildi(game.Human(), key);
        Assert.Equal(flashes, string.Join(",", recorder.Calls));
        // This holds for the Unknown row too: a key that matches no building flashes nothing, but
        // the money event is still raised once.
        Assert.Equal(["money"], events);
    }

    [Fact]
    public void A_computer_powers_purchase_flashes_nothing_and_raises_no_event()
    {
        var recorder = new RecordingFlashes();
        var game = Play.As(TinyWorld.WithMajorPowersAnd("Greece").Flashes(recorder), "Turkey");
        var events = game.RecordEvents();
        // Nuclear Power sets off the most flashes for the human power in the cases above, which
        // makes it the hardest key to stay silent with.
        game.Catalogue.Satin_Alma_Yapildi(game.Power("Brazil"), "Nuclear Power");
        Assert.Empty(recorder.Calls);
        Assert.Empty(events);
        // Shows that the purchase did go through, so the silence is not simply the result of
        // nothing being bought.
        Assert.Equal(1, game.Power("Brazil").nukleerSantralSayisi);
    }

    [Fact]
    public void An_unknown_or_wrongly_cased_key_changes_nothing()
    {
        var game = Play.As("Turkey", "Greece");
        var oy = game.Human();
        var before = Snapshot(oy);
        // Keys are matched by exact spelling and case: the table has "Library" and "Otomotive",
        // and near misses must not be mapped to them.
        game.Catalogue.Satin_Alma_Yapildi(oy, "library");
        game.Catalogue.Satin_Alma_Yapildi(oy, "Automotive");
        Assert.Equal(before, Snapshot(oy));
    }

    /// <summary>
    /// The points have no floor at 0: 3 - 5 gives -2. A power can therefore buy itself below zero.
    /// </summary>
    [Theory]
    [InlineData(3, -2)]
    [InlineData(100, 95)]
    public void Nuclear_power_costs_5_public_points(int before, int after)
    {
        var game = Play.As("Turkey", "Greece");
        game.Human().halkPuani = before;
        game.Catalogue.Satin_Alma_Yapildi(game.Human(), "Nuclear Power");
        Assert.Equal(after, game.Human().halkPuani);
    }

    [Fact]
    public void Exactly_the_price_is_affordable_and_leaves_0_one_less_is_not()
    {
        var game = Play.As("Turkey", "Greece");
        var oy = game.Human();
        int price = game.Catalogue.Kayit("Dam")!.maliyet;
        oy.oyuncuPara = price - 1;
        // Para_Yeterlimi returns its answer through isButtonAktif on the catalogue, so the flag
        // has to be read before the next call overwrites it.
        game.Catalogue.Para_Yeterlimi(oy, "Dam");
        Assert.False(game.Catalogue.isButtonAktif);
        oy.oyuncuPara = price;
        game.Catalogue.Para_Yeterlimi(oy, "Dam");
        Assert.True(game.Catalogue.isButtonAktif);
        game.Catalogue.Satin_Alma_Yapildi(oy, "Dam");
        Assert.Equal(0, oy.oyuncuPara);
    }

    [Fact]
    public void The_affordability_of_an_unknown_key_logs_Bos_and_keeps_its_old_answer()
    {
        // The world is kept in a variable because its log is read at the end.
        var world = TinyWorld.WithMajorPowersAnd("Greece");
        var game = Play.As(world, "Turkey");
        game.Human().oyuncuPara = 1_000_000;
        game.Catalogue.Para_Yeterlimi(game.Human(), "Dam");
        // With no money a known building would turn the flag to false. It stays true for "Bridge",
        // which shows that an unknown key leaves the previous answer in place.
        game.Human().oyuncuPara = 0;
        game.Catalogue.Para_Yeterlimi(game.Human(), "Bridge");
        Assert.True(game.Catalogue.isButtonAktif);
        Assert.Equal("Bos", world.Log.Lines.Last());
    }

    [Fact]
    public void The_lists_keep_catalogue_order_by_what_each_record_provides()
    {
        var game = TinyWorld.With("Turkey").Build();
        var c = game.Catalogue;
        Assert.Equal(BuildingRow.All.Select(r => r.Key), c.tumGenel.Select(g => g.isim));
        // One record may stand in several lists: Solar Power gives both employment and energy.
        // Agent Training is absent here because it provides no employment, though it is among the
        // intelligence providers below.
        Assert.Equal(["Solar Power", "Hydraulic Power", "Nuclear Power", "Thermal Reactor", "Wind Power", "Agent", "Logistics", "Factory", "Otomotive", "Phone", "Software"],
            c.isSaglayanGenel.Select(g => g.isim));
        Assert.Equal(["Library", "School", "University"], c.egitimSaglayanGenel.Select(g => g.isim));
        Assert.Equal(["Infrastructure Work", "Dam", "Water Power Plant"], c.suSaglayanGenel.Select(g => g.isim));
        Assert.Equal(["Solar Power", "Hydraulic Power", "Nuclear Power", "Thermal Reactor", "Wind Power"], c.enerjiSaglayanGenel.Select(g => g.isim));
        Assert.Equal(["Fruit", "Vegetable", "Food"], c.gidaSaglayanGenel.Select(g => g.isim));
        Assert.Equal(["Agent", "Agent Training", "Logistics"], c.istihbaratPuaniSaglayanGenel.Select(g => g.isim));
        Assert.Equal(["Air", "Land", "Sea"], c.orduPuaniSaglayanGenel.Select(g => g.isim));
        // The asset name is separate from the key: the record called "Nuclear Power" has the asset
        // "NukleerSantral".
        Assert.Equal("NukleerSantral", c.nukleerSantral.assetName);
    }

    // --- the data file ---

    public static string ShippedFile()
    {
        // Climbs from the folder of the test binaries towards the root until the data file turns
        // up, so the depth of the build output does not matter. Parent is null at the root, which
        // ends the loop and leads to the exception.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var path = Path.Combine(dir.FullName, "assets", BuildingCatalogueLoader.BuildingsFile);
            if (File.Exists(path)) return path;
        }
        throw new FileNotFoundException("assets/data/buildings.json above " + AppContext.BaseDirectory);
    }

    [Fact]
    public void The_shipped_catalogue_loads_and_a_game_can_be_built_on_it()
    {
        var records = BuildingCatalogueLoader.Load(ShippedFile());
        // One record for each key in the switch above: 3 for education, 5 for energy, 3 for
        // intelligence, 3 for the army, 4 for industry, 3 for water and 3 for food.
        Assert.Equal(24, records.Count);
        var game = Play.As(TinyWorld.WithMajorPowersAnd("Greece").Catalogue(records), "Turkey");
        Assert.Equal(-5, game.Catalogue.Kayit("Nuclear Power")!.halkEtki);
    }

    /// <summary>
    /// Each case changes one field of an otherwise valid file. A quantity must be positive if the
    /// purchase adds it and 0 if it does not, while income and public effect must equal fixed
    /// values. This keeps the numbers in the file in step with what a purchase really does.
    /// </summary>
    [Theory]
    [InlineData("Dam", "maliyet", -5, "has price -5; prices must be positive")]
    [InlineData("Dam", "maliyet", 0, "has price 0")]
    [InlineData("Library", "egitimStok", 0, "has egitimStok 0; its purchase adds egitimStok, so it must be positive")]
    [InlineData("Agent Training", "istihdam", 5, "has istihdam 5; its purchase does not add istihdam, so it must be 0")]
    [InlineData("Factory", "turnGetiri", 6, "has turnGetiri 6; the monthly income of this building is 5")]
    [InlineData("Nuclear Power", "halkEtki", 0, "has halkEtki 0; its public-point effect is -5")]
    [InlineData("School", "halkEtki", -5, "has halkEtki -5; its public-point effect is 0")]
    public void A_record_against_the_rules_stops_loading_with_a_message_naming_file_record_and_field(string key, string field, int value, string message)
    {
        var error = Load(records => records.Single(r => r!["isim"]!.GetValue<string>() == key)![field] = value);
        // Contains is enough because the loader puts the path in front of the file name, and that
        // path differs on each run.
        Assert.Contains($"buildings.json: \"{key}\" {message}", error);
    }

    [Fact]
    public void A_missing_field_a_missing_record_a_twice_listed_one_or_a_wrong_asset_are_named()
    {
        Assert.Contains("\"Sea\": field \"kw\" is missing", Load(r => r.Single(x => x!["isim"]!.GetValue<string>() == "Sea")!.AsObject().Remove("kw")));
        Assert.Contains("lacks \"Food\"", Load(r => r.Remove(r.Single(x => x!["isim"]!.GetValue<string>() == "Food"))));
        // The clone is needed because a JsonNode can have only one parent; adding the attached
        // node itself would throw before the loader ran.
        Assert.Contains("\"Fruit\" is listed twice", Load(r => r.Add(r.Single(x => x!["isim"]!.GetValue<string>() == "Fruit")!.DeepClone())));
        // Renaming also leaves the file without "Otomotive", but the message has to name the
        // unknown key, which is what leads to the mistyped record.
        Assert.Contains("\"Automotive\" is not a building", Load(r => r.Single(x => x!["isim"]!.GetValue<string>() == "Otomotive")!["isim"] = "Automotive"));
        Assert.Contains("\"Dam\" has asset \"Dam\"", Load(r => r.Single(x => x!["isim"]!.GetValue<string>() == "Dam")!["asset"] = "Dam"));
        Assert.Contains("must be a 32-bit integer", Load(r => r[0]!["maliyet"] = "cheap"));
    }

    [Fact]
    public void A_file_that_is_not_json_missing_or_unreadable_is_named()
    {
        string dir = Directory.CreateTempSubdirectory().FullName;
        string path = Path.Combine(dir, "buildings.json");
        File.WriteAllText(path, "[{\"isim\": ");
        // Only the beginning is compared here, so details may follow it. The message for a missing
        // file is compared whole.
        Assert.StartsWith($"{path}: not valid JSON", Assert.Throws<GameDataException>(() => BuildingCatalogueLoader.Load(path)).Message);
        Assert.Equal($"{path}.gone: file not found", Assert.Throws<GameDataException>(() => BuildingCatalogueLoader.Load(path + ".gone")).Message);
        // The folder itself is passed as the path: it exists but cannot be read as a file, which
        // must be reported differently from a missing one.
        Assert.StartsWith($"{dir}: cannot be read", Assert.Throws<GameDataException>(() => BuildingCatalogueLoader.Load(dir)).Message);
    }

    /// <summary>
    /// Applies the damage to a parsed copy of the shipped file, writes it to a fresh temporary
    /// folder and returns the loader's message. The shipped file is only read. The copy has to be
    /// called buildings.json because callers look for that name, and a damaged file that still
    /// loads fails the test here.
    /// </summary>
    private static string Load(Action<JsonArray> damage)
    {
        var records = JsonNode.Parse(File.ReadAllText(ShippedFile()))!.AsArray();
        damage(records);
        string path = Path.Combine(Directory.CreateTempSubdirectory().FullName, "buildings.json");
        File.WriteAllText(path, records.ToJsonString());
        return Assert.Throws<GameDataException>(() => BuildingCatalogueLoader.Load(path)).Message;
    }
}
