using SixteenPowers.Platform;
using SixteenPowers.Sim;

namespace SixteenPowers.Menu;

/// <summary>
/// The language panel's buttons: each stores the tutorial's language index, switches the game's
/// texts to its language and keeps that choice in the settings store for the next start.
/// A language's index is its place in <see cref="Codes"/>.
/// </summary>
public sealed class LanguageDegis(ISettingsStore settings, ILocalisation localisation, MainMenuLayout layout) : Component
{
    /// <summary>The language code kept between runs: "en" or "tr".</summary>
    public const string LanguageKey = "languageCode";
    public const int English = 0, Turkish = 1;

    /// <summary>The languages of the panel by tutorial language index; a language is a file of assets/lang and an entry here.</summary>
    public static readonly IReadOnlyList<string> Codes = [MemoryLocalisation.English, MemoryLocalisation.Turkish];

    public override void Awake()
    {
        layout.English.AddClickHandler(() => SetLanguage(English));
        layout.Turkish.AddClickHandler(() => SetLanguage(Turkish));
    }

    public void SetLanguage(int index)
    {
        settings.SetInt(GM.TutLanguageKey, index);
        string code = CodeOf(index);
        localisation.SetLanguage(code);
        settings.SetString(LanguageKey, code);
    }

    /// <summary>The language of a tutorial language index, English for an index without one.</summary>
    public static string CodeOf(int index) => index >= 0 && index < Codes.Count ? Codes[index] : MemoryLocalisation.English;

    /// <summary>The language the player chose last, English when none was chosen or the store holds something else.</summary>
    public static string StoredCode(ISettingsStore settings)
    {
        string stored = settings.GetString(LanguageKey);
        return Codes.Contains(stored) ? stored : MemoryLocalisation.English;
    }
}
