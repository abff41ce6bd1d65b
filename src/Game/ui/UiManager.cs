using SixteenPowers.Model;
using SixteenPowers.Platform;

namespace SixteenPowers.Ui;

/// <summary>The game-screen controller: the screen mode, the human power and whether the game is over.</summary>
public sealed class UiManager : Component
{
    public OyunModu oyunModu = OyunModu.First;
    public Oyuncu? gercekOyuncu;
    public bool isGameOver;

    /// <summary>The indicator flashes; the game screen puts its own here, headless runs keep the silent one.</summary>
    public IIndicatorFlashes indicators = NoIndicatorFlashes.Instance;
}
