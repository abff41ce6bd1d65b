// Saved records are named in lower case: the names are element names of saved games.
#pragma warning disable CS8981

namespace SixteenPowers.Persistence;

/// <summary>The saved state of the game flow <c>GM</c>.</summary>
public class gmdata : ISavedRecord
{
    public static string ElementName => nameof(gmdata);

    public bool isGameStarted;
    public bool isGamePaused;
    public bool isGameFinished;
    public int adimSay;
    public string? gercekOyuncu;
    public string? gercekUlke;
    public string? oyunZorlugu;

    public void Fields(ISavedFields fields)
    {
        fields.Field(nameof(isGameStarted), ref isGameStarted);
        fields.Field(nameof(isGamePaused), ref isGamePaused);
        fields.Field(nameof(isGameFinished), ref isGameFinished);
        fields.Field(nameof(adimSay), ref adimSay);
        fields.Field(nameof(gercekOyuncu), ref gercekOyuncu);
        fields.Field(nameof(gercekUlke), ref gercekUlke);
        fields.Field(nameof(oyunZorlugu), ref oyunZorlugu);
    }
}
