namespace SixteenPowers.Sim;

/// <summary>A building's text in English and in Turkish; every other language reads the English one.</summary>
public sealed record BuildingNames(string English, string Turkish)
{
    public string In(string languageCode) => languageCode == "tr" ? Turkish : English;
}
