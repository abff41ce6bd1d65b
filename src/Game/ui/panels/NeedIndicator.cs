using SixteenPowers.Platform.Ui;
using SixteenPowers.Sim;

namespace SixteenPowers.Ui.Panels;

/// <summary>A need's card on the top bar: its stock/need text and, while the stock is short of the need, the public points the month's end will take.</summary>
public sealed record NeedIndicator(NeedRow Need, Panel Card, TextLabel Value, TextLabel Cost)
{
    /// <summary>The need's place in <see cref="NeedRow.All"/>, which names its figures in the ledger.</summary>
    public int Place { get; } = PlaceOf(Need);

    private static int PlaceOf(NeedRow need)
    {
        for (int i = 0; i < NeedRow.All.Count; i++)
            if (NeedRow.All[i] == need) return i;
        throw new ArgumentException($"{need.Name} is not one of the five needs", nameof(need));
    }
}
