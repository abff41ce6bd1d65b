using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using SixteenPowers.History;
using SixteenPowers.Ledger;
using SixteenPowers.Model;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Persistence;

/// <summary>
/// The game's history kept in the save's file beside the text, which stays the rules' text: the
/// first month; for each power (by name, in the registry's order) a series per measure and its
/// monthly totals by cause; and the countries taken. The save's file is written indented, a number
/// to a line, so the long lists are kept as texts of numbers: a series as "500,620,...", the totals
/// as one month after another split by ";", each "figure.cause:amount" split by ",", a country
/// taken as "month:power:country". A history that does not fit the loaded game (other powers,
/// months that do not lead up to its date, values out of range) is left out and begins again.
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
            foreach (var measure in HistoryMeasures.All)
                o[HistoryMeasures.Name(measure)] = string.Join(",", power.Series(measure).Select(Number));
            o["totals"] = Totals(power, history.FirstMonth, history.LastMonth);
            powers.Add((JsonNode)o);
        }
        var owners = new JsonArray();
        foreach (var change in history.OwnerChanges)
            owners.Add((JsonNode)$"{Number(change.Month)}:{Number(change.Power)}:{map.Countries[change.Country].Name}");
        file.Set(Key, new JsonObject { ["firstMonth"] = history.FirstMonth, ["powers"] = powers, ["owners"] = owners });
    }

    private static string Totals(PowerHistory power, int first, int last)
    {
        var text = new StringBuilder();
        for (int month = first; month <= last; month++)
        {
            if (month > first) text.Append(';');
            var totals = power.Totals(month);
            for (int i = 0; i < totals.Count; i++)
            {
                if (i > 0) text.Append(',');
                text.Append(CultureInfo.InvariantCulture, $"{(int)totals[i].Figure}.{(int)totals[i].Cause}:{totals[i].Amount}");
            }
        }
        return text.ToString();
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
            int first = saved["firstMonth"] is JsonValue v && v.GetValueKind() == JsonValueKind.Number && v.TryGetValue(out int f) ? f : -1;
            if (first < 0 || first > month) return $"it begins in month {first}, not in or before the game's month {month}";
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
        if (Text(saved?["name"]) != power.oyuncuName) throw new FormatException($"it does not hold {power.oyuncuName} where the game has it");
        int months = month - first;
        var series = HistoryMeasures.All.Select(m => Series(Text(saved![HistoryMeasures.Name(m)]), months, $"{power.oyuncuName}/{HistoryMeasures.Name(m)}")).ToArray();
        string totals = Text(saved!["totals"]) ?? throw new FormatException($"{power.oyuncuName}/totals is not a text");
        var byMonth = months == 0 ? [] : totals.Split(';');
        if (byMonth.Length != months) throw new FormatException($"{power.oyuncuName}/totals does not hold the {months} months up to the game's date");
        var history = new PowerHistory(power);
        var row = new int[series.Length];
        for (int i = 0; i < months; i++)
        {
            for (int m = 0; m < series.Length; m++) row[m] = series[m][i];
            history.AppendSaved(first + i, row, MonthTotals(byMonth[i], $"{power.oyuncuName}/totals"));
        }
        return history;
    }

    private static CauseTotal[] MonthTotals(string text, string where) =>
        text.Length == 0 ? [] : text.Split(',').Select(total =>
        {
            int dot = total.IndexOf('.'), colon = total.IndexOf(':');
            if (dot < 0 || colon < dot) throw new FormatException($"{where} holds \"{total}\", not figure.cause:amount");
            int figure = Whole(total[..dot], where), cause = Whole(total[(dot + 1)..colon], where);
            if (!Enum.IsDefined((LedgerFigure)figure) || !Enum.IsDefined((LedgerCause)cause))
                throw new FormatException($"{where} holds figure {figure} and cause {cause}, which the game does not know");
            return new CauseTotal((LedgerFigure)figure, (LedgerCause)cause, long.TryParse(total[(colon + 1)..], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long a)
                ? a : throw new FormatException($"{where} holds \"{total}\", whose amount is no whole number"));
        }).ToArray();

    private static IEnumerable<OwnerChange> Owners(JsonArray? values, WorldMap map, int first, int month, int powers)
    {
        if (values is null) throw new FormatException("owners is not a list");
        var owners = new List<OwnerChange>();
        foreach (var value in values)
        {
            var parts = Text(value)?.Split(':', 3);
            if (parts is not { Length: 3 }) throw new FormatException("owners holds an entry that is not month:power:country");
            int m = Whole(parts[0], "owners"), power = Whole(parts[1], "owners");
            if (m < first || m >= month || power < 0 || power >= powers || map.Find(parts[2]) is not { } country)
                throw new FormatException($"owners holds month {m}, power {power} and country {parts[2]}, which do not fit the game");
            owners.Add(new OwnerChange(m, country.Index, power));
        }
        return owners;
    }

    private static int[] Series(string? text, int count, string where)
    {
        var values = text is null ? null : count == 0 ? [] : text.Split(',');
        if (values is null || values.Length != count) throw new FormatException($"{where} does not hold the {count} months up to the game's date");
        return values.Select(v => Whole(v, where)).ToArray();
    }

    private static string? Text(JsonNode? node) => node is JsonValue v && v.GetValueKind() == JsonValueKind.String ? v.GetValue<string>() : null;

    private static int Whole(string text, string where) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n) ? n : throw new FormatException($"{where} holds \"{text}\", which is no whole number");

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
