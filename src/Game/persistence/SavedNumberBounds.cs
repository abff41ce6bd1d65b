using SixteenPowers.Model;
using SixteenPowers.Sim;

namespace SixteenPowers.Persistence;

/// <summary>
/// The one table of what each number of a saved game can be, by record and field: what a game
/// can reach, with room to spare, and never so close to the int limits that the game's next step
/// could wrap it. Sums of money, points and stocks stop at the limits (<see cref="Saturating"/>),
/// so they may hold any value their rules let them reach; a building counter and the calendar
/// count up by one without that guard, so they stop far below the limit.
/// </summary>
public static class SavedNumberBounds
{
    /// <summary>A generous life for one game: the year and the months elapsed can run this long and still count on.</summary>
    public const int MaxYears = 10_000;
    public const int FirstYear = 2021;
    public const int MaxMonths = 12 * MaxYears;

    /// <summary>A building counter this high still leaves over a billion purchases before it could wrap.</summary>
    public const int MaxBuildings = 1_000_000_000;

    /// <summary>The power's ceiling of public points (<see cref="Oyuncu.maxHalkPuani"/>), which a load keeps.</summary>
    public const int PublicCap = 100;

    private static readonly SavedRange Any = new(int.MinValue, int.MaxValue);
    // Money, stocks, needs and totals only ever grow from 0 by saturating sums, or fall by what covers them.
    private static readonly SavedRange NotNegative = new(0, int.MaxValue);
    private static readonly SavedRange Buildings = new(0, MaxBuildings);
    private static readonly SavedRange Months = new(0, MaxMonths);
    private static readonly SavedRange Prestige = new(0, Ulke.MaxItibar);

