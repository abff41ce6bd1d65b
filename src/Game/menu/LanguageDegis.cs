using SixteenPowers.Platform;
using SixteenPowers.Sim;

namespace SixteenPowers.Menu;

/// <summary>
/// The language panel's buttons: each stores the tutorial's language index, switches the game's
/// texts to its language and keeps that choice in the settings store for the next start.
/// Index 0 is English, 1 Turkish.
/// </summary>
public sealed class LanguageDegis(ISettingsStore settings, ILocalisation localisation, MainMenuLayout layout) : Component
{
    /// <summary>The language code kept between runs: "en" or "tr".</summary>
    public const string LanguageKey = "languageCode";
    public const int English = 0, Turkish = 1;

    public override void Awake()
    {
        layout.English.AddClickHandler(() => SetLanguage(English));
        layout.Turkish.AddClickHandler(() => SetLanguage(Turkish));
    }

    public void SetLanguage(int index)
    {
        settings.SetInt(GM.TutLanguageKey, index);
        string code = index == Turkish ? MemoryLocalisation.Turkish : MemoryLocalisation.English;
        localisation.SetLanguage(code);
        settings.SetString(LanguageKey, code);
    }

    /// <summary>The language the player chose last, English when none was chosen or the store holds something else.</summary>
    public static string StoredCode(ISettingsStore settings) =>
        settings.GetString(LanguageKey) == MemoryLocalisation.Turkish ? MemoryLocalisation.Turkish : MemoryLocalisation.English;
}
