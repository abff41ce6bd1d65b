namespace SixteenPowers.Sim;

/// <summary>The screen of a game that is shown nowhere: headless runs and the tests without panels.</summary>
public sealed class NoGameScreen : IGameScreenPort
{
    public static readonly NoGameScreen Instance = new();

    private NoGameScreen() { }

    public void Game_Loaded() { }
    public void Country_Confirmed() { }
    public void Game_Ended() { }
    public bool MapClicksBlocked => false;
}
