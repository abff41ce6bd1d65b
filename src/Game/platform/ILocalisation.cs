namespace SixteenPowers.Platform;

/// <summary>The language of the game's texts: "tr" for Turkish, anything else (normally "en") for English.</summary>
public interface ILocalisation
{
    string LanguageCode { get; }

    /// <summary>What the language panel's buttons call.</summary>
    void SetLanguage(string code);
}
