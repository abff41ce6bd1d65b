using System.Text.Json;
using System.Text.Json.Nodes;
using SixteenPowers.History;
using SixteenPowers.Ledger;
using SixteenPowers.Model;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Persistence;

/// <summary>
/// The game's history kept in the save's file beside the text, which stays the rules' text: the
/// first month, for each power (by name, in the registry's order) a series per measure and its
/// monthly totals by cause as quadruples of month, figure, cause and amount, and the countries
/// taken as triples of month, country name and power. A history that does not fit the loaded game
/// (other powers, months that do not lead up to its date) is left out and begins again.
/// </summary>
public static class SavedHistory
{
    public const string Key = "gameHistory";

    public static void Write(SlotFile file, GameHistory history, WorldMap map)
    {
        if (history.Months == 0)
        {
            file.Remove(Key);
            return;
        }
        var powers = new JsonArray();
        foreach (var power in history.Powers)
        {
            var o = new JsonObject { ["name"] = power.Name };
            foreach (var measure in HistoryMeasures.All) o[HistoryMeasures.Name(measure)] = Numbers(power.Series(measure));
            var totals = new JsonArray();
            for (int month = history.FirstMonth; month <= history.LastMonth; month++)
                foreach (var t in power.Totals(month))
                {
                    totals.Add(Node(month));
                    totals.Add(Node((int)t.Figure));
                    totals.Add(Node((int)t.Cause));
                    totals.Add(Node(t.Amount));
                }
            o["totals"] = totals;
            powers.Add((JsonNode)o);
        }
        var owners = new JsonArray();
        foreach (var change in history.OwnerChanges)
        {
            owners.Add(Node(change.Month));
            owners.Add(Node(map.Countries[change.Country].Name));
            owners.Add(Node(change.Power));
        }
        file.Set(Key, new JsonObject { ["firstMonth"] = history.FirstMonth, ["powers"] = powers, ["owners"] = owners });
    }

    /// <summary>
    /// Hands the file's history to the loaded game, whose month is <paramref name="month"/>; returns
    /// why it was left out, or null when it was taken or there was none.
    /// </summary>
    public static string? Read(SlotFile? file, GameHistory history, IReadOnlyList<Oyuncu> powers, WorldMap map, int month)
    {
        if (file?.Object(Key) is not { } saved) return null;
        try
        {
            int first = Whole(saved["firstMonth"], "firstMonth");
            if (first < 0 || first > month) return $"it begins in month {first}, not before the game's month {month}";
            if (saved["powers"] is not JsonArray list || list.Count != powers.Count) return "its powers are not the game's";
            var read = new List<PowerHistory>();
            for (int p = 0; p < powers.Count; p++) read.Add(Power(list[p] as JsonObject, powers[p], first, month));
            history.Continue(first, read, Owners(saved["owners"] as JsonArray, map, first, month, powers.Count));
            return null;
        }
        catch (FormatException e)
        {
            return e.Message;
        }
    }

    private static PowerHistory Power(JsonObject? saved, Oyuncu power, int first, int month)
    {
        if (saved is null || saved["name"]?.GetValueKind() != JsonValueKind.String || saved["name"]!.GetValue<string>() != power.oyuncuName)
            throw new FormatException($"it does not hold {power.oyuncuName} where the game has it");
        int months = month - first;
        var series = HistoryMeasures.All.Select(m => Ints(saved[HistoryMeasures.Name(m)], months, $"{power.oyuncuName}/{HistoryMeasures.Name(m)}")).ToArray();
        var totals = Totals(saved["totals"], first, month, power.oyuncuName);
        var history = new PowerHistory(power);
        var row = new int[series.Length];
        for (int i = 0; i < months; i++)
        {
            for (int m = 0; m < series.Length; m++) row[m] = series[m][i];
            history.AppendSaved(first + i, row, totals.TryGetValue(first + i, out var t) ? t.ToArray() : []);
        }
        return history;
    }

    private static Dictionary<int, List<CauseTotal>> Totals(JsonNode? node, int first, int month, string power)
    {
        var values = node as JsonArray ?? throw new FormatException($"{power}/totals is not a list");
        if (values.Count % 4 != 0) throw new FormatException($"{power}/totals does not hold whole quadruples");
        var totals = new Dictionary<int, List<CauseTotal>>();
        for (int i = 0; i < values.Count; i += 4)
        {
            int m = Whole(values[i], $"{power}/totals");
            int figure = Whole(values[i + 1], $"{power}/totals"), cause = Whole(values[i + 2], $"{power}/totals");
            if (m < first || m >= month || !Enum.IsDefined((LedgerFigure)figure) || !Enum.IsDefined((LedgerCause)cause))
                throw new FormatException($"{power}/totals holds month {m}, figure {figure}, cause {cause}");
            long amount = values[i + 3] is JsonValue v && v.TryGetValue(out long a) ? a : throw new FormatException($"{power}/totals holds an amount that is no whole number");
            if (!totals.TryGetValue(m, out var list)) totals[m] = list = new();
            list.Add(new CauseTotal((LedgerFigure)figure, (LedgerCause)cause, amount));
        }
        return totals;
    }

    private static IEnumerable<OwnerChange> Owners(JsonArray? values, WorldMap map, int first, int month, int powers)
    {
        if (values is null || values.Count % 3 != 0) throw new FormatException("owners does not hold whole triples");
        var owners = new List<OwnerChange>();
        for (int i = 0; i < values.Count; i += 3)
        {
            int m = Whole(values[i], "owners"), power = Whole(values[i + 2], "owners");
            string? name = values[i + 1] is JsonValue v && v.GetValueKind() == JsonValueKind.String ? v.GetValue<string>() : null;
            if (m < first || m >= month || power < 0 || power >= powers || name is null || map.Find(name) is not { } country)
                throw new FormatException($"owners holds month {m}, country {name ?? "?"}, power {power}");
            owners.Add(new OwnerChange(m, country.Index, power));
        }
        return owners;
    }

    private static int[] Ints(JsonNode? node, int count, string where)
    {
        if (node is not JsonArray values || values.Count != count) throw new FormatException($"{where} does not hold the {count} months up to the game's date");
        var ints = new int[count];
        for (int i = 0; i < count; i++) ints[i] = Whole(values[i], where);
        return ints;
    }

    private static int Whole(JsonNode? node, string where) =>
        node is JsonValue v && v.GetValueKind() == JsonValueKind.Number && v.TryGetValue(out int n) ? n : throw new FormatException($"{where} holds a value that is no whole number");

    // Typed as nodes, so the list takes them as they are rather than through its reflection-based overload.
    private static JsonNode Node(long value) => JsonValue.Create(value);

    private static JsonNode Node(string value) => JsonValue.Create(value);

    private static JsonArray Numbers(ReadOnlySpan<int> values)
    {
        var array = new JsonArray();
        foreach (int v in values) array.Add(Node(v));
        return array;
    }
}
