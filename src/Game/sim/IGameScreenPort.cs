namespace SixteenPowers.Sim;

/// <summary>
/// What the game tells the screen it is shown on, at the three moments the screen's mode follows
/// the game: a saved game restored, a country confirmed, the game ended; and it asks the screen whether a map click may select a country. The screen decides what
/// each means for its panels; a game without a screen tells nobody.
/// </summary>
public interface IGameScreenPort
{
    void Game_Loaded();
    void Country_Confirmed();
    void Game_Ended();

    /// <summary>Whether a click on the map must leave the selected country alone, as the screen's open panels decide.</summary>
    bool MapClicksBlocked { get; }
}
