/*
 * Checks buying from the building catalogue and loading it from its JSON data. The purchase tests
 * start a small game, call Satin_Alma_Yapildi or Para_Yeterlimi with a building key, and compare
 * the power's fields, the recorded flashes and the raised events with what the row promises. The
 * loading tests find the shipped data, compare it with BuildingRules, then damage a copy in one
 * place at a time and expect a GameDataException whose message names the fault.
 */
using System.Text.Json.Nodes;
using SixteenPowers.Content;
using SixteenPowers.Model;
using SixteenPowers.Sim;

namespace SixteenPowers.Tests.Sim;

public class CatalogueTests
{
    /// <summary>
    /// The keys are read from BuildingRules, so a building added there is run through the theories
    /// below without a change here.
    /// </summary>
    public static TheoryData<string> Keys() => new(BuildingRules.All.Select(r => r.Key));

    /// <summary>
    /// Flattens the fields that a purchase could touch into one comparable dictionary, so that a
    /// side effect on an unexpected field shows up too. The five needs are summed into one entry
    /// because a purchase should leave them alone; it fills stocks instead.
    /// </summary>
    private static Dictionary<string, int> Snapshot(Oyuncu o) => new()
    {
        ["money"] = o.oyuncuPara, ["public"] = o.halkPuani, ["intelligence"] = o.istihbaratPuani, ["army"] = o.orduPuan,
        ["topIntelligence"] = o.topIstihbaratPuani, ["topArmy"] = o.topOrduPuani,
        ["education"] = o.egitimStok, ["water"] = o.suStok, ["energy"] = o.enerjiStok, ["employment"] = o.isStok, ["food"] = o.gidaStok,
        ["needs"] = o.egitimIhtiyaci + o.suIhtiyaci + o.enerjiIhtiyaci + o.isIhtiyaci + o.gidaIhtiyaci,
        ["hidrolik"] = o.Count("Hydraulic Power"), ["termik"] = o.Count("Thermal Reactor"), ["gunes"] = o.Count("Solar Power"),
        ["ruzgar"] = o.Count("Wind Power"), ["nukleer"] = o.Count("Nuclear Power"), ["fabrika"] = o.Count("Factory"),
        ["otomobil"] = o.Count("Otomotive"), ["telefon"] = o.Count("Phone"), ["yazilim"] = o.Count("Software"),
        ["okul"] = o.Count("School"), ["universite"] = o.Count("University"), ["kutuphane"] = o.Count("Library"),
        ["susantrali"] = o.Count("Water Power Plant"), ["baraj"] = o.Count("Dam"),
    };

    /// <summary>
    /// Links a building key to the name its counter has in Snapshot. A building missing here has no
    /// counter, and its purchase must leave the counters unchanged.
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
        // The money is set before the first snapshot, so the expected balance can be written as
        // 10000 less the price.
        oy.oyuncuPara = 10000;
        var g = game.Catalogue.Kayit(key)!;
        var before = Snapshot(oy);
        game.Catalogue.Satin_Alma_Yapildi(oy, key);
        var after = Snapshot(oy);

