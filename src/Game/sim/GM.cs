using SixteenPowers.Model;
using SixteenPowers.Platform;

namespace SixteenPowers.Sim;

/// <summary>The game flow: whether play runs, who the user plays, the difficulty and the turn count.</summary>
public sealed class GM : Component
{
    public bool isGameStarted;
    public bool isGamePaused;
    public bool isGameFinished;
    public int adimSay;
    public Oyuncu? gercekOyuncu;
    public Ulke? gercekUlke;
    public string oyunZorlugu = "normal";
}
