namespace SixteenPowers.Platform;

/// <summary>Asks the system not to blank the screen or sleep; held only while a game runs.</summary>
public interface IKeepAwake
{
    bool IsHeld { get; }
    void Hold(bool awake);
}
