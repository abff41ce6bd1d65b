/*
 * Pins the figures produced by Fonksiyon and the dotted number format. The scoring tests take a
 * human power from Play.As, set its points or buildings directly or through the catalogue, and
 * compare exact totals; the format tests need no game at all.
 */
using SixteenPowers.Sim;
using SixteenPowers.World;

namespace SixteenPowers.Tests.Sim;

public class ScoreTests
{
    [Fact]
    public void A_fresh_power_scores_2020_and_earns_520_coins()
    {
        // Read with the next test, the fresh figures split up: without public points both fall to
        // 20, so a fresh power's public points bring 2000 of the score and 500 of the coins.
        var game = Play.As("Turkey", "Greece");
        Assert.Equal(2020, Fonksiyon.Score_Bul(game.Human()));
        Assert.Equal(520, Fonksiyon.You_Earned(game.Human()));
    }

    [Fact]
    public void Negative_public_points_count_for_nothing()
    {
        var game = Play.As("Turkey", "Greece");
        game.Human().halkPuani = -10;
        Assert.Equal(20, Fonksiyon.Score_Bul(game.Human()));
        Assert.Equal(20, Fonksiyon.You_Earned(game.Human()));
    }

    [Fact]
    public void Bought_army_points_count_after_they_are_spent_and_buildings_count_3_or_2()
    {
        var game = Play.As("Turkey", "Greece");
        var oy = game.Human();
        // Clears the public share so that only the fixed 20, the lifetime points and the buildings
        // remain in the sum.
        oy.halkPuani = 0;
        game.Catalogue.Satin_Alma_Yapildi(oy, "Air");
        // Empties the spendable army points as spending would. The score must still use
        // topOrduPuani, the total ever bought, at 7 each; topIstihbaratPuani counts 4 each.
        oy.orduPuan = 0;
        int army = oy.topOrduPuani;
        game.Catalogue.Satin_Alma_Yapildi(oy, "Dam");
        game.Catalogue.Satin_Alma_Yapildi(oy, "Factory");
        game.Catalogue.Satin_Alma_Yapildi(oy, "Agent Training");
        game.Catalogue.Satin_Alma_Yapildi(oy, "Food");
        Assert.Equal(20 + 7 * army + 4 * oy.topIstihbaratPuani + 3 + 2, Fonksiyon.Score_Bul(oy));
    }

    [Fact]
    public void Huge_building_counts_stop_the_score_and_the_building_income_at_the_int_limit()
    {
        var oy = Play.As("Turkey", "Greece").Human();
        // Adding or multiplying counts this large in plain int arithmetic would wrap round, so
        // both results have to be held at int.MaxValue.
        oy.SetCounts(("Factory", int.MaxValue), ("School", int.MaxValue), ("Nuclear Power", int.MaxValue), ("Software", int.MaxValue));
        Assert.Equal(int.MaxValue, Fonksiyon.Score_Bul(oy));
        Assert.Equal(int.MaxValue, oy.Bina_Getirisi());
    }

    /// <summary>
    /// Negative rows check that the sign is not grouped as a digit: "-999" gets no dot.
    /// int.MinValue matters because its positive counterpart does not fit in an int, so simply
    /// negating it would fail.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1.000")]
    [InlineData(1234567, "1.234.567")]
    [InlineData(-10000, "-10.000")]
    [InlineData(-999, "-999")]
    [InlineData(int.MinValue, "-2.147.483.648")]
    [InlineData(int.MaxValue, "2.147.483.647")]
    public void The_dotted_format(int number, string shown) => Assert.Equal(shown, number.formatStringWithDot());

    /// <summary>
    /// The text must first be readable as an int. "12a" is not a number and 99999999999 exceeds
    /// 2147483647, so neither is given dots.
    /// </summary>
    [Theory]
    [InlineData("1234567", "1.234.567")]
    [InlineData("-5000", "-5.000")]
    [InlineData("12a", "")]
    [InlineData("99999999999", "")]
    [InlineData("", "")]
    public void The_dotted_format_of_a_text(string text, string shown) => Assert.Equal(shown, text.formatStringWithDot());
}
