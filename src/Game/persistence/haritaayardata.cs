// Saved records are named in lower case: the names are element names of saved games.
#pragma warning disable CS8981

namespace SixteenPowers.Persistence;

/// <summary>The saved state of the world registry <c>HaritaAyarlar</c>: its lists as names.</summary>
public class haritaayardata : ISavedRecord
{
    public static string ElementName => nameof(haritaayardata);

    public string? secilenUlke;
    public List<string> players = new();
    public List<string> anaOyuncular = new();
    public List<string> anaOyuncularGO = new();
    public List<int> dicUlkelerKey = new();
    public List<string> dicUlkelerValue = new();
    public List<string> tumUlkeler = new();
    public List<string> kaynakliveBostaUlkeler = new();
    public List<string> kaynaksizveBostaUlkeler = new();
    public List<string> anaOyuncununItibariOlanUlkeler = new();
    // Nothing in the game reads it; it is kept so that saved games keep their element.
    public bool isLoadGame;

    public void Fields(ISavedFields fields)
    {
        fields.Field(nameof(secilenUlke), ref secilenUlke);
        fields.Field(nameof(players), ref players);
        fields.Field(nameof(anaOyuncular), ref anaOyuncular);
        fields.Field(nameof(anaOyuncularGO), ref anaOyuncularGO);
        fields.Field(nameof(dicUlkelerKey), ref dicUlkelerKey);
        fields.Field(nameof(dicUlkelerValue), ref dicUlkelerValue);
        fields.Field(nameof(tumUlkeler), ref tumUlkeler);
        fields.Field(nameof(kaynakliveBostaUlkeler), ref kaynakliveBostaUlkeler);
        fields.Field(nameof(kaynaksizveBostaUlkeler), ref kaynaksizveBostaUlkeler);
        fields.Field(nameof(anaOyuncununItibariOlanUlkeler), ref anaOyuncununItibariOlanUlkeler);
        fields.Field(nameof(isLoadGame), ref isLoadGame);
    }
}
