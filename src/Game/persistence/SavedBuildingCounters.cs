using SixteenPowers.Sim;

namespace SixteenPowers.Persistence;

/// <summary>The catalogue's rows whose counters the saved text names, each with its field of the power's record.</summary>
public static class SavedBuildingCounters
{
    public static IEnumerable<(BuildingRow Row, oyuncudata.BuildingCounter Counter)> Of(BuildingCatalogue catalogue)
    {
        foreach (var row in catalogue.Rows)
            if (row.Counter is { } name && oyuncudata.BuildingCounters.TryGetValue(name, out var counter))
                yield return (row, counter);
    }
}
