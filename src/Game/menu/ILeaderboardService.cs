namespace SixteenPowers.Menu;

/// <summary>The games-services leaderboard: sign-in, the board screen, 64-bit score reports, sign-out. Results come to callbacks.</summary>
public interface ILeaderboardService
{
    bool IsSignedIn { get; }
    void SignIn(Action<bool> done);
    void ShowBoard(string leaderboard);
    void ReportScore(long score, string leaderboard, Action<bool> done);
    void SignOut();
}
