/*
 * Plays twenty autoplayed games to their end and holds the ledger against the real figures. A
 * snapshot of every power is taken at the start, and a handler on MonthEnded compares each
 * figure's movement since the last snapshot with the sum booked for that month. A write that
 * changes a figure without booking it appears as a mismatch.
 */
using SixteenPowers.Ledger;
using SixteenPowers.Model;
using SixteenPowers.Sim;

namespace SixteenPowers.Tests.Ledger;

public class LedgerCompletenessTests
{
    private static readonly string[] Countries = ["Turkey", "Greece", "Chad", "Brazil", "Japan"];
    private static readonly string[] Levels = [GM.Normal, GM.Kolay, GM.Zor];

    public static TheoryData<int, string, string> Seeds()
    {
        var games = new TheoryData<int, string, string>();
        // Five countries and three levels share no factor, so the first 15 seeds meet all 15
        // pairs. Seed 1 plays Greece on Kolay.
        for (int seed = 1; seed <= 20; seed++) games.Add(seed, Countries[seed % Countries.Length], Levels[seed % Levels.Length]);
        return games;
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void In_autoplayed_games_every_month_s_entries_add_up_to_the_change_of_every_figure_of_every_power(int seed, string country, string level)
    {
        var game = AutoplayedGames.Start(seed, country, level);
        var powers = game.Registry.anaOyuncularGO.ToList();
        var before = powers.Select(Figures).ToList();
        var mismatches = new List<string>();
        int monthsChecked = 0;
        game.Clock.MonthEnded += () =>
        {
            // The counter has already moved on when the event comes: at the first month's end it
            // is 1, and the entries lie under month 0.
            int month = game.Clock.adimSayar - 1;
            for (int p = 0; p < powers.Count; p++)
            {
                long[] now = Figures(powers[p]);
                for (int f = 0; f < LedgerFigures.Count; f++)
                {
                    long booked = powers[p].Ledger.Change(month, (LedgerFigure)f);
                    if (booked != now[f] - before[p][f])
                        mismatches.Add($"{powers[p]}, month {month}, {(LedgerFigure)f}: moved {now[f] - before[p][f]}, booked {booked}");
                }
                // This month's end is the next month's start.
                before[p] = now;
            }
            monthsChecked++;
        };

        game.PlayToTheEnd();

        Assert.True(game.Clock.adimSayar > 0, "no month was played");
        Assert.Empty(mismatches.Take(5));
        // Without this, a handler that never ran would leave the mismatch list empty and the test
        // would pass.
        Assert.Equal(game.Clock.adimSayar, monthsChecked);
    }

    private static long[] Figures(Oyuncu o)
    {
        // Places 0 to 3 must follow the order of LedgerFigure, because the test casts the index
        // back to it. Using long keeps the differences from overflowing.
        var figures = new long[LedgerFigures.Count];
        (figures[0], figures[1], figures[2], figures[3]) = (o.oyuncuPara, o.halkPuani, o.istihbaratPuani, o.orduPuan);
        for (int i = 0; i < NeedRow.All.Count; i++)
        {
            figures[(int)LedgerFigures.StockOf(i)] = NeedRow.All[i].Stock(o);
            figures[(int)LedgerFigures.NeedOf(i)] = NeedRow.All[i].Need(o);
        }
        return figures;
    }
}
