// Saved records are named in lower case: the names are element names of saved games.
#pragma warning disable CS8981

namespace SixteenPowers.Persistence;

/// <summary>
/// The saved copy of a country's resource record. The game's own record is positional and has
/// no parameterless constructor, which the serializer needs; this class is its saved form.
/// </summary>
public class kaynakdata
{
    public string? kaynakAdi;
    public int kaynakRezerv;
    public int kaynakGetiri;
}
