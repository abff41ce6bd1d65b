// Saved records are named in lower case: the names are element names of saved games.
#pragma warning disable CS8981

namespace SixteenPowers.Persistence;

/// <summary>The saved state of the game flow <c>GM</c>.</summary>
public class gmdata
{
    public bool isGameStarted;
    public bool isGamePaused;
    public bool isGameFinished;
    public int adimSay;
    public string? gercekOyuncu;
    public string? gercekUlke;
    public string? oyunZorlugu;
}
