/*
 * Compares DeSerialize with the platform's XmlSerializer in both directions. SerializerText and
 * SerializerTree are the reference for writing and reading, and the tests feed them the same trees
 * and texts as DeSerialize: the golden save, a long autoplayed game with awkward values put in,
 * and short handwritten XML. Trees are compared by writing both with the reference, so a fault in
 * the writer under test cannot hide one in the reader.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Serialization;
using SixteenPowers.Ai.Autoplay;
using SixteenPowers.Persistence;

namespace SixteenPowers.Tests.Persistence;

/// <summary>
/// The text form of saved games against the XML serializer that wrote the saves of earlier
/// versions: the same text for the same tree, and the same tree from the same text.
/// </summary>
public class SerializerParityTests
{
    /// <summary>
    /// Shared by all cases, since constructing an XmlSerializer is costly and one instance can be
    /// used again for any number of trees.
    /// </summary>
    private static readonly XmlSerializer Serializer = new(typeof(SaveSahne));

    /// <summary>
    /// A null tree is allowed and becomes a root marked xsi:nil, so two null results also compare
    /// as equal texts.
    /// </summary>
    private static string SerializerText(SaveSahne? tree)
    {
        // A StringWriter reports UTF-16 as its encoding, and the XML declaration names it; the
        // text under test has to match that too.
        using var writer = new StringWriter(CultureInfo.InvariantCulture);
        Serializer.Serialize(writer, tree);
        return writer.ToString();
    }

    /// <summary>
    /// Returns null for a root marked nil. Malformed XML and values that do not parse come out as
    /// InvalidOperationException, which the parity theory relies on.
    /// </summary>
    private static SaveSahne? SerializerTree(string text)
    {
        // A document type declaration makes the reader throw, and with no resolver nothing outside
        // the text is fetched.
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        using var reader = XmlReader.Create(new StringReader(text), settings);
        return (SaveSahne?)Serializer.Deserialize(reader);
    }

    [Fact]
    public void The_golden_save_written_by_the_serializer_is_written_again_to_the_byte()
    {
        string golden = RoundTripTests.GoldenText();

        // Ties the written form to a committed text, so a change of layout is noticed even if both
        // writers were to change alike.
        Assert.Equal(golden, DeSerialize.Serialize(Saving.Tree(golden)));
        // Reads and writes the same save with the reference alone, which shows that the golden
        // text still stands for what the serializer does.
        Assert.Equal(SerializerText(SerializerTree(golden)), DeSerialize.Serialize(Saving.Tree(golden)));
    }

    /// <summary>
    /// The tree is only written and read as text and never loaded into a world, so it may hold
    /// values that the load check refuses, such as an infinite time or a null name.
    /// </summary>
    [Fact]
    public void A_game_autoplayed_for_years_is_written_as_the_serializer_writes_it_and_read_as_it_reads_it()
    {
        var game = RealMap.Build(seed: 2);
        Play.As(game, "Egypt");
        _ = new Autoplayer(game);
        game.RunMonths(40);
        var tree = Saving.Tree(game.SaveText());
        // Texts the game never makes but a hand-edited save could hold.
        tree.ulkeler_data[0].ulkeSahibi = "Côte d'Ivoire & <Sons> \"quoted\"";
        // XML writes infinity as INF, not as .NET's usual text for it.
        tree.date_data!.zaman3x = float.PositiveInfinity;
        // Small enough to be written with an exponent, so the number format has to agree as well.
        tree.date_data.turnIslem = 1e-7f;
        // An empty name and the null below must stay distinct: the first is an empty element, the
        // second one marked xsi:nil.
        tree.hayar_data!.tumUlkeler.Add("");
        tree.hayar_data.players.Add(null!);

        string text = DeSerialize.Serialize(tree);

        Assert.Equal(SerializerText(tree), text);
        // Both trees are written by the reference, so a difference here comes from reading alone.
        Assert.Equal(SerializerText(SerializerTree(text)), SerializerText(Saving.Tree(text)));
    }

    /// <summary>
    /// The prefix has to be declared in each text that uses xsi:nil, or the XML would be malformed.
    /// </summary>
    private const string Xsi = "xmlns:xsi=\"http://www.w3.org/2001/XMLSchema-instance\"";

    /// <summary>
    /// No row states its outcome; the serializer decides it at run time. For "4,5" in zaman1x it
    /// throws, as XML numbers take no decimal comma, so DeSerialize must refuse the text too. For a
    /// repeated adimSay of 3 and then 4, whatever the serializer makes of it is what DeSerialize
    /// must give.
    /// </summary>
    [Theory]
    [InlineData("<SaveSahne />")]
    [InlineData("<SaveSahne " + Xsi + " xsi:nil=\"true\" />")]
    [InlineData("<SaveSahne><gm_data><adimSay>3</adimSay><isGameStarted>true</isGameStarted></gm_data></SaveSahne>")]
    [InlineData("<SaveSahne><gm_data><adimSay>3</adimSay><adimSay>4</adimSay></gm_data></SaveSahne>")]
    [InlineData("<SaveSahne><gm_data><adimSay>3</adimSay></gm_data><gm_data><isGameStarted>true</isGameStarted></gm_data></SaveSahne>")]
    [InlineData("<SaveSahne><hayar_data><players><string>A</string></players><players><string>B</string></players></hayar_data></SaveSahne>")]
    [InlineData("<SaveSahne><gm_data><x:adimSay xmlns:x=\"urn:other\">3</x:adimSay><rewardSeen>1</rewardSeen></gm_data><x:ui_data xmlns:x=\"urn:other\" /></SaveSahne>")]
    [InlineData("<SaveSahne version=\"2\"><gm_data>stray<!-- a note --><adimSay> 7 </adimSay><?mark x?><gercekOyuncu><![CDATA[Gre]]>ece</gercekOyuncu></gm_data></SaveSahne>")]
    [InlineData("<SaveSahne " + Xsi + "><hayar_data><players><string xsi:nil=\"true\" /><string /><string>  spaced  </string><int>4</int></players><secilenUlke /></hayar_data></SaveSahne>")]
    [InlineData("<SaveSahne " + Xsi + "><ulkeler_data><ulkedata xsi:nil=\"true\" /><ulkedata><ulkeKaynak><kaynakAdi>Oil</kaynakAdi><kaynakRezerv>-0</kaynakRezerv></ulkeKaynak></ulkedata><oyuncudata /></ulkeler_data></SaveSahne>")]
    [InlineData("<SaveSahne><date_data><zaman1x>INF</zaman1x><zaman2x>-INF</zaman2x><zaman3x> 1e3 </zaman3x><turnIslem>-0</turnIslem><isStoped>1</isStoped><month>+5</month></date_data></SaveSahne>")]
    [InlineData("<SaveSahne><date_data><month>99999999999</month></date_data></SaveSahne>")]
    [InlineData("<SaveSahne><date_data><zaman1x>4,5</zaman1x></date_data></SaveSahne>")]
    [InlineData("<SaveSahne><ulkeler_data><ulkedata><dicoyuncuItibarlariValue><int>x</int></dicoyuncuItibarlariValue></ulkedata></ulkeler_data></SaveSahne>")]
    [InlineData("<SaveSahne><gm_data><gercekOyuncu><b>Greece</b></gercekOyuncu></gm_data></SaveSahne>")]
    [InlineData("<SaveSahne xmlns=\"urn:other\"><gm_data /></SaveSahne>")]
    [InlineData("<SaveSahne><gm_data /></SaveSahne><trailing")]
    public void A_text_is_read_as_the_serializer_reads_it_or_refused_where_it_refuses(string text)
    {
        SaveSahne? expected;
        // Only the reference runs inside the try, so an exception from the reader under test is
        // not mistaken for a refusal by the serializer.
        try
        {
            expected = SerializerTree(text);
        }
        catch (InvalidOperationException)
        {
            // Throws accepts this exact type only, so a raw parsing exception that escapes
            // DeSerialize fails the case.
            Assert.Throws<SaveRefusedException>(() => DeSerialize.Deserialize<SaveSahne>(text, 10_000));
            return;
        }
        Assert.Equal(SerializerText(expected), SerializerText(DeSerialize.Deserialize<SaveSahne>(text, 10_000)));
    }
}
