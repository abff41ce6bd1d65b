/*
 * Holds the texts and targets that the tutorial card shows one after another, by place in the
 * list. The list's length also sets the "n / 6" counter and decides which step gets the closing
 * button, so a step can be added or moved here without touching the card's code.
 */
namespace SixteenPowers.Ui.Tutorial;

/// <summary>Tutorial number 0: the top bar, the needs, buying, prestige, bases and the speeds, in that order.</summary>
public static class TutorialSteps
{
    /// <summary>
    /// Targets are looked up by name when a step is shown, so a renamed widget loses its flash
    /// without an error. The map is handed over as the fifth step appears, before its button is
    /// pressed; the sixth needs no flag of its own. Amounts in the texts are plain words and do not
    /// follow the game's rules.
    /// </summary>
    public static readonly IReadOnlyList<TutorialStep> First =
    [
        new("Welcome! The top bar shows your money and your five needs as stock/need: food, employment, water, energy and education.",
            "Hoş geldiniz! Üst çubuk paranızı ve beş ihtiyacınızı stok/ihtiyaç olarak gösterir: gıda, istihdam, su, enerji ve eğitim.",
            "p_ustPara"),
        new("Needs grow as the months pass. A stock below its need costs public points; below 50 the people grow restless, and at 0 the game is lost.",
            "İhtiyaçlar aylar geçtikçe artar. İhtiyacın altında kalan stok halk puanı kaybettirir; 50'nin altında halk huzursuzlanır, 0'da oyun biter.",
            "p_puanHalk"),
        new("Buy buildings from these categories: they cover your needs, bring income, and give intelligence and army points.",
            "Binaları bu kategorilerden satın alın: ihtiyaçlarınızı karşılar, gelir getirir, istihbarat ve ordu puanı verir.",
            "p_anaMenu"),
        new("The date panel shows the month. The 1x, 2x and 3x buttons (keys 1, 2 and 3) set how fast the months go by.",
            "Tarih paneli ayı gösterir. 1x, 2x ve 3x düğmeleri (1, 2 ve 3 tuşları) ayların ne hızla geçeceğini belirler.",
            "p_Tarih"),
        new("The map is yours now: click a foreign country to open its panel, and spend intelligence points there to raise your prestige.",
            "Harita artık sizin: bir ülkenin panelini açmak için üzerine tıklayın ve itibarınızı artırmak için istihbarat puanı harcayın.",
            null, HandsOverMap: true),
        new("When your prestige in a country reaches 100 first, set up a military base there with 100 army points and the country is yours. Take the world!",
            "Bir ülkede itibarı 100'e ilk siz ulaştırınca, 100 ordu puanıyla askeri üs kurun ve ülke sizin olsun. Dünyayı fethedin!",
            null),
    ];
}
