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
/// taken as "month:power:country", a line of the news history as "month:power:news:what:points:country"
/// or "month:power:purchase:building". A history that does not fit the loaded game (other powers,
/// months that do not lead up to its date, values out of range) is left out and begins again.
/// </summary>
public static class SavedHistory
{
    public const string Key = "gameHistory";

    /// <summary>Writes the history of the game in its month <paramref name="month"/>; a game without months or news yet writes none.</summary>
    public static void Write(SlotFile file, GameHistory history, List<Oyuncu> players, WorldMap map, int month)
    {
        if (history.Months == 0 && history.News.All.Count == 0)
        {
            file.Remove(Key);
            return;
        }
        var powers = new JsonArray();
        foreach (var player in players)
        {
            var power = history.Of(player);
            var o = new JsonObject { ["name"] = player.oyuncuName };
            foreach (var measure in HistoryMeasures.All)
                o[HistoryMeasures.Name(measure)] = power is null ? "" : string.Join(",", power.Series(measure).Select(Number));
            o["totals"] = power is null ? "" : Totals(power, history.FirstMonth);
            powers.Add((JsonNode)o);
        }
        var owners = new JsonArray();
        foreach (var change in history.OwnerChanges)
            owners.Add((JsonNode)$"{Number(change.Month)}:{Number(change.Power)}:{map.Countries[change.Country].Name}");
        var news = new JsonArray();
        foreach (var line in history.News.All) news.Add((JsonNode)NewsLine(line, players));
        // A history without months yet begins at the saved month, as a new one would.
        int first = history.Months > 0 ? history.FirstMonth : month;
        file.Set(Key, new JsonObject { ["firstMonth"] = first, ["powers"] = powers, ["owners"] = owners, ["news"] = news });
    }

    private static string NewsLine(NewsRecord line, List<Oyuncu> players)
    {
        string start = $"{Number(line.Month)}:{Number(players.IndexOf(line.Power))}:";
        return line.Item is { } item
            ? start + $"news:{item.Islem}:{Number(item.Puan)}:{item.Nereye?.Name}"
            : start + $"purchase:{line.Building!.Key}";
    }

    private static string Totals(PowerHistory power, int first)
    {
        var text = new StringBuilder();
        for (int m = 0; m < power.Months; m++)
        {
            if (m > 0) text.Append(';');
            var totals = power.Totals(first + m);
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
    public static string? Read(SlotFile? file, GameHistory history, HaritaAyarlar ha, Sim.BuildingCatalogue catalogue, int month)
    {
        var powers = ha.anaOyuncularGO;
        if (file?.Object(Key) is not { } saved) return null;
        try
        {
            int first = saved["firstMonth"] is JsonValue v && v.GetValueKind() == JsonValueKind.Number && v.TryGetValue(out int f) ? f : -1;
            if (first < 0 || first > month) return $"it begins in month {first}, not in or before the game's month {month}";
            if (saved["powers"] is not JsonArray list || list.Count != powers.Count) return "its powers are not the game's";
            var read = new List<PowerHistory>();
            for (int p = 0; p < powers.Count; p++) read.Add(Power(list[p] as JsonObject, powers[p], first, month));
            history.Continue(first, read, Owners(saved["owners"] as JsonArray, ha.map, first, month, powers.Count), News(saved["news"] as JsonArray, ha, catalogue, month));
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

    private static List<NewsRecord> News(JsonArray? values, HaritaAyarlar ha, Sim.BuildingCatalogue catalogue, int month)
    {
        if (values is null) throw new FormatException("news is not a list");
        var news = new List<NewsRecord>();
        foreach (var value in values)
        {
            string text = Text(value) ?? throw new FormatException("news holds an entry that is no text");
            var parts = text.Split(':', 6);
            if (parts.Length < 4) throw new FormatException($"news holds \"{text}\", not month:power:what");
            int m = Whole(parts[0], "news"), p = Whole(parts[1], "news");
            if (m < 0 || m > month || p < 0 || p >= ha.anaOyuncularGO.Count) throw new FormatException($"news holds \"{text}\", whose month or power does not fit the game");
            var power = ha.anaOyuncularGO[p];
            if (parts[2] == "purchase" && parts.Length == 4 && catalogue.ByKey(parts[3]) is { } row)
                news.Add(new NewsRecord(m, NewsKind.Purchase, power, null, null, row));
            else if (parts[2] == "news" && parts.Length == 6 && NewsHistory.TryKindOf(parts[3]) is { } kind)
            {
                var country = parts[5].Length == 0 ? null : ha.UlkeOf(parts[5]) ?? throw new FormatException($"news holds \"{text}\", whose country the game does not have");
                news.Add(new NewsRecord(m, kind, power, country, new Haber(power, country, parts[3], Whole(parts[4], "news")), null));
            }
            else throw new FormatException($"news holds \"{text}\", which is no news item or purchase the game knows");
        }
        return news;
    }

    private static int[] Series(string? text, int count, string where)
    {
        var values = text is null ? null : count == 0 && text.Length == 0 ? [] : text.Split(',');
        if (values is null || values.Length != count) throw new FormatException($"{where} does not hold the {count} months up to the game's date");
        return values.Select(v => Whole(v, where)).ToArray();
    }

    private static string? Text(JsonNode? node) => node is JsonValue v && v.GetValueKind() == JsonValueKind.String ? v.GetValue<string>() : null;

    private static int Whole(string text, string where) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n) ? n : throw new FormatException($"{where} holds \"{text}\", which is no whole number");

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