    private static readonly Dictionary<(string Record, string Field), SavedRange> Table = new()
    {
        [(gmdata.ElementName, nameof(gmdata.adimSay))] = Months,

        [(datedata.ElementName, nameof(datedata.adimSayar))] = Months,
        [(datedata.ElementName, nameof(datedata.month))] = new(1, 12),
        [(datedata.ElementName, nameof(datedata.year))] = new(FirstYear, FirstYear + MaxYears),
        // The three speeds' month lengths never change; any other length freezes the calendar or races it.
        [(datedata.ElementName, nameof(datedata.zaman1x))] = new(DateSystem.Month1x, DateSystem.Month1x),
        [(datedata.ElementName, nameof(datedata.zaman2x))] = new(DateSystem.Month2x, DateSystem.Month2x),
        [(datedata.ElementName, nameof(datedata.zaman3x))] = new(DateSystem.Month3x, DateSystem.Month3x),
        // The step interval is a tenth of a speed's month; the step timer runs from it down to about one frame below 0.
        [(datedata.ElementName, nameof(datedata.turnIslemZamani))] = new(DateSystem.Month3x / 10, DateSystem.Month1x / 10),
        [(datedata.ElementName, nameof(datedata.turnIslem))] = new(-DateSystem.Month1x, DateSystem.Month1x),
        // New needs come every seventh month: the counter runs 0 to 6.
        [(datedata.ElementName, nameof(datedata.ihtiyacSayac))] = new(0, 6),

        [(haritaayardata.ElementName, nameof(haritaayardata.dicUlkelerKey))] = NotNegative,

        [(ulkedata.ElementName, nameof(ulkedata.ulkeNufus))] = NotNegative,
        [(ulkedata.ElementName, nameof(ulkedata.ulkeGetirisi))] = NotNegative,
        [(ulkedata.ElementName, nameof(ulkedata.ulkeRezervi))] = NotNegative,
        [(ulkedata.ElementName, nameof(ulkedata.neKadar))] = NotNegative,
        [(ulkedata.ElementName, nameof(ulkedata.dicoyuncuItibarlariValue))] = Prestige,
        [(kaynakdata.ElementName, nameof(kaynakdata.kaynakRezerv))] = NotNegative,
        [(kaynakdata.ElementName, nameof(kaynakdata.kaynakGetiri))] = NotNegative,

        // A purchase needs the money that covers it, and income is never negative.
        [(oyuncudata.ElementName, nameof(oyuncudata.oyuncuPara))] = NotNegative,
        // Capped at 100 from above and never clamped below: a lost game ends at 0 or less.
        [(oyuncudata.ElementName, nameof(oyuncudata.halkPuani))] = new(int.MinValue, PublicCap),
        // Lowering a rival charges for every entry of the table, so intelligence may fall below 0.
        [(oyuncudata.ElementName, nameof(oyuncudata.istihbaratPuani))] = Any,
        // A base takes 100 army points, and only from a power that holds them.
        [(oyuncudata.ElementName, nameof(oyuncudata.orduPuan))] = NotNegative,
        [(oyuncudata.ElementName, nameof(oyuncudata.topIstihbaratPuani))] = NotNegative,
        [(oyuncudata.ElementName, nameof(oyuncudata.topOrduPuani))] = NotNegative,
        [(oyuncudata.ElementName, nameof(oyuncudata.turnGetiri))] = NotNegative,
        [(oyuncudata.ElementName, nameof(oyuncudata.topla))] = NotNegative,
        [(oyuncudata.ElementName, nameof(oyuncudata.egitimIhtiyaci))] = NotNegative,
        [(oyuncudata.ElementName, nameof(oyuncudata.egitimStok))] = NotNegative,
        [(oyuncudata.ElementName, nameof(oyuncudata.suIhtiyaci))] = NotNegative,
        [(oyuncudata.ElementName, nameof(oyuncudata.suStok))] = NotNegative,
        [(oyuncudata.ElementName, nameof(oyuncudata.enerjiIhtiyaci))] = NotNegative,
        [(oyuncudata.ElementName, nameof(oyuncudata.enerjiStok))] = NotNegative,
        [(oyuncudata.ElementName, nameof(oyuncudata.isIhtiyaci))] = NotNegative,
        [(oyuncudata.ElementName, nameof(oyuncudata.isStok))] = NotNegative,
        [(oyuncudata.ElementName, nameof(oyuncudata.gidaIhtiyaci))] = NotNegative,
        [(oyuncudata.ElementName, nameof(oyuncudata.gidaStok))] = NotNegative,
        [(oyuncudata.ElementName, nameof(oyuncudata.hidrolikSantralSayisi))] = Buildings,
        [(oyuncudata.ElementName, nameof(oyuncudata.termikSantralSayisi))] = Buildings,
        [(oyuncudata.ElementName, nameof(oyuncudata.gunesSatralSayisi))] = Buildings,
        [(oyuncudata.ElementName, nameof(oyuncudata.ruzgarSantralSayisi))] = Buildings,
        [(oyuncudata.ElementName, nameof(oyuncudata.nukleerSantralSayisi))] = Buildings,
        [(oyuncudata.ElementName, nameof(oyuncudata.fabrikaSayisi))] = Buildings,
        [(oyuncudata.ElementName, nameof(oyuncudata.otomobilFabrikaSayisi))] = Buildings,
        [(oyuncudata.ElementName, nameof(oyuncudata.telefonFabrikaSayisi))] = Buildings,
        [(oyuncudata.ElementName, nameof(oyuncudata.yazilimSirketiSayisi))] = Buildings,
        [(oyuncudata.ElementName, nameof(oyuncudata.okulSayisi))] = Buildings,
        [(oyuncudata.ElementName, nameof(oyuncudata.universiteSayisi))] = Buildings,
        [(oyuncudata.ElementName, nameof(oyuncudata.kutuphaneSayisi))] = Buildings,
        [(oyuncudata.ElementName, nameof(oyuncudata.suSantraliSayisi))] = Buildings,
        [(oyuncudata.ElementName, nameof(oyuncudata.barajSayisi))] = Buildings,
        // Nothing in the game fills the power's own table; it holds prestige like a country's.
        [(oyuncudata.ElementName, nameof(oyuncudata.dicOyuncuItibarlariValue))] = Prestige,
    };

    /// <summary>The range of a number field of a record, or null for a field the table does not know.</summary>
    public static SavedRange? Of(string record, string field) => Table.TryGetValue((record, field), out var range) ? range : null;
}
