using SixteenPowers.Platform;

namespace SixteenPowers.Ui;

/// <summary>
/// What the game screen gets from the window, handed over once when the screen is created: the
/// sound device, the language, the indicator flashes and the tutorial overlay. They fill
/// <c>UiManager.sm</c>, <c>UiManager.indicators</c>, <c>UiManager.localisation</c> and <c>GM.tm</c>.
/// </summary>
public sealed record ScreenServices(ISoundBackend Sound, ILocalisation Localisation, IIndicatorFlashes Indicators, ITutorialOverlay Tutorial)
{
    /// <summary>Services that show and sound nothing, in English: headless runs and most tests.</summary>
    public static ScreenServices Silent() =>
        new(new SilentSoundBackend(), new MemoryLocalisation(), new NoIndicatorFlashes(), new NoTutorialOverlay());
}
