// Saved records are named in lower case: the names are element names of saved games.
#pragma warning disable CS8981

namespace SixteenPowers.Persistence;

/// <summary>The game screen's saved record: it repeats the human power and the finished flag of the game flow, both written from the game's one state.</summary>
public class uidata : ISavedRecord
{
    public static string ElementName => nameof(uidata);

    public string? gercekOyuncu;
    public bool isGameOver;

    public void Fields(ISavedFields fields)
    {
        fields.Field(nameof(gercekOyuncu), ref gercekOyuncu);
        fields.Field(nameof(isGameOver), ref isGameOver);
    }
}
