/*
 * Checks the sentence shown for each journal move, in English and in Turkish. Every case wraps the
 * move's text in a JournalLine and asks the ShownMove of that language for its words. ShownMove
 * draws on the language's texts and on the shipped building catalogue, so a changed translation or
 * building name shows up here. Moves it cannot make sense of must come back word for word.
 */
using SixteenPowers.Content;
using SixteenPowers.Journal;

namespace SixteenPowers.Tests.Journal;

public class ShownMoveTests
{
    /// <summary>
    /// Static and lazy: each language's texts and the catalogue are loaded once, on first use, and
    /// not again for each of the many cases.
    /// </summary>
    private static readonly Lazy<ShownMove> English = new(() => Shown("en")), Turkish = new(() => Shown("tr"));

    // The shipped catalogue, for the buildings' own English and Turkish names.
    private static ShownMove Shown(string language) =>
        new(TestLanguages.In(language), BuildingCatalogueLoader.Load(RepositoryFolder.PathOf("assets", "data", "buildings.json")));

    /// <summary>
    /// Any language but "tr" gets English. Line number and step are the same for every case, as
    /// only the move's text is under test.
    /// </summary>
    private static string Of(string language, string move) =>
        (language == "tr" ? Turkish : English).Value.Of(new JournalLine(1, 40, InPass: false, move));

    /// <summary>
    /// The journal's words stay the same in both languages: difficulties are kolay, normal and zor,
    /// and countries and buildings have their English names. Names may hold spaces, so in "raise
    /// 1500 United Kingdom" the number ends at the first space and the rest is the country.
    /// Thousands are grouped with dots in English too, giving 1.500. A country without a
    /// translation, such as Atlantis, is shown as written, and a loaded game's data is left out of
    /// the sentence.
    /// </summary>
    [Theory]
    [InlineData("en", "end", "The recorded game ends")]
    [InlineData("tr", "end", "Kaydedilen oyun bitiyor")]
    [InlineData("en", "pause", "A panel paused the game")]
    [InlineData("tr", "pause", "Bir panel oyunu duraklattı")]
    [InlineData("en", "resume", "The game runs on")]
    [InlineData("tr", "resume", "Oyun devam ediyor")]
    [InlineData("en", "hold player", "The player paused the game")]
    [InlineData("tr", "hold player", "Oyuncu oyunu duraklattı")]
    [InlineData("en", "release player", "The player resumed the game")]
    [InlineData("tr", "release player", "Oyuncu oyunu sürdürdü")]
    [InlineData("en", "hold tutorial", "A tutorial card holds the clock")]
    [InlineData("tr", "hold tutorial", "Bir eğitim kartı saati durduruyor")]
    [InlineData("en", "release tutorial", "The tutorial cards let the clock run")]
    [InlineData("tr", "release tutorial", "Eğitim kartları saati serbest bıraktı")]
    [InlineData("en", "select Greece", "Selected Greece")]
    [InlineData("tr", "select Greece", "Seçilen ülke: Yunanistan")]
    [InlineData("tr", "select Atlantis", "Seçilen ülke: Atlantis")]
    [InlineData("en", "save 2", "Saved to slot 2")]
    [InlineData("tr", "save 2", "Oyun kaydedildi: Kayıt 2")]
    [InlineData("en", "load eJzLSM3JyVcozy/KSQEAGgQEXQ==", "Loaded a saved game")]
    [InlineData("tr", "load eJzLSM3JyVcozy/KSQEAGgQEXQ==", "Kayıtlı bir oyun yüklendi")]
    [InlineData("en", "reward start", "Took the start bonus")]
    [InlineData("tr", "reward start", "Başlangıç ödülü alındı")]
    [InlineData("en", "reward money", "Took the money reward")]
    [InlineData("tr", "reward money", "Para ödülü alındı")]
    [InlineData("en", "coins 102", "Took 102 coins")]
    [InlineData("tr", "coins 1234567", "1.234.567 para alındı")]
    [InlineData("en", "difficulty kolay", "Difficulty: Easy")]
    [InlineData("tr", "difficulty kolay", "Zorluk: Kolay")]
    [InlineData("en", "difficulty normal", "Difficulty: Normal")]
    [InlineData("en", "difficulty zor", "Difficulty: Hard")]
    [InlineData("tr", "difficulty zor", "Zorluk: Zor")]
    [InlineData("en", "confirm Turkey", "Chose to play Turkey")]
    [InlineData("tr", "confirm Turkey", "Oynanacak ülke: Türkiye")]
    [InlineData("en", "speed 3", "Speed set to 3x")]
    [InlineData("tr", "speed 3", "Hız 3x yapıldı")]
    [InlineData("en", "buy Factory", "Bought: Factory")]
    [InlineData("tr", "buy Factory", "Satın alındı: Fabrika")]
    [InlineData("tr", "buy Solar Power", "Satın alındı: Güneş Santrali")]
    [InlineData("en", "base Saudi Arabia", "Military base in Saudi Arabia")]
    [InlineData("tr", "base Saudi Arabia", "Askeri üs: Suudi Arabistan")]
    [InlineData("en", "raise 1500 United Kingdom", "Prestige +1.500 in United Kingdom")]
    [InlineData("tr", "raise 12 United Kingdom", "İtibar +12: Birleşik Krallık")]
    [InlineData("en", "lower 3 Greece", "Rivals' prestige -3 in Greece")]
    [InlineData("tr", "lower 3 Greece", "Rakiplerin itibarı -3: Yunanistan")]
    public void Every_kind_of_move_reads_as_a_sentence_in_the_shown_language(string language, string move, string shown) =>
        Assert.Equal(shown, Of(language, move));

    /// <summary>
    /// Each move fails in its verb or its argument. "coins -5" has a number but a negative one,
    /// "raise 5" lacks its country, and "difficulty easy" uses the shown word instead of kolay. A
    /// building outside the catalogue turns the whole move back, unlike an unknown country in the
    /// cases above.
    /// </summary>
    [Theory]
    [InlineData("dance Turkey")]
    [InlineData("hold nobody")]
    [InlineData("release nobody")]
    [InlineData("reward gold")]
    [InlineData("coins many")]
    [InlineData("coins -5")]
    [InlineData("save two")]
    [InlineData("speed fast")]
    [InlineData("difficulty easy")]
    [InlineData("buy Castle")]
    [InlineData("raise 5")]
    [InlineData("lower some Greece")]
    public void A_move_the_game_cannot_tell_shows_the_journals_own_words_in_either_language(string move)
    {
        // Both languages are asked because a half-translated sentence would differ from the
        // journal's words in at least one of them.
        Assert.Equal(move, Of("en", move));
        Assert.Equal(move, Of("tr", move));
    }
}
