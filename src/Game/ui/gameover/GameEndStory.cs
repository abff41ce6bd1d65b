using SixteenPowers.Ledger;
using SixteenPowers.Model;
using SixteenPowers.Platform;
using SixteenPowers.Sim;
using SixteenPowers.Ui.Figures;
using SixteenPowers.Ui.Finances;

namespace SixteenPowers.Ui;

/// <summary>
/// Why the game ended, as the game-over screen tells it: the month of its last turn and what
/// ended it, and for a game lost, the needs whose shortfalls took the public points in the last
/// months, the most costly first, as the player's ledger booked them.
/// </summary>
public static class GameEndStory
{
    /// <summary>How many months back the shortfalls are summed.</summary>
    public const int MonthsBack = 6;

    public static string Why(Oyuncu human, DateSystem clock, Texts texts)
    {
        // The last turn counted in the month before the clock's: the turn is booked in the month it ends.
        string month = MonthLabel.Of(clock, clock.adimSayar - 1);
        return texts.Format(human.halkPuani <= 0 ? "gameOver.whyLost" : "gameOver.whyConquered", month);
    }

    /// <summary>The needs' shortfalls over the last months, or the empty text when none cost a point or the game was not lost.</summary>
    public static string Drain(Oyuncu human, DateSystem clock, Texts texts)
    {
        if (human.halkPuani > 0) return "";
        var lost = new long[NeedRow.All.Count];
        int last = clock.adimSayar - 1;
        for (int month = Math.Max(0, last - MonthsBack + 1); month <= last; month++)
            foreach (var e in human.Ledger.Month(month))
                if (e.Figure == LedgerFigure.Public && e.Cause == LedgerCause.NeedShort && e.Subject >= 0 && e.Subject < lost.Length) lost[e.Subject] += e.Amount;
        var needs = Enumerable.Range(0, lost.Length).Where(i => lost[i] < 0).OrderBy(i => lost[i]).ThenBy(i => i)
            .Select(i => texts[NeedRow.All[i].TitleKey] + " " + CauseTexts.Signed(lost[i]));
        string list = string.Join(", ", needs);
        return list.Length == 0 ? "" : texts.Format("gameOver.drained", MonthsBack, list);
    }
}
