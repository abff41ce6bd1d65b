/*
 * Checks the rules that building rows share: how they are grouped and labelled, how income and
 * score are summed at extreme counts, and how a purchase fills the matching need. The first three
 * tests use the shared test catalogue with a bare power or none at all, while the last one starts
 * a game and buys through its own catalogue.
 */
using SixteenPowers.Model;
using SixteenPowers.Sim;

namespace SixteenPowers.Tests.Sim;

public class BuildingTableTests
{
    [Fact]
    public void The_seven_browser_categories_list_every_building_exactly_once_in_their_own_order()
    {
        Assert.Equal(["Industry", "Education", "Energy", "Army", "Water", "Farming", "Intelligence"], BuildingCategory.All.Select(c => c.Key));
        var catalogue = TestCatalogue.Catalogue;
        // Sorting both sides makes this a comparison of contents alone: a row missing from the
        // categories, or listed under two of them, makes the sequences differ.
        Assert.Equal(catalogue.Rows.Select(r => r.Key).Order(), BuildingCategory.All.SelectMany(c => catalogue.RowsOf(c.Key)).Select(r => r.Key).Order());
        Assert.Equal(["Gıda", "Meyve", "Sebze"], catalogue.RowsOf("Farming").Select(r => r.Name.Turkish));
        Assert.Null(BuildingCategory.ByKey("Score"));
    }

    /// <summary>
    /// The count of 1234 appears as "1.234" only for rows with a counter; Food, Agent Training and
    /// Infrastructure Work show just their name. List label and right-hand title are separate
    /// texts, as "Otomotiv" and "Otomobil" show.
    /// </summary>
    [Theory]
    [InlineData("School", "tr", "Okul | 1.234", "Okullar")]
    [InlineData("School", "en", "School | 1.234", "School")]
    [InlineData("Otomotive", "tr", "Otomotiv | 1.234", "Otomobil")]
    [InlineData("Food", "tr", "Gıda", "Gida")]
    [InlineData("Agent Training", "en", "Agent Training", "Agent Training")]
    [InlineData("Infrastructure Work", "tr", "Altyapı", "Alt Yapı")]
    public void A_row_is_labelled_by_language_with_its_dotted_count_when_it_has_a_counter(string key, string language, string label, string title)
    {
        var human = new Oyuncu();
        var row = TestCatalogue.Row(key);
        human.SetBuildingCount(row, 1234);

        Assert.Equal(label, row.ListLabel(language, human));
        Assert.Equal(title, row.RightTitle(language));
    }

    [Fact]
    public void Building_income_and_score_stop_at_the_int_limit_instead_of_wrapping()
    {
        var rich = new Oyuncu();
        // The counts are so large that multiplying or adding them in plain int arithmetic would
        // overflow.
        rich.SetCounts(("Nuclear Power", int.MaxValue / 10), ("Software", int.MaxValue / 5), ("Dam", int.MaxValue));

        Assert.Equal(int.MaxValue, TestCatalogue.Catalogue.IncomeOf(rich));
        Assert.Equal(int.MaxValue, TestCatalogue.Catalogue.ScoreOf(rich));
    }

    [Fact]
    public void Each_need_is_settled_and_supplied_through_its_own_fields()
    {
        var game = Play.As("Turkey", "Greece");
        var human = game.Human();
        foreach (var need in NeedRow.All)
        {
            // Stock and Need give access to the power's own fields, so assigning here changes the
            // power. Stock 0 against need 1 is the smallest possible shortage.
            need.Stock(human) = 0;
            need.Need(human) = 1;
            Assert.True(need.IsShort(human));
            var supplier = need.Suppliers(game.Catalogue)[0];
            human.oyuncuPara = supplier.maliyet;
            game.Catalogue.Satin_Alma_Yapildi(human, supplier.isim);
            // The stock started at 0, so it must now equal exactly what one purchase from this
            // supplier provides.
            Assert.Equal(need.Amount(supplier), need.Stock(human));
            Assert.False(need.IsShort(human), need.Name);
        }
    }
}
