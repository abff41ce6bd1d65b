/*
 * Checks the news history, which keeps items after the game's own log has dropped them and also
 * keeps the player's purchases, which the log leaves out. The tests add news through Haber_Ekle
 * and buy through the game's actions, then read the history back, once whole in order of arrival
 * and once filtered with the newest first. xUnit creates the class anew for each test and data
 * row, so each starts with a new game.
 */
using SixteenPowers.History;
using SixteenPowers.News;

namespace SixteenPowers.Tests.History;

public class NewsHistoryTests
{
    private readonly GameSession game = Play.As("Turkey", "Greece", "Chad");

    private NewsHistory News => game.History.News;

    [Fact]
    public void Every_news_item_is_kept_with_its_month_past_the_log_s_20_and_the_player_s_purchases_beside_them_outside_the_log()
    {
        // Five items more than the log holds. Each carries its own number as points, so a lost or
        // misplaced one shows up in the comparison with 1 to 25.
        for (int i = 1; i <= 25; i++) game.Functions.Haber_Ekle(game.Power("China"), game.Country("Greece"), Haberler.UpPrestige, i);
        // Ends month 0, so the items above belong to month 0 and the purchase below to month 1.
        game.RunMonths(1);
        game.Human().oyuncuPara = 10_000;
        Assert.True(game.Actions.Buy("Library").Apply());
        // A computer power's purchase must leave no record: the Single on purchases below would
        // fail on a second one.
        game.Catalogue.Satin_Alma_Yapildi(game.Power("Brazil"), "Library");

        Assert.Equal(Haberler.MaxItems, game.News.haberler.Count);
        Assert.DoesNotContain(game.News.haberler, h => h.Kim == game.Human());
        var all = News.All;
        Assert.Equal(Enumerable.Range(1, 25), all.Where(r => r.Kind == NewsKind.Prestige).Select(r => r.Item!.Puan));
        Assert.All(all.Take(25), r => Assert.Equal((0, "Greece"), (r.Month, r.Country!.Name)));
        var bought = all.Single(r => r.Kind == NewsKind.Purchase);
        Assert.Equal((1, "Turkey", "Library"), (bought.Month, bought.Power.oyuncuName, bought.Building!.Key));
    }

    /// <summary>
    /// A null power or kind list means no filter on that side. The expected lines run in the
    /// reverse of the order in which the body adds them, so the purchase made last comes first.
    /// </summary>
    [Theory]
    [InlineData(null, null, "Turkey:Purchase,Turkey:Needs,China:BaseAndConquest,China:Prestige,Brazil:Prestige")]
    [InlineData("China", null, "China:BaseAndConquest,China:Prestige")]
    [InlineData(null, "Prestige", "China:Prestige,Brazil:Prestige")]
    [InlineData(null, "Prestige,Purchase", "Turkey:Purchase,China:Prestige,Brazil:Prestige")]
    [InlineData("Turkey", "Needs", "Turkey:Needs")]
    [InlineData("Brazil", "Needs", "")]
    public void The_news_history_lists_newest_first_the_lines_of_the_power_and_kinds_asked_for(string? power, string? kinds, string expected)
    {
        game.Functions.Haber_Ekle(game.Power("Brazil"), game.Country("Greece"), Haberler.DownPrestige, 5);
        game.Functions.Haber_Ekle(game.Power("China"), game.Country("Chad"), Haberler.UpPrestige, 10);
        // This item is filed under the kind BaseAndConquest, so the expected texts name that kind.
        game.Functions.Haber_Ekle(game.Power("China"), game.Country("Chad"), Haberler.BaseEstablished, 0);
        game.Functions.Haber_Ekle(game.Human(), null, Haberler.NewNeeds, 0);
        game.Human().oyuncuPara = 10_000;
        game.Actions.Buy("Library").Apply();

        // Without kinds the whole chain gives null, which asks for all of them; an empty set would
        // be a different request.
        var lines = News.NewestFirst(power is null ? null : game.Power(power), kinds?.Split(',').Select(Enum.Parse<NewsKind>).ToHashSet());

        Assert.Equal(expected, string.Join(",", lines.Select(r => $"{r.Power.oyuncuName}:{r.Kind}")));
    }
}
