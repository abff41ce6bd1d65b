using SixteenPowers.Menu;
using SixteenPowers.Model;
using SixteenPowers.Platform;

namespace SixteenPowers.Ui;

/// <summary>The game-screen controller: the screen mode, the human power and whether the game is over.</summary>
public sealed class UiManager(SoundManager sm, IIndicatorFlashes indicators, ILocalisation localisation) : Component
{
    public OyunModu oyunModu = OyunModu.First;
    public readonly SoundManager sm = sm;
    public Oyuncu? gercekOyuncu;
    public bool isGameOver;

    /// <summary>The indicator flashes of the top bar, as the screen was created with them.</summary>
    public readonly IIndicatorFlashes indicators = indicators;

    /// <summary>The language service; the panels read its code once, when they are made.</summary>
    public readonly ILocalisation localisation = localisation;
}
