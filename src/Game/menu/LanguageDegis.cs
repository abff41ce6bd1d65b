using SixteenPowers.Platform;
using SixteenPowers.Sim;

namespace SixteenPowers.Menu;

/// <summary>
/// The language panel's buttons: each stores the tutorial's language index, switches the game's
/// texts to its language and keeps that choice in the settings store for the next start.
/// A language's index is its place in <see cref="LanguageChoice.All"/>.
/// </summary>
public sealed class LanguageDegis(ISettingsStore settings, ILocalisation localisation, MainMenuLayout layout) : Component
{
    /// <summary>The language code kept between runs: "en" or "tr".</summary>
    public const string LanguageKey = "languageCode";
    public const int English = 0, Turkish = 1;

    public override void Awake()
    {
        for (int i = 0; i < layout.LanguageButtons.Count; i++)
        {
            int index = i;
            layout.LanguageButtons[i].AddClickHandler(() => SetLanguage(index));
        }
    }

    public void SetLanguage(int index)
    {
        settings.SetInt(GM.TutLanguageKey, index);
        string code = LanguageChoice.CodeOf(index);
        localisation.SetLanguage(code);
        settings.SetString(LanguageKey, code);
    }

    /// <summary>The language the player chose last, English when none was chosen or the store holds something else.</summary>
    public static string StoredCode(ISettingsStore settings)
    {
        string stored = settings.GetString(LanguageKey);
        return LanguageChoice.All.Any(c => c.Code == stored) ? stored : MemoryLocalisation.English;
    }
}
