/*
 * Pins down the XML text of a saved game: its declaration, element order, number format and the
 * way absent values are written, and then what the reader accepts or refuses. Most tests serialize
 * the tree from SmallTree and inspect the result as an XDocument, or read it back through
 * Saving.Tree. The refusal tests hand literal texts to DeSerialize.Deserialize with a length limit
 * and expect a SaveRefusedException. Existing saves depend on this form, so a change that breaks a
 * test here also changes what can be loaded.
 */
using System.Globalization;
using System.Xml.Linq;
using SixteenPowers.Persistence;

namespace SixteenPowers.Tests.Persistence;

public class TextFormTests
{
    /// <summary>
    /// Builds a new tree on each call, so a test may change its own. The interface record and
    /// several texts are left null on purpose, and the floats 45, 4.5 and 0.1 cover a whole number,
    /// an exact fraction and one that binary cannot hold exactly.
    /// </summary>
    private static SaveSahne SmallTree()
    {
        var tree = new SaveSahne
        {
            gm_data = new gmdata { gercekOyuncu = "Turkey", gercekUlke = "Turkey", oyunZorlugu = "normal" },
            date_data = new datedata { zaman1x = 45, zaman2x = 4.5f, turnIslem = 0.1f, monthStr = "Jan", year = 2021 },
            hayar_data = new haritaayardata(),
        };
        tree.oyuncular_data.Add(new oyuncudata { oyuncuName = "Greece", oyuncuCountry = "Greece" });
        tree.ulkeler_data.Add(new ulkedata { ulkeSahibi = "Greece", ulkeKaynak = new kaynakdata { kaynakAdi = "Oil" } });
        tree.bilgisayarlar_data.Add(new bilgisayardata { pcOyuncu = "Greece" });
        return tree;
    }

    [Fact]
    public void The_text_opens_with_a_UTF_16_declaration_and_lists_the_records_in_their_declared_order()
    {
        string text = DeSerialize.Serialize(SmallTree());

        Assert.StartsWith("<?xml version=\"1.0\" encoding=\"utf-16\"?>", text);
        var root = XDocument.Parse(text).Root!;
        Assert.Equal("SaveSahne", root.Name.LocalName);
        Assert.Equal(XNamespace.None, root.Name.Namespace);
        Assert.Equal(["xsi", "xsd"], root.Attributes().Where(a => a.IsNamespaceDeclaration).Select(a => a.Name.LocalName));
        // The user interface record is absent here, so it has no element; the rest keep their order.
        Assert.Equal(["gm_data", "ulkeler_data", "oyuncular_data", "hayar_data", "date_data", "bilgisayarlar_data"],
            root.Elements().Select(e => e.Name.LocalName));
        // All members are listed, including those SmallTree never sets: false and zero are written
        // out, and only null leaves an element away.
        Assert.Equal(["isGameStarted", "isGamePaused", "isGameFinished", "adimSay", "gercekOyuncu", "gercekUlke", "oyunZorlugu"],
            root.Element("gm_data")!.Elements().Select(e => e.Name.LocalName));
        // Each level is indented by two spaces, so an element inside gm_data, two levels down, has
        // four.
        Assert.Contains("\n    <isGameStarted>false</isGameStarted>", text);
    }

    [Fact]
    public void Absent_texts_have_no_element_and_empty_lists_are_elements_without_children()
    {
        var root = XDocument.Parse(DeSerialize.Serialize(SmallTree())).Root!;

        var brain = root.Element("bilgisayarlar_data")!.Element("bilgisayardata")!;
        Assert.Null(brain.Element("alternatifHedef"));
        Assert.Null(root.Element("ulkeler_data")!.Element("ulkedata")!.Element("ulkeyiEleGecirenOyuncu"));
        var countries = root.Element("oyuncular_data")!.Element("oyuncudata")!.Element("oyuncuUlkeleri")!;
        // IsEmpty holds only for an element in the self-closing form, so this also rules out a
        // separate closing tag.
        Assert.True(countries.IsEmpty);

        // The difference must survive reading: an absent text comes back as null, an empty list as
        // a list with no items.
        var back = Saving.Tree(DeSerialize.Serialize(SmallTree()));
        Assert.Null(back.bilgisayarlar_data[0].alternatifHedef);
        Assert.Null(back.ulkeler_data[0].ulkeyiEleGecirenOyuncu);
        Assert.Empty(back.oyuncular_data[0].oyuncuUlkeleri);
    }

