/*
 * Plays autoplayed games to their end and compares what the history keeps with the live game. A
 * handler on MonthEnded reads both sides at that moment, because the live figures move on
 * afterwards, and collects the mismatches and each country's owner. Once the game is over, the
 * owners noted are held against what the history answers for those past months.
 */
using SixteenPowers.History;
using SixteenPowers.Ledger;
using SixteenPowers.Model;
using SixteenPowers.Sim;

namespace SixteenPowers.Tests.History;

public class GameHistoryTests
{
    [Theory]
    [InlineData(1, "Turkey", GM.Normal)]
    [InlineData(4, "Chad", GM.Zor)]
    [InlineData(8, "Greece", GM.Kolay)]
    public void At_every_month_s_end_the_history_holds_each_power_s_measures_leads_and_countries_as_they_stand(int seed, string country, string level)
    {
        var game = AutoplayedGames.Start(seed, country, level);
        var history = game.History;
        var powers = game.Registry.anaOyuncularGO;
        var owners = new List<int[]>();
        var wrong = new List<string>();
        // The last value of each series is taken as the month just ended, so the history must have
        // stored it before this handler runs.
        game.Clock.MonthEnded += () =>
        {
            // The counter has already moved on when the event fires: it reads 1 at the end of
            // month 0.
            int month = game.Clock.adimSayar - 1;
            for (int p = 0; p < powers.Count; p++)
            {
                var o = powers[p];
                var row = history.Powers[p];
                // Counted afresh from the countries. The test for an empty prestige list comes
                // first, so that a leader is asked for only where there are entries.
                int leads = game.Registry.tumUlkeler.Count(u => u.IsFree && u.oyuncuItibarlari.Count > 0 && u.Lider() == o.oyuncuCountry);
                // The order must be that of HistoryMeasures.All, because the two arrays are
                // compared by position.
                int[] expected = [o.oyuncuPara, o.turnGetiri, o.oyuncuUlkeleri.Count, o.halkPuani, o.istihbaratPuani, o.orduPuan, leads];
                int[] kept = HistoryMeasures.All.Select(m => row.Series(m)[^1]).ToArray();
                if (!expected.SequenceEqual(kept)) wrong.Add($"{o}, month {month}: [{string.Join(",", kept)}], not [{string.Join(",", expected)}]");
                long money = row.Totals(month).Where(t => t.Figure == LedgerFigure.Money).Sum(t => t.Amount);
                // The ledger's money must explain the move between the last two months, 120 for
                // 500 to 620. The first month has no predecessor, so the total stands in for the
                // move there.
                long moved = row.Months > 1 ? row.Series(HistoryMeasure.Money)[^1] - row.Series(HistoryMeasure.Money)[^2] : money;
                if (money != moved) wrong.Add($"{o}, month {month}: money totals {money}, moved {moved}");
            }
            // FindIndex gives -1 for a country no power holds, and the history must answer the
            // same.
            owners.Add(game.Registry.tumUlkeler.Select(u => powers.FindIndex(o => o.oyuncuUlkeleri.Contains(u))).ToArray());
        };

        game.PlayToTheEnd();

        Assert.Empty(wrong.Take(5));
        Assert.Equal((0, game.Clock.adimSayar), (history.FirstMonth, history.Months));
        for (int month = 0; month < owners.Count; month++)
        {
            var kept = game.Registry.tumUlkeler.Select(u => history.OwnerAt(u.ulkeSahibi.Index, month));
            Assert.Equal(owners[month], kept);
        }
    }
}
