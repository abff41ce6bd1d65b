/*
 * Checks how language tables and shown names are loaded, refused and looked up, and that the
 * shipped English and Turkish texts stay complete. The loader tests write small JSON files into a
 * temporary folder through LanguageFolder, load them with LanguageTableLoader and read either the
 * error or the texts that come out. English is the measure: its keys, placeholders and names
 * decide what another language must have. The last two tests read the shipped tables, and one of
 * them also searches the source code for the keys.
 */
using System.Text.RegularExpressions;
using SixteenPowers.Content;
using SixteenPowers.Platform;

namespace SixteenPowers.Tests.Content;

public class LanguageTableTests
{
    /// <summary>
    /// Writes one file for each language code and returns the root above the language folder, so
    /// that a test can add name tables beside it before loading.
    /// </summary>
    private static string LanguageFolder(params (string Code, string Json)[] files)
    {
        string root = Directory.CreateTempSubdirectory("lang-test").FullName;
        Directory.CreateDirectory(Path.Combine(root, LanguageTableLoader.Folder));
        foreach (var (code, json) in files) File.WriteAllText(Path.Combine(root, LanguageTableLoader.Folder, code + ".json"), json);
        return root;
    }

    /// <summary>
    /// The two keys that the other tables are held against; a.slot has two placeholders, so a
    /// translation can lose one of them.
    /// </summary>
    private const string English = """{ "a.save": "Save", "a.slot": "Slot {0} cannot be loaded: {1}" }""";

