using System.Globalization;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Menu;

/// <summary>
/// The desktop's leaderboard: kept in the settings store, signed in as the local profile, and
/// shown in the main menu's leaderboard panel. A board keeps the best score reported to it; the
/// store has no 64-bit integers, so the score is kept as decimal text.
/// </summary>
public sealed class LocalLeaderboard(ISettingsStore settings, TextLabel board, Texts texts) : ILeaderboardService
{
    public const string KeyPrefix = "leaderboard.";

    public bool IsSignedIn { get; private set; }

    public void SignIn(Action<bool> done)
    {
        IsSignedIn = true;
        done(true);
    }

    public void ShowBoard(string leaderboard)
    {
        board.Text = Best(leaderboard) is { } best
            ? texts.Format("menu.localProfile", best.ToString("N0", CultureInfo.InvariantCulture).Replace(',', '.'))
            : texts["menu.notReported"];
    }

    public void ReportScore(long score, string leaderboard, Action<bool> done)
    {
        if (!IsSignedIn)
        {
            done(false);
            return;
        }
        if (Best(leaderboard) is not { } best || score > best)
            settings.SetString(KeyPrefix + leaderboard, score.ToString(CultureInfo.InvariantCulture));
        done(true);
    }

    public void SignOut() => IsSignedIn = false;

    public long? Best(string leaderboard) =>
        long.TryParse(settings.GetString(KeyPrefix + leaderboard), NumberStyles.Integer, CultureInfo.InvariantCulture, out long best) ? best : null;
}
