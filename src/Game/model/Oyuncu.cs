using SixteenPowers.Platform.Map;
using SixteenPowers.Sim;

namespace SixteenPowers.Model;

/// <summary>
/// A power, human or computer: its money, points, needs and stocks, buildings and countries.
/// Its operations live beside the rules that use them (economy, prestige, purchases).
/// </summary>
public sealed partial class Oyuncu : Platform.Component
{
    public const int StartMoney = 500;
    public const int StartPublic = 100;

    public GenelFonksiyonlar genelFonks { get; private set; } = null!;
    public GM gm { get; private set; } = null!;
    public WorldMap map { get; private set; } = null!;
    public bool isPlayer = true;
    public bool isAnaOyuncu;
    public string oyuncuName = "";
    public int oyuncuPara = StartMoney;
    public int halkPuani = StartPublic;
    public int istihbaratPuani;
    public int orduPuan;
    public MapColor oyuncuRenk;
    /// <summary>The colour the power drew or kept from its save; <see cref="oyuncuRenk"/> is the one shown, which the colour-blind option may replace.</summary>
    public MapColor ownColour;
    public MapCountry oyuncuCountry = null!;
    public int topIstihbaratPuani;
    public int topOrduPuani;
    public int maxHalkPuani = 100;
    public int turnGetiri;
    public int egitimIhtiyaci, egitimStok;
    public int suIhtiyaci, suStok;
    public int enerjiIhtiyaci, enerjiStok;
    public int isIhtiyaci, isStok;
    public int gidaIhtiyaci, gidaStok;
    public int topla;
    /// <summary>
    /// Order matters: index 0 is the home, and an empty list makes AnaUlke throw.
    /// </summary>
    public List<Ulke> oyuncuUlkeleri = new();
    public Dictionary<MapCountry, int> oyuncuItibarlari = new();
    public List<Ulke> oyuncuItibariOlduguUlkeler = new();

    /// <summary>How many of each building the power holds, by catalogue row; it grows as rows are counted.</summary>
    private int[] buildingCounts = [];

    /// <summary>The power's count of a catalogue row; a row it has never counted reads 0.</summary>
    public int BuildingCount(BuildingRow row) => row.Index < buildingCounts.Length ? buildingCounts[row.Index] : 0;

    public void SetBuildingCount(BuildingRow row, int count)
    {
        if (row.Index >= buildingCounts.Length) Array.Resize(ref buildingCounts, row.Index + 1);
        buildingCounts[row.Index] = count;
    }

    /// <summary>The power's home country: always the first of its countries.</summary>
    public Ulke AnaUlke => oyuncuUlkeleri[0];

    public override void Start()
    {
        gm = Find<GM>(EntityNames.GameFlow);
        genelFonks = Find<GenelFonksiyonlar>(EntityNames.Catalogue);
        map = Find<WorldMap>(EntityNames.Map);
        oyuncuItibarlari = new Dictionary<MapCountry, int>();
        oyuncuItibariOlduguUlkeler = new List<Ulke>();
        Turn_Getiri_Baslangic();
    }

    /// <summary>Sets the four starting values again.</summary>
    public void Baslangic()
    {
        // Stocks, needs, buildings and countries keep their values.
        oyuncuPara = StartMoney;
        halkPuani = StartPublic;
        istihbaratPuani = 0;
        orduPuan = 0;
    }

    public override string ToString() => oyuncuName;
}
