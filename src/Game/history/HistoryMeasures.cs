using SixteenPowers.Model;

namespace SixteenPowers.History;

/// <summary>The measures in their order, each with the name files and headers give it and where a power keeps it.</summary>
public static class HistoryMeasures
{
    public static readonly IReadOnlyList<HistoryMeasure> All =
    [
        HistoryMeasure.Money, HistoryMeasure.Income, HistoryMeasure.Countries, HistoryMeasure.Public,
        HistoryMeasure.Intelligence, HistoryMeasure.Army, HistoryMeasure.Leads,
    ];

    public const int Count = (int)HistoryMeasure.Leads + 1;

    public static string Name(HistoryMeasure measure) => measure switch
    {
        HistoryMeasure.Money => "money",
        HistoryMeasure.Income => "income",
        HistoryMeasure.Countries => "countries",
        HistoryMeasure.Public => "public",
        HistoryMeasure.Intelligence => "intelligence",
        HistoryMeasure.Army => "army",
        HistoryMeasure.Leads => "leads",
        _ => throw new ArgumentOutOfRangeException(nameof(measure)),
    };

    /// <summary>Writes the power's measures as they stand into the row, in the order of <see cref="All"/>.</summary>
    public static void Capture(Oyuncu power, Span<int> row)
    {
        row[(int)HistoryMeasure.Money] = power.oyuncuPara;
        row[(int)HistoryMeasure.Income] = power.turnGetiri;
        row[(int)HistoryMeasure.Countries] = power.oyuncuUlkeleri.Count;
        row[(int)HistoryMeasure.Public] = power.halkPuani;
        row[(int)HistoryMeasure.Intelligence] = power.istihbaratPuani;
        row[(int)HistoryMeasure.Army] = power.orduPuan;
        row[(int)HistoryMeasure.Leads] = power.LiderOlduguUlkeSayisi;
    }
}
