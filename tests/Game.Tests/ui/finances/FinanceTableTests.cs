/*
 * Checks the monthly finance table that FinanceTable.Of builds from a power's ledger and, for
 * months before the ledger begins, from the kept history. Each table test books known amounts,
 * builds the table and reads single cells through Row or whole columns through Month and Balance.
 * A last theory covers the short form of large numbers.
 */
using SixteenPowers.History;
using SixteenPowers.Ledger;
using SixteenPowers.Ui.Finances;

namespace SixteenPowers.Tests.Ui.Finances;

public class FinanceTableTests
{
    /// <summary>
    /// Single throws when a caption key is missing or doubled, so a renamed line fails the test; a
    /// null result means the line has no figure for that month.
    /// </summary>
    private static long? Row(FinanceMonth month, string key) => FinanceTable.Lines.Single(l => l.CaptionKey == key).Value!(month);

    [Fact]
    public void Each_month_books_purchases_under_their_category_its_items_add_up_to_the_net_and_balances_chain_back_from_the_money_now()
    {
        var game = Play.As("Turkey", "Greece");
        var turkey = game.Human();
        turkey.oyuncuPara = 5000;
        game.Catalogue.Satin_Alma_Yapildi(turkey, "Dam");
        game.RunMonths(1);
        // Taken before month 1 spends anything, as this is the balance month 0 must close with.
        int atFirstEnd = turkey.oyuncuPara;
        game.Catalogue.Satin_Alma_Yapildi(turkey, "Library");
        turkey.Para_Ekle_Cikar(300, LedgerCause.Treasury);

        var months = FinanceTable.Of(turkey, game.Catalogue.Catalogue, game.Gm.adimSay);

        Assert.Equal([0, 1], months.Select(m => m.Month));
        Assert.Equal(-TestCatalogue.Row("Dam").Record.maliyet, Row(months[0], "category.water"));
        Assert.Equal(-TestCatalogue.Row("Library").Record.maliyet, Row(months[1], "category.education"));
        Assert.Equal(300L, Row(months[1], "cause.treasury"));
        Assert.Equal(atFirstEnd, months[0].Balance);
        Assert.Equal(turkey.oyuncuPara, months[1].Balance);
        foreach (var month in months)
        {
            // Stops at the net line and sums the item lines above it; each must have a value here,
            // or the sum throws.
            var items = FinanceTable.Lines.TakeWhile(l => l.CaptionKey != "finances.net").Where(l => l.Kind == FinanceLineKind.Item);
            Assert.Equal(month.Net, items.Sum(l => l.Value!(month)!.Value));
        }
    }

    [Fact]
    public void Only_the_last_twelve_months_are_shown_and_none_from_before_the_book_began()
    {
        var turkey = Play.As("Turkey", "Greece").Human();
        // Books months 3 to 20. Seen from month 20, twelve months are 9 to 20; seen from month 7,
        // twelve would reach back to -4, so the table starts at 3 and has five.
        for (int m = 3; m <= 20; m++) turkey.Ledger.Record(m, LedgerFigure.Money, LedgerCause.Buildings, LedgerEntry.NoSubject, 10);
        var catalogue = TestCatalogue.Catalogue;

        Assert.Equal(Enumerable.Range(9, 12), FinanceTable.Of(turkey, catalogue, 20).Select(m => m.Month));
        Assert.Equal(Enumerable.Range(3, 5), FinanceTable.Of(turkey, catalogue, 7).Select(m => m.Month));
    }

    [Fact]
    public void Months_from_before_a_load_come_from_the_history_with_their_purchases_counted_whole_under_other_money()
    {
        var game = Play.As("Turkey", "Greece");
        var turkey = game.Human();
        // The game was loaded in month 2: its ledger begins there, the history kept months 0 and 1.
        turkey.Ledger.Record(2, LedgerFigure.Money, LedgerCause.Buildings, LedgerEntry.NoSubject, 10);
        var kept = new PowerHistory(turkey);
        int[] measures = new int[HistoryMeasures.Count];
        foreach (var (month, money) in new[] { (0, 900), (1, 1200) })
        {
            measures[(int)HistoryMeasure.Money] = money;
            // The saved purchase carries no category, so its -100 is expected under
            // "finances.other" while "category.water" stays null.
            kept.AppendSaved(month, measures, [new(LedgerFigure.Money, LedgerCause.HomeCountry, 400), new(LedgerFigure.Money, LedgerCause.Purchase, -100)]);
        }
        game.History.Continue(0, [kept], [], []);

        var months = FinanceTable.Of(turkey, TestCatalogue.Catalogue, 2, game.History);

        Assert.Equal([0, 1, 2], months.Select(m => m.Month));
        // The first two balances are the saved measures; the last is the money held now.
        Assert.Equal([900L, 1200L, turkey.oyuncuPara], months.Select(m => m.Balance));
        Assert.Equal((400L, null, -100L), (Row(months[1], "cause.homeCountry"), Row(months[1], "category.water"), Row(months[1], "finances.other")));
        Assert.Equal(10L, Row(months[2], "cause.buildings"));
        // Month 2 comes from the ledger, where a category without purchases reads 0 and not null.
        Assert.Equal(0L, Row(months[2], "category.water"));
    }

    /// <summary>
    /// 99,999 is still written in full, with dots between thousands; 123,456 becomes 123k, and
    /// -4,500,000 stays in thousands as -4500k.
    /// </summary>
    [Theory]
    [InlineData(99_999, "99.999")]
    [InlineData(-1_250, "-1.250")]
    [InlineData(123_456, "123k")]
    [InlineData(-4_500_000, "-4500k")]
    [InlineData(250_000_000, "250M")]
    public void Large_numbers_are_written_short_for_the_narrow_columns(long n, string text) => Assert.Equal(text, CompactNumber.Of(n));
}
