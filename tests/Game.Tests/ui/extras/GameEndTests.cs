/*
 * Checks two parts of a game's end: MapPlayback, which repaints the map from the recorded months,
 * and GameEndStory.Drain, which puts into words the needs that cost a lost game its points. Both
 * work on a game from Play.As, without a screen.
 */
using SixteenPowers.Ledger;
using SixteenPowers.Ui;

namespace SixteenPowers.Tests.Ui.Extras;

public class GameEndTests
{
    private static readonly SixteenPowers.Platform.Texts English = TestLanguages.In("en");

    [Fact]
    public void The_play_back_paints_each_month_as_the_history_holds_it_runs_a_month_a_step_and_leaving_puts_the_paint_back()
    {
        var game = Play.As("Turkey", "Greece");
        var turkey = game.Human();
        var greece = game.Map.Find("Greece")!;
        game.RunMonths(2);
        // Greece is taken after two recorded months, so months 0 and 1 show it without an owner
        // and months 2 and 3 in Turkey's colour.
        turkey.Oyuncuya_Yeni_Ulke_Ekle(game.Country("Greece"));
        game.RunMonths(2);
        var painted = game.Map.SurfaceColour(greece);
        var playback = new MapPlayback(game.History, game.Registry, game.Map);
        Assert.Equal(4, playback.Months);

        playback.ShowMonth(1);
        Assert.Null(game.Map.SurfaceColour(greece));
        Assert.Equal(turkey.oyuncuRenk, game.Map.SurfaceColour(turkey.oyuncuCountry));
        playback.ShowMonth(2);
        Assert.Equal(turkey.oyuncuRenk, game.Map.SurfaceColour(greece));

        playback.ShowMonth(3);
        // Playing from the last month starts over at month 0.
        playback.Play();
        Assert.Equal(0, playback.Shown);
        playback.Update(MapPlayback.SecondsPerMonth);
        Assert.Equal(1, playback.Shown);
        // Three steps from month 1 would lead to 4, but the last month is 3, so the playback stops
        // there and is no longer playing.
        playback.Update(3 * MapPlayback.SecondsPerMonth);
        Assert.Equal((3, false), (playback.Shown, playback.Playing));

        playback.ShowMonth(0);
        playback.Leave();
        Assert.Equal(painted, game.Map.SurfaceColour(greece));
        Assert.Equal(-1, playback.Shown);
    }

    [Fact]
    public void A_lost_game_names_the_needs_whose_shortfalls_took_the_points_in_its_last_six_months_the_costliest_first()
    {
        var game = Play.As("Turkey", "Greece");
        var turkey = game.Human();
        turkey.halkPuani = 0;
        // Employment is need 0 and food need 4; the shortfall of month 1 is older than the last six months.
        turkey.Ledger.Record(1, LedgerFigure.Public, LedgerCause.NeedShort, 4, -50);
        foreach (int month in new[] { 3, 5, 8 })
        {
            turkey.Ledger.Record(month, LedgerFigure.Public, LedgerCause.NeedShort, 4, -5);
            turkey.Ledger.Record(month, LedgerFigure.Public, LedgerCause.NeedCovered, 0, 5);
        }
        turkey.Ledger.Record(8, LedgerFigure.Public, LedgerCause.NeedShort, 0, -5);
        // At step 9, food adds up months 3, 5 and 8 to -15, and the -50 of month 1 is left out.
        // Employment shows -5 because the points it gained as a covered need are not set against
        // its shortfall.
        game.Clock.adimSayar = 9;

        Assert.Equal("Short needs took in the last 6 months: Food -15, Employment -5", GameEndStory.Drain(turkey, game.Clock, English));

        // With points left the game was not lost this way, so the same ledger gives an empty text.
        turkey.halkPuani = 40;
        Assert.Equal("", GameEndStory.Drain(turkey, game.Clock, English));
    }
}
