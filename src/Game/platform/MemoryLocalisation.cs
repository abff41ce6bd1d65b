namespace SixteenPowers.Platform;

/// <summary>A language held in memory: the tests, headless runs, and the window until the language panel stores it.</summary>
public sealed class MemoryLocalisation(string code = MemoryLocalisation.English) : ILocalisation
{
    public const string English = "en", Turkish = "tr";

    public string LanguageCode { get; private set; } = code;

    public void SetLanguage(string code) => LanguageCode = code;
}