        // The expectation starts as a copy of the old state with only the price taken off. The
        // switch adds what this kind of building provides, and comparing whole dictionaries then
        // also catches effects that nobody listed.
        var expected = new Dictionary<string, int>(before) { ["money"] = 10000 - g.maliyet };
        void Add(string field, int amount) => expected[field] += amount;
        switch (key)
        {
            case "Library" or "School" or "University": Add("education", g.egitimStok); break;
            case "Solar Power" or "Hydraulic Power" or "Thermal Reactor" or "Wind Power": Add("employment", g.istihdam); Add("energy", g.kw); break;
            // The loss of 5 is written out instead of being read from the row, so a changed
            // halkEtki in the catalogue fails here.
            case "Nuclear Power": Add("employment", g.istihdam); Add("energy", g.kw); Add("public", -5); break;
            case "Agent" or "Logistics": Add("employment", g.istihdam); Add("intelligence", g.istihbaratPuan); Add("topIntelligence", g.istihbaratPuan); break;
            case "Agent Training": Add("intelligence", g.istihbaratPuan); Add("topIntelligence", g.istihbaratPuan); break;
            case "Air" or "Land" or "Sea": Add("army", g.orduPuan); Add("topArmy", g.orduPuan); break;
            case "Factory" or "Otomotive" or "Phone" or "Software": Add("employment", g.istihdam); break;
            case "Infrastructure Work" or "Dam" or "Water Power Plant": Add("water", g.suTon); break;
            case "Fruit" or "Vegetable" or "Food": Add("food", g.gidaTon); break;
            // A building without a case stops the test, so a new row needs its expected effects
            // stated here.
            default: throw new InvalidOperationException(key);
        }
        if (CounterOf.TryGetValue(key, out var counter)) Add(counter, 1);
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
        // Comparing the difference leaves out whatever the power earned before. For a building
        // without a counter both sides are 0.
        Assert.Equal(game.Catalogue.Kayit(key)!.turnGetiri, oy.Bina_Getirisi() - before);
    }

    /// <summary>
    /// The second value gives the flashes in the order they are raised. An unknown key raises none,
    /// since nothing is bought.
    /// </summary>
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
        var recorder = new RecordingFlashes();
        var game = Play.As(TinyWorld.WithMajorPowersAnd("Greece").Flashes(recorder), "Turkey");
        var events = game.RecordEvents();
        game.Catalogue.Satin_Alma_Yapildi(game.Human(), key);
        Assert.Equal(flashes, string.Join(",", recorder.Calls));
        // The money event is raised once for every case above, even the unknown key, and however
        // many indicators flash.
        Assert.Equal(["money"], events);
    }

    [Fact]
    public void A_computer_powers_purchase_flashes_nothing_and_raises_no_event()
    {
        var recorder = new RecordingFlashes();
        var game = Play.As(TinyWorld.WithMajorPowersAnd("Greece").Flashes(recorder), "Turkey");
        var events = game.RecordEvents();
        game.Catalogue.Satin_Alma_Yapildi(game.Power("Brazil"), "Nuclear Power");
        Assert.Empty(recorder.Calls);
        Assert.Empty(events);
        // Confirms that the purchase did take place, so the silence above isn't just the result of
        // a refused order.
        Assert.Equal(1, game.Power("Brazil").Count("Nuclear Power"));
    }

    [Fact]
    public void An_unknown_or_wrongly_cased_key_changes_nothing()
    {
        var game = Play.As("Turkey", "Greece");
        var oy = game.Human();
        var before = Snapshot(oy);
        // Keys are case-sensitive, so "library" is not "Library". "Automotive" is unknown as well,
        // because the catalogue spells that key "Otomotive".
        game.Catalogue.Satin_Alma_Yapildi(oy, "library");
        game.Catalogue.Satin_Alma_Yapildi(oy, "Automotive");
        Assert.Equal(before, Snapshot(oy));
    }

    /// <summary>
    /// There is no floor at 0: 3 points less 5 leave -2.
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
        // Para_Yeterlimi gives its answer through isButtonAktif, not as a return value, so it has
        // to be called again after the money changes and before the field is read.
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
        var world = TinyWorld.WithMajorPowersAnd("Greece");
        var game = Play.As(world, "Turkey");
        game.Human().oyuncuPara = 1_000_000;
        // Sets the answer to true first. The next call has no money and an unknown key, so a
        // recalculated answer would be false; finding true shows that the old one was kept.
        game.Catalogue.Para_Yeterlimi(game.Human(), "Dam");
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
        Assert.Equal(BuildingRules.All.Select(r => r.Key), c.tumGenel.Select(g => g.isim));
        // The lists overlap: power plants provide both employment and energy, while Agent and
        // Logistics provide both employment and intelligence. A building therefore appears in the
        // list of each thing it provides.
        Assert.Equal(["Solar Power", "Hydraulic Power", "Nuclear Power", "Thermal Reactor", "Wind Power", "Agent", "Logistics", "Factory", "Otomotive", "Phone", "Software"],
            c.isSaglayanGenel.Select(g => g.isim));
        Assert.Equal(["Library", "School", "University"], c.egitimSaglayanGenel.Select(g => g.isim));
        Assert.Equal(["Infrastructure Work", "Dam", "Water Power Plant"], c.suSaglayanGenel.Select(g => g.isim));
        Assert.Equal(["Solar Power", "Hydraulic Power", "Nuclear Power", "Thermal Reactor", "Wind Power"], c.enerjiSaglayanGenel.Select(g => g.isim));
        Assert.Equal(["Fruit", "Vegetable", "Food"], c.gidaSaglayanGenel.Select(g => g.isim));
        Assert.Equal(["Agent", "Agent Training", "Logistics"], c.istihbaratPuaniSaglayanGenel.Select(g => g.isim));
        Assert.Equal(["Air", "Land", "Sea"], c.orduPuaniSaglayanGenel.Select(g => g.isim));
    }

    // --- the data file ---

    public static string ShippedFile()
    {
        // Walks from the folder of the running tests up towards the root until the assets folder
        // is found, so the depth of the build output doesn't matter. Past the root, Parent is null
        // and the loop ends in the exception.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var path = Path.Combine(dir.FullName, "assets", BuildingCatalogueLoader.BuildingsFile);
            if (File.Exists(path)) return path;
        }
        throw new FileNotFoundException("assets/data/buildings.json above " + AppContext.BaseDirectory);
    }

    [Fact]
    public void The_shipped_rows_are_the_rules_buildings_and_a_game_can_be_built_on_them()
    {
        var catalogue = BuildingCatalogueLoader.Load(ShippedFile());

        // Must come before the loop: Zip stops at the shorter sequence, so a missing or extra row
        // would go unnoticed there. Equal keys in equal order also make sure that each pair
        // describes the same building.
        Assert.Equal(BuildingRules.All.Select(r => r.Key), catalogue.Rows.Select(r => r.Key));
        foreach (var (rules, row) in BuildingRules.All.Zip(catalogue.Rows))
        {
            Assert.Equal((rules.Field, rules.Asset, rules.Category, rules.Place), (row.Field, row.Asset, row.Category, row.Place));
            Assert.Equal((rules.Counter, rules.FixedIncome, rules.ScoreWeight), (row.Counter, row.FixedIncome, row.ScoreWeight));
            Assert.Equal((rules.Key, rules.RowLabel, rules.Key, rules.Title), (row.Name.English, row.Name.Turkish, row.Title.English, row.Title.Turkish));
            // Rows without a score have a null Score, and the null-conditional access then has to
            // match a null in the rules.
            Assert.Equal((rules.ScoreCaption, rules.ScoreStem), (row.Score?.Caption.English, row.Score?.LabelStem));
            // A purchase adds exactly the amounts the rules give it, and only the nuclear plant costs public points.
            Assert.True(rules.Effects == row.Effects, $"{rules.Key} adds {row.Effects}; the rules give it {rules.Effects}");
            Assert.Equal(rules.Applies(BuildingEffects.Halk) ? BuildingRules.NuclearPublicEffect : 0, row.Record.halkEtki);
        }
        var game = Play.As(TinyWorld.WithMajorPowersAnd("Greece").Catalogue(catalogue), "Turkey");
        Assert.Equal(-5, game.Catalogue.Kayit("Nuclear Power")!.halkEtki);
    }

    /// <summary>
    /// Most values lie one step outside their range, such as 3001 against a limit of 3000. Two
    /// break a rule between fields instead: income without a counter, and an army building whose
    /// only provision is set to 0.
    /// </summary>
    [Theory]
    [InlineData("Dam", "maliyet", -5, "field \"maliyet\" is -5; it must be within 1 to 1000000")]
    [InlineData("Dam", "maliyet", 0, "field \"maliyet\" is 0")]
    [InlineData("Library", "egitimStok", -1, "field \"egitimStok\" is -1; it must be within 0 to 1000000")]
    [InlineData("Factory", "turnGetiri", 3001, "field \"turnGetiri\" is 3001; it must be within 0 to 3000")]
    [InlineData("Agent", "turnGetiri", 5, "field \"turnGetiri\" is 5; a building without a \"counter\" earns nothing, so it must be 0")]
    [InlineData("Nuclear Power", "halkEtki", -101, "field \"halkEtki\" is -101; it must be within -100 to 100")]
    [InlineData("School", "scoreWeight", 101, "field \"scoreWeight\" is 101; it must be within 0 to 100")]
    [InlineData("Sea", "place", 0, "field \"place\" is 0; it must be within 1 to 99")]
    [InlineData("Sea", "orduPuan", 0, "its purchase adds nothing")]
    public void A_number_out_of_range_stops_loading_with_a_message_naming_file_row_and_value(string key, string field, int value, string message)
    {
        var error = Load(rows => Named(rows, key)[field] = value);
        // Contains is enough because some cases give just the start of the message, such as the
        // price of 0.
        Assert.Contains($"buildings.json: \"{key}\": {message}", error);
    }

    /// <summary>
    /// Pairs part of the expected message with the change that causes it. The changes work on a
    /// freshly parsed list, so they don't build up from case to case. The repeated Fruit row is
    /// added as a deep clone because a JSON node can have only one parent, and adding it again
    /// directly would throw before the loader is reached.
    /// </summary>
    public static TheoryData<string, Action<JsonArray>> Damages => new()
    {
        { "\"Sea\": field \"kw\" is missing", rows => Named(rows, "Sea").Remove("kw") },
        { "\"Sea\": field \"category\" is \"Navy\"; it must be one of Industry, Education,", rows => Named(rows, "Sea")["category"] = "Navy" },
        { "\"Fruit\" listed twice", rows => rows.Add(Named(rows, "Fruit").DeepClone()) },
        { "\"Dam\" uses the asset of another row (\"Okullar\")", rows => Named(rows, "Dam")["asset"] = "Okullar" },
        { "\"Dam\" raises the counter of another row (\"okulSayisi\")", rows => Named(rows, "Dam")["counter"] = "okulSayisi" },
        { "\"Land\" takes the place of another row in its category (\"Army/1\")", rows => Named(rows, "Land")["place"] = 1 },
        { "\"Air\": field \"scoreWeight\" needs a \"counter\"", rows => Named(rows, "Air")["scoreWeight"] = 2 },
        { "\"Dam\": field \"score\" is missing", rows => Named(rows, "Dam").Remove("score") },
        { "\"Dam\" name: field \"tr\" is missing", rows => Named(rows, "Dam")["name"]!.AsObject().Remove("tr") },
        { "field \"maliyet\" must be a 32-bit integer", rows => rows[0]!["maliyet"] = "cheap" },
        { "\"Dam\": field \"countr\" is not a field of a building", rows => Named(rows, "Dam")["countr"] = "barajSayisi" },
        { "the list holds no building", rows => rows.Clear() },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_row_of_the_wrong_shape_is_named_with_what_is_wrong(string message, Action<JsonArray> damage) =>
        Assert.Contains(message, Load(damage));

    /// <summary>
    /// Returns the node inside the list, not a copy, so changing it changes what will be written
    /// out. Single throws if the key is missing or listed twice, which reveals a mistyped key in a
    /// test case.
    /// </summary>
    private static JsonObject Named(JsonArray rows, string key) => rows.Single(x => x!["isim"]!.GetValue<string>() == key)!.AsObject();

    [Fact]
    public void A_file_that_is_not_json_missing_or_unreadable_is_named()
    {
        string dir = Directory.CreateTempSubdirectory().FullName;
        string path = Path.Combine(dir, "buildings.json");
        // The text breaks off inside an object, so parsing fails before any row is checked.
        File.WriteAllText(path, "[{\"isim\": ");
        Assert.StartsWith($"{path}: not valid JSON", Assert.Throws<GameDataException>(() => BuildingCatalogueLoader.Load(path)).Message);
        Assert.Equal($"{path}.gone: file not found", Assert.Throws<GameDataException>(() => BuildingCatalogueLoader.Load(path + ".gone")).Message);
        // A folder is passed where a file is expected: the path exists, but its contents can't be
        // read as text.
        Assert.StartsWith($"{dir}: cannot be read", Assert.Throws<GameDataException>(() => BuildingCatalogueLoader.Load(dir)).Message);
    }

    /// <summary>
    /// Applies one change to a copy of the shipped rows, loads the copy and returns the error
    /// message. The test fails here if loading succeeds. The copy goes into a new temporary folder
    /// under the name buildings.json, because the messages begin with that name and separate
    /// folders keep the cases apart.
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
