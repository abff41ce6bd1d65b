/*
 * Holds each bubble's text as an English and Turkish pair under a topic key, and Of picks one side
 * of the pair. GameScreenAdditions calls it while adding the info buttons, so a bubble keeps the
 * language that was current then.
 */
namespace SixteenPowers.Menu;

/// <summary>What the info bubbles of the game screen explain, in English and Turkish: the needs, prestige and bases.</summary>
public static class BilgiTexts
{
    public const string Needs = "needs", Prestige = "prestige", Bases = "bases";

    private static readonly Dictionary<string, (string En, string Tr)> Texts = new(StringComparer.Ordinal)
    {
        [Needs] = (
            "Every month your countries need employment, water, education, energy and food. Stocks that cover a need keep your public support; a need left short costs public points. Every seventh month the needs grow.",
            "Ülkeleriniz her ay istihdam, su, eğitim, enerji ve gıda ister. İhtiyacı karşılayan stoklar halk desteğinizi korur; eksik kalan her ihtiyaç halk puanı kaybettirir. Her yedinci ayda ihtiyaçlar büyür."),
        [Prestige] = (
            "Spend intelligence points to raise your prestige in a free country, or to lower a rival's there. The last power to reach 100 there may set up a base.",
            "İstihbarat puanı harcayarak boş bir ülkede itibarınızı yükseltin ya da bir rakibinizinkini düşürün. Orada 100'e en son ulaşan güç üs kurabilir."),
        [Bases] = (
            "When your prestige in a free country stands at 100 and you reached it last, a military base there costs 100 army points and makes the country yours.",
            "Boş bir ülkede itibarınız 100 ise ve oraya en son siz ulaştıysanız, orada askeri üs 100 ordu puanına kurulur ve ülke sizin olur."),
    };

    /// <summary>
    /// Only the exact code "tr" gives Turkish; "en", "TR" or "de" all give English. The topic has
    /// no such fallback: a key missing from Texts throws KeyNotFoundException, so a new topic needs
    /// its entry there before a button asks for it.
    /// </summary>
    public static string Of(string topic, string languageCode) =>
        languageCode == "tr" ? Texts[topic].Tr : Texts[topic].En;
}
