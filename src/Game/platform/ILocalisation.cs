namespace SixteenPowers.Platform;

/// <summary>The language of the game's texts: the code of a table of assets/lang ("en", "tr"); a code without a table reads English.</summary>
public interface ILocalisation
{
    string LanguageCode { get; }

    /// <summary>What the language panel's buttons call.</summary>
    void SetLanguage(string code);
}
