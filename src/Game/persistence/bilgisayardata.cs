// Saved records are named in lower case: the names are element names of saved games.
#pragma warning disable CS8981

namespace SixteenPowers.Persistence;

/// <summary>The saved state of one computer brain; <see cref="pcOyuncu"/> names the power it plays.</summary>
public class bilgisayardata
{
    public bool islemBitti;
    public bool isIsIhtiyaci;
    public bool isEgitimIhtiyaci;
    public bool isGidaIhtiyaci;
    public bool isEnerjiIhtiyaci;
    public bool isSuIhtiyaci;
    public List<string> oncelikliHedefler = new();
    public List<string> anaOyuncuylaKapistigimUlkeler = new();
    public bool isAdim1;
    public bool isAdim2;
    public bool isAdim3;
    public bool isAdim4;
    public bool isAdim5;
    public bool isAdim6;
    public List<string> hedefOlabilecekler = new();
    public string? alternatifHedef;
    public string? pcOyuncu;
}
