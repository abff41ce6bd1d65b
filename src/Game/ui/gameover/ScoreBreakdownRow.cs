using SixteenPowers.Model;
using SixteenPowers.Platform;
using SixteenPowers.Sim;

namespace SixteenPowers.Ui;

/// <summary>
/// One row of the game-over screen's breakdown of the score: what is counted (its caption in a
/// language), the two labels
/// that show the count and its points, and the factor of the score that turns one into the
/// other. The building rows take their counter and weight from the catalogue's table, so the
/// points column adds up to the score.
/// </summary>
public sealed record ScoreBreakdownRow(Func<Texts, string> Caption, string CountLabel, string PointsLabel, Func<Oyuncu, int> Count, int Factor)
{
    public const int CountryFactor = 20, IntelligenceFactor = 4, ArmyFactor = 7, PublicFactor = 20;

    public static readonly ScoreBreakdownRow Public =
        new(t => t["gameOver.row.public"], "t_gosagHalkSayisi", "t_gosagHalkPuani", o => o.halkPuani, PublicFactor);

    /// <summary>The rows in the screen's order: the four measures, then the catalogue's counted buildings.</summary>
    public static IReadOnlyList<ScoreBreakdownRow> For(BuildingCatalogue catalogue) =>
    [
        new(t => t["gameOver.row.countries"], "t_gosagCountrySayisi", "t_gosagCountryPuani", o => o.oyuncuUlkeleri.Count, CountryFactor),
        new(t => t["gameOver.row.intelligence"], "t_gosagIntelligenceSayisi", "t_gosagIntellegincePuani", o => o.topIstihbaratPuani, IntelligenceFactor),
        new(t => t["gameOver.row.army"], "t_gosagOrduSayisi", "t_gosagOrduPuani", o => o.topOrduPuani, ArmyFactor),
        Public,
        .. catalogue.ScoreRows.Select(Building),
    ];

    /// <summary>The count label's text: grouped, except public points, which are plain and "0" at or below 0.</summary>
    public string CountText(Oyuncu oyuncu)
    {
        int n = Count(oyuncu);
        if (!ReferenceEquals(this, Public)) return n.formatStringWithDot();
        return n <= 0 ? "0" : n.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The points label's text, count times factor and grouped; public points at or below 0 give "0".</summary>
    public string PointsText(Oyuncu oyuncu)
    {
        int n = Count(oyuncu);
        if (ReferenceEquals(this, Public) && n <= 0) return "0";
        return Saturating.Multiply(n, Factor).formatStringWithDot();
    }

    // Only rows that count towards the score are listed, so each has its score caption.
    private static ScoreBreakdownRow Building(BuildingRow row)
    {
        var score = row.Score!;
        return new(t => score.Caption.In(t.LanguageCode), "t_gosag" + score.LabelStem + "Sayisi", "t_gosag" + score.LabelStem + "Puani", o => o.BuildingCount(row), row.ScoreWeight);
    }
}
