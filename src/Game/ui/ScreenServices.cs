using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Sim;
using SixteenPowers.Ui.Tutorial;

namespace SixteenPowers.Ui;

/// <summary>
/// What the game screen gets from the window, handed over once when the screen is created: the
/// sound device, the language, the indicator flashes, the tutorial overlay, the widget tree the
/// panels are built in, the fonts' text measure and the app layer that swaps screens. They fill
/// <c>UiManager.sm</c>, <c>UiManager.localisation</c>, <c>GM.Flashes</c> and <c>GM.tm</c>.
/// </summary>
public sealed record ScreenServices(ISoundBackend Sound, ILocalisation Localisation, IIndicatorFlashes Indicators, ITutorialOverlay Tutorial)
{
    /// <summary>The tree the game screen builds its panels in, once, when the screen is created.</summary>
    public UiTree Widgets { get; init; } = new();

    public ITextMeasure Measure { get; init; } = new EvenWidthText();

    public IAppLayer App { get; init; } = new NoAppLayer();

    /// <summary>Services that show and sound nothing, in English: headless runs and most tests.</summary>
    public static ScreenServices Silent() =>
        new(new SilentSoundBackend(), new MemoryLocalisation(), new NoIndicatorFlashes(), new NoTutorialOverlay());

    /// <summary>A screen with the first-play tutorial of its own widget tree: the window, the tour and the screen tests.</summary>
    public static ScreenServices WithTutorial(ISoundBackend sound, ILocalisation localisation, LanguageTables languages, IIndicatorFlashes indicators,
        ITextMeasure measure, IAppLayer app)
    {
        var tree = new UiTree();
        return new ScreenServices(sound, localisation, indicators, new TutorialOverlay(tree, languages, localisation)) { Widgets = tree, Measure = measure, App = app };
    }
}
