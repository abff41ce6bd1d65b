using SixteenPowers.Platform;

namespace SixteenPowers.Menu;

/// <summary>The leaderboard bridge: signs the player in, shows the board and reports the best score to it.</summary>
public sealed class Leaders(ISettingsStore settings, IDiagnosticLog log, ILeaderboardService games, MainMenuLayout layout) : Component
{
    public const string Board = "sixteen-powers-best";

    public readonly string leaderboard = Board;

    // The local board needs no switching on at start-up, and no other service can be the active one.
    public override void Awake()
    {
        layout.Leaderboard.AddClickHandler(OnShowLeaderBoard);
        // The board's panel shows the board afresh whenever it opens, in the language of the moment,
        // with the best score the player has reached reported to it first.
        layout.p_LeaderBoard.OnShow(() =>
        {
            if (settings.HasKey(MainMenu.BestScoreKey)) LogIn();
            games.ShowBoard(leaderboard);
        });
    }

    public void LogIn() => games.SignIn(ok =>
    {
        if (ok) OnAddScoreToLeaderBoard();
        else log.Log("Login failed");
    });

    /// <summary>Signs in and asks for the board at once, without waiting for the sign-in.</summary>
    public void OnShowLeaderBoard()
    {
        LogIn();
        games.ShowBoard(leaderboard);
    }

    public void OnAddScoreToLeaderBoard()
    {
        if (!games.IsSignedIn) return;
        long score = settings.GetInt(MainMenu.BestScoreKey);
        games.ReportScore(score, leaderboard, ok => log.Log(ok ? "Update Score Success" : "Update Score Fail"));
    }

    public void OnLogOut() => games.SignOut();
}
