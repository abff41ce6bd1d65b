// Saved records are named in lower case: the names are element names of saved games.
#pragma warning disable CS8981

namespace SixteenPowers.Persistence;

/// <summary>
/// The saved copy of a country's resource record. The game's own record is positional and has
/// no parameterless constructor, which reading a save needs; this class is its saved form.
/// </summary>
public class kaynakdata : ISavedRecord
{
    public static string ElementName => nameof(kaynakdata);

    public string? kaynakAdi;
    public int kaynakRezerv;
    public int kaynakGetiri;

    public void Fields(ISavedFields fields)
    {
        fields.Field(nameof(kaynakAdi), ref kaynakAdi);
        fields.Field(nameof(kaynakRezerv), ref kaynakRezerv);
        fields.Field(nameof(kaynakGetiri), ref kaynakGetiri);
    }
}