    /// <summary>
    /// Each Turkish table breaks one rule and keeps the others, so the message can only come from
    /// the rule under test.
    /// </summary>
    [Theory]
    [InlineData("""{ "a.save": "Kaydet" }""", "tr.json: key \"a.slot\" is missing")]
    [InlineData("""{ "a.save": "Kaydet", "a.slot": "Kayıt {0} yüklenemiyor" }""", "tr.json: key \"a.slot\" has placeholders {0}; en.json has {0} {1}")]
    [InlineData("""{ "a.save": "Kaydet", "a.slot": "Kayıt {0}: {1}", "a.extra": "Fazla" }""", "tr.json: key \"a.extra\" is not in en.json")]
    [InlineData("""{ "a.save": "", "a.slot": "Kayıt {0}: {1}" }""", "tr.json: key \"a.save\" must be a non-empty text")]
    [InlineData("""{ "a.save": "Kaydet", "a.save": "Sakla", "a.slot": "Kayıt {0}: {1}" }""", "tr.json: key \"a.save\" is listed twice")]
    public void A_language_that_differs_from_English_is_refused_naming_the_file_and_the_key(string turkish, string message)
    {
        var e = Assert.Throws<GameDataException>(() => LanguageTableLoader.Load(LanguageFolder(("en", English), ("tr", turkish))));
        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void A_language_is_one_file_and_an_unknown_code_reads_English()
    {
        // The German text turns the placeholders round, which is allowed because only the set of
        // them has to match: with 2 and 3, {1} gives 3 and {0} gives 2.
        var tables = LanguageTableLoader.Load(LanguageFolder(("en", English), ("de", """{ "a.save": "Speichern", "a.slot": "{1}: Platz {0}" }""")));
        var localisation = new MemoryLocalisation("de");
        var texts = new Texts(tables, localisation);

        Assert.Equal("3: Platz 2", texts.Format("a.slot", 2, 3));
        // Changed after texts was made, so this also shows that the language is asked for at each
        // lookup and not fixed at construction.
        localisation.SetLanguage("xx");
        Assert.Equal("Save", texts["a.save"]);
    }

    [Fact]
    public void The_pseudo_language_is_two_fifths_longer_accented_and_bracketed_and_keeps_its_placeholders()
    {
        // The padding is two fifths of the length, rounded up, with the placeholder counted: 24
        // characters give 9.6, so ten dots. The three letters of "Buy" give 1.2, so two dots.
        Assert.Equal("[Šlöt {0} çåññöt bé šåvéd··········]", PseudoLanguage.Of("Slot {0} cannot be saved"));
        Assert.Equal("[Bûý··]", TestLanguages.In(PseudoLanguage.Code)["browser.buy"]);
    }

    [Theory]
    [InlineData("""{ "en": { "Turkey": "Turkey" } }""", "country-names.json: there are no names for the language \"tr\"")]
    [InlineData("""{ "en": { "Turkey": "Turkey", "Greece": "Greece" }, "tr": { "Turkey": "Türkiye" } }""", "country-names.json: \"tr\" has no name for \"Greece\"")]
    [InlineData("""{ "en": { "Turkey": "Turkey" }, "tr": { "Turkey": "Türkiye", "Qatar": "Katar" } }""", "country-names.json: \"tr\" names \"Qatar\", which has no English name")]
    [InlineData("""{ "en": { "Turkey": "Turkey" }, "tr": { "Turkey": "" } }""", "country-names.json: \"tr\" gives \"Turkey\" the name \"\"; it must be a non-empty text")]
    public void A_names_table_that_leaves_a_language_short_is_refused_naming_the_file_the_language_and_the_name(string names, string message)
    {
        // Both language files are in order here, so the names table is the only thing left to
        // refuse.
        string folder = LanguageFolder(("en", English), ("tr", """{ "a.save": "Kaydet", "a.slot": "Kayıt {0}: {1}" }"""));
        // LanguageFolder makes only the language folder, and writing the names file fails unless
        // its own folder exists.
        Directory.CreateDirectory(Path.Combine(folder, "map"));
        File.WriteAllText(Path.Combine(folder, ShownNamesLoader.CountryNamesFile), names);

        var e = Assert.Throws<GameDataException>(() => LanguageTableLoader.Load(folder));
        Assert.Contains(message, e.Message);
    }

    /// <summary>
    /// The pseudo-language has no entry in the names file; its name is made from the English one. A
    /// name found in no table is shown unchanged instead of failing.
    /// </summary>
    [Theory]
    [InlineData("tr", "Turkey", "Türkiye")]
    [InlineData("en", "Turkey", "Turkey")]
    [InlineData("tr", "Atlantis", "Atlantis")]
    [InlineData(PseudoLanguage.Code, "Turkey", "[Tûŕkéý···]")]
    public void A_name_is_shown_in_the_language_and_one_the_table_lacks_as_it_is(string language, string identity, string shown)
    {
        string folder = LanguageFolder(("en", English), ("tr", """{ "a.save": "Kaydet", "a.slot": "Kayıt {0}: {1}" }"""));
        Directory.CreateDirectory(Path.Combine(folder, "data"));
        // There is no country names file in this folder, so the resource names alone must be
        // enough for ShownName.
        File.WriteAllText(Path.Combine(folder, ShownNamesLoader.ResourceNamesFile), """{ "en": { "Turkey": "Turkey" }, "tr": { "Turkey": "Türkiye" } }""");

        Assert.Equal(shown, new Texts(LanguageTableLoader.Load(folder), new MemoryLocalisation(language)).ShownName(identity));
    }

    /// <summary>Texts whose Turkish is the English word itself, and names of keys.</summary>
    private static readonly string[] SameInTurkish = ["adverts.bonus", "help.fullscreen.keys", "help.help.keys", "help.interfaceSize.keys", "help.speed.keys", "startPanel.normal"];

    [Fact]
    public void Every_shipped_text_but_a_few_words_shared_by_both_languages_reads_differently_in_Turkish()
    {
        var english = TestLanguages.Shipped.Of("en");
        var turkish = TestLanguages.Shipped.Of("tr");

        // Works in both directions: a new text left in English fails, and so does a listed key
        // once its Turkish differs. The listed keys must stand in ordinal order, as the comparison
        // goes by position.
        Assert.Equal(SameInTurkish, english.Keys.Where(k => english[k] == turkish[k]).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void The_shipped_tables_have_the_same_keys_and_every_key_is_used_by_the_code()
    {
        var english = TestLanguages.Shipped.Of("en");
        // Comes first so that the search below need only go through the English keys. Sorting
        // makes the order of the lines in the files irrelevant.
        Assert.Equal(english.Keys.Order(), TestLanguages.Shipped.Of("tr").Keys.Order());
        string code = string.Join("\n", Directory.GetFiles(RepositoryFolder.PathOf("src"), "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText));
        // Finds quoted words of letters joined by dots, such as "browser.buy", and keeps them
        // without the quotes. A key put together at run time, or one with a digit or hyphen, is
        // not found and would count as unused.
        var quoted = Regex.Matches(code, "\"([a-zA-Z]+(?:\\.[a-zA-Z]+)+)\"").Select(m => m.Groups[1].Value).ToHashSet();
        // Compared with an empty list, not counted, so a failure shows the unused keys themselves.
        Assert.Equal([], english.Keys.Where(k => !quoted.Contains(k)).ToArray());
    }
}
