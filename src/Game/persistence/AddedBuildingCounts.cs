using System.Text.Json;
using System.Text.Json.Nodes;
using SixteenPowers.Model;
using SixteenPowers.Sim;

namespace SixteenPowers.Persistence;

/// <summary>
/// The counts of buildings whose counters the saved text does not name (a building added by
/// data), kept in the save's file beside the text: an object of powers, each an object of its
/// counters. The text stays exactly the rules' text; a catalogue without such buildings writes
/// nothing here.
/// </summary>
public static class AddedBuildingCounts
{
    public const string Key = "buildingCounts";

    public static void Write(SlotFile file, IEnumerable<Oyuncu> powers, BuildingCatalogue catalogue)
    {
        var rows = Added(catalogue).ToList();
        if (rows.Count == 0)
        {
            file.Remove(Key);
            return;
        }
        var all = new JsonObject();
        foreach (var power in powers)
        {
            var counts = new JsonObject();
            foreach (var row in rows) counts[row.Counter!] = power.BuildingCount(row);
            all[power.oyuncuName] = counts;
        }
        file.Set(Key, all);
    }

    /// <summary>
    /// Sets each power's added counts from the file. A count that is missing or no whole number
    /// of at least 0 reads as none built: the saved text, which the load has checked, is the game,
    /// and these counts only add to it.
    /// </summary>
    public static void Read(SlotFile? file, IEnumerable<Oyuncu> powers, BuildingCatalogue catalogue)
    {
        var all = file?.Object(Key);
        foreach (var power in powers)
            foreach (var row in Added(catalogue))
                power.SetBuildingCount(row, Count(all?[power.oyuncuName] as JsonObject, row.Counter!));
    }

    private static int Count(JsonObject? counts, string counter) =>
        counts?[counter] is JsonValue v && v.GetValueKind() == JsonValueKind.Number && v.TryGetValue(out int n) && n >= 0 ? n : 0;

    private static IEnumerable<BuildingRow> Added(BuildingCatalogue catalogue) =>
        catalogue.Rows.Where(r => r.Counter is { } name && !oyuncudata.BuildingCounters.ContainsKey(name));
}
