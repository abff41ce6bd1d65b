/*
 * Holds the menu's words as English and Turkish pairs in one static table, which the layout and
 * the local leaderboard query by key at the moment they write a label.
 */
namespace SixteenPowers.Menu;

/// <summary>The main menu's own words in English and Turkish; the code "tr" picks Turkish.</summary>
internal static class MenuTexts
{
    /// <summary>
    /// Ordinal comparison makes keys case-sensitive.
    /// </summary>
    private static readonly Dictionary<string, (string En, string Tr)> Words = new(StringComparer.Ordinal)
    {
        ["play"] = ("Play", "Oyna"),
        ["language"] = ("Language", "Dil"),
        ["leaderboard"] = ("Leaderboard", "Liderlik Tablosu"),
        ["privacy"] = ("Privacy", "Gizlilik"),
        ["quit"] = ("Quit", "Çıkış"),
        ["best"] = ("Best score", "En iyi skor"),
        ["kasa"] = ("Treasury", "Hazine"),
        ["loading"] = ("Loading...", "Yükleniyor..."),
        ["close"] = ("Close", "Kapat"),
        ["chooseLanguage"] = ("Choose a language", "Bir dil seçin"),
        ["localProfile"] = ("Local profile", "Yerel profil"),
        ["notReported"] = ("No score reported yet", "Henüz skor yok"),
        ["take"] = ("Take", "Al"),
        ["fromTreasury"] = ("Coins from the treasury", "Hazineden altın"),
    };

    /// <summary>
    /// Anything but exactly "tr" falls back to English, "TR" and null included, whereas a key
    /// missing from the table throws.
    /// </summary>
    public static string Of(string key, string languageCode) =>
        languageCode == "tr" ? Words[key].Tr : Words[key].En;
}