    /// <summary>
    /// German and Turkish write a decimal comma, so formatting by the current culture would give
    /// 4,5 and fail. The empty name is the invariant culture.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void Floats_are_written_in_their_shortest_form_with_a_decimal_point_whatever_the_culture(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            string text = DeSerialize.Serialize(SmallTree());
            var date = XDocument.Parse(text).Root!.Element("date_data")!;
            // Shortest form means the fewest digits that read back as the same float: 0.1 and not
            // 0.100000001, and 45 without a fraction.
            Assert.Equal(("45", "4.5", "0.1"), (date.Element("zaman1x")!.Value, date.Element("zaman2x")!.Value, date.Element("turnIslem")!.Value));
            Assert.Equal(4.5f, Saving.Tree(text).date_data!.zaman2x);
        }
        finally
        {
            // The culture is restored even when an assertion fails, because later work on this
            // thread would otherwise inherit it.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void Names_and_numbers_of_lists_are_string_and_int_items_in_list_order()
    {
        var tree = SmallTree();
        // The two lists are paired by position: Turkey stands at 45 and Iran at -3. Writing either
        // in another order would give a country the wrong value.
        tree.ulkeler_data[0].dicoyuncuItibarlariKey.AddRange(["Turkey", "Iran"]);
        tree.ulkeler_data[0].dicoyuncuItibarlariValue.AddRange([45, -3]);

        var country = XDocument.Parse(DeSerialize.Serialize(tree)).Root!.Element("ulkeler_data")!.Element("ulkedata")!;

        Assert.Equal(["string:Turkey", "string:Iran"], country.Element("dicoyuncuItibarlariKey")!.Elements().Select(e => $"{e.Name}:{e.Value}"));
        Assert.Equal(["int:45", "int:-3"], country.Element("dicoyuncuItibarlariValue")!.Elements().Select(e => $"{e.Name}:{e.Value}"));
        Assert.Equal(["kaynakAdi", "kaynakRezerv", "kaynakGetiri"], country.Element("ulkeKaynak")!.Elements().Select(e => e.Name.LocalName));
    }

    [Fact]
    public void Reading_skips_unknown_elements_and_keeps_the_constructors_values_for_missing_ones()
    {
        var doc = XDocument.Parse(DeSerialize.Serialize(SmallTree()));
        doc.Root!.Element("gm_data")!.Add(new XElement("rewardSeen", "true"));
        // Removing a number and, below, a list covers both kinds of default: zero for the number
        // and an empty list, not null, for the list.
        doc.Root.Element("gm_data")!.Element("adimSay")!.Remove();
        doc.Root.Element("hayar_data")!.Element("players")!.Remove();

        var back = Saving.Tree(doc.ToString());

        Assert.Equal(("Turkey", 0), (back.gm_data!.gercekOyuncu, back.gm_data.adimSay));
        Assert.NotNull(back.hayar_data!.players);
        Assert.Empty(back.hayar_data.players);
    }

    /// <summary>
    /// The cases are a bad number, a bad boolean, a wrong root, an unclosed element, an empty text
    /// and two texts with a document type declaration. One of those nests entities, where b grows
    /// to 40 characters, and the other names an external file. All are far below the limit of
    /// 10,000, so length is not the reason for refusal.
    /// </summary>
    [Theory]
    [InlineData("<SaveSahne><gm_data><adimSay>five</adimSay></gm_data></SaveSahne>")]
    [InlineData("<SaveSahne><gm_data><isGameStarted>yes</isGameStarted></gm_data></SaveSahne>")]
    [InlineData("<Save><gm_data /></Save>")]
    [InlineData("<SaveSahne><gm_data>")]
    [InlineData("")]
    [InlineData("<!DOCTYPE SaveSahne [<!ENTITY a \"aaaaaaaaaa\"><!ENTITY b \"&a;&a;&a;&a;\">]><SaveSahne><gm_data><oyunZorlugu>&b;</oyunZorlugu></gm_data></SaveSahne>")]
    [InlineData("<!DOCTYPE SaveSahne SYSTEM \"file:///etc/passwd\"><SaveSahne />")]
    public void Text_that_is_not_a_saved_game_of_this_form_is_refused_with_a_reason(string text)
    {
        var refused = Assert.Throws<SaveRefusedException>(() => DeSerialize.Deserialize<SaveSahne>(text, 10_000));
        Assert.NotEmpty(refused.Message);
    }

    /// <summary>
    /// Places count from one and point at the element's name, after its bracket. In the first case
    /// 11 and 9 characters of tags come before the bracket at 21, so the name is at 22. The last
    /// value is refused because it exceeds the largest int, 2147483647.
    /// </summary>
    [Theory]
    [InlineData("<SaveSahne><gm_data><adimSay>five</adimSay></gm_data></SaveSahne>", "<adimSay> at line 1, position 22", "\"five\"")]
    [InlineData("<SaveSahne>\n<date_data>\n  <zaman2x>4,5</zaman2x>\n</date_data></SaveSahne>", "<zaman2x> at line 3, position 4", "\"4,5\"")]
    [InlineData("<SaveSahne><ulkeler_data><ulkedata><dicoyuncuItibarlariValue><int>9999999999</int></dicoyuncuItibarlariValue></ulkedata></ulkeler_data></SaveSahne>", "<int> at line 1, position 63", "\"9999999999\"")]
    public void A_value_of_the_wrong_type_is_refused_with_its_element_its_place_and_its_text(string text, string where, string value)
    {
        var refused = Assert.Throws<SaveRefusedException>(() => DeSerialize.Deserialize<SaveSahne>(text, 10_000));

        Assert.Contains(where, refused.Message);
        Assert.Contains(value, refused.Message);
    }

    [Fact]
    public void A_text_longer_than_the_limit_is_refused_before_it_is_read()
    {
        string text = DeSerialize.Serialize(SmallTree());

        // The limit is inclusive: a text of exactly that many characters is read, and one
        // character less in the limit refuses it.
        Assert.NotNull(DeSerialize.Deserialize<SaveSahne>(text, text.Length));
        var refused = Assert.Throws<SaveRefusedException>(() => DeSerialize.Deserialize<SaveSahne>(text, text.Length - 1));
        Assert.Contains("more than", refused.Message);
    }
}
