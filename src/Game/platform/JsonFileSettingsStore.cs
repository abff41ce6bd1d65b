using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace SixteenPowers.Platform;

/// <summary>
/// The settings store of the game: one JSON file (UTF-8 without a byte-order mark), rewritten
/// whole after every change or batch of changes through <see cref="AtomicFile"/>. It is read key
/// by key: a value of the wrong kind costs only its own key (the file as it was is kept aside),
/// a checked float out of its range reads as its default, and a file that cannot be read at all
/// is kept aside while the game starts on defaults.
/// </summary>
public sealed class JsonFileSettingsStore : MemorySettingsStore
{
    public const string IntsTable = "Ints", FloatsTable = "Floats", StringsTable = "Strings";

    // Saved games are long XML texts: escaping only what JSON requires keeps every '<' a '<'.
    private static readonly JsonWriterOptions WriterOptions = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string path;
    private readonly IDiagnosticLog log;

    public JsonFileSettingsStore(string path, IDiagnosticLog log)
    {
        this.path = path;
        this.log = log;
        Load();
    }

    private void Load()
    {
        if (!File.Exists(path)) return;
        JsonDocument document;
        try
        {
            // An editor may have added a byte-order mark; the reader takes none.
            byte[] bytes = File.ReadAllBytes(path);
            int start = bytes.AsSpan().StartsWith(System.Text.Encoding.UTF8.Preamble) ? System.Text.Encoding.UTF8.Preamble.Length : 0;
            document = JsonDocument.Parse(bytes.AsMemory(start));
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            KeepAside(e.Message);
            return;
        }
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                KeepAside($"it holds a JSON {document.RootElement.ValueKind.ToString().ToLowerInvariant()}, not an object");
                return;
            }
            var dropped = new List<string>();
            Values = Read(document.RootElement, dropped);
            if (dropped.Count > 0) KeepCopy(dropped);
        }
        if (CheckRanges()) Save();
    }

    private static SettingsValues Read(JsonElement root, List<string> dropped)
    {
        var values = new SettingsValues();
        ReadTable(root, IntsTable, dropped, (key, v) =>
        {
            if (v.ValueKind != JsonValueKind.Number || !v.TryGetInt32(out int i)) return false;
            values.Ints[key] = i;
            return true;
        });
        ReadTable(root, FloatsTable, dropped, (key, v) =>
        {
            if (ReadFloat(v) is not { } f) return false;
            values.Floats[key] = f;
            return true;
        });
        ReadTable(root, StringsTable, dropped, (key, v) =>
        {
            if (v.ValueKind != JsonValueKind.String) return false;
            values.Strings[key] = v.GetString()!;
            return true;
        });
        return values;
    }

    private static void ReadTable(JsonElement root, string table, List<string> dropped, Func<string, JsonElement, bool> take)
    {
        if (!root.TryGetProperty(table, out var element)) return;
        if (element.ValueKind != JsonValueKind.Object)
        {
            dropped.Add(table);
            return;
        }
        foreach (var property in element.EnumerateObject())
            if (!take(property.Name, property.Value)) dropped.Add($"{table}.{property.Name}");
    }

    /// <summary>A number (too large a one reads as infinity), or one of the words a non-finite float is written as.</summary>
    private static float? ReadFloat(JsonElement v) => v.ValueKind switch
    {
        JsonValueKind.Number when v.TryGetDouble(out double d) => (float)d,
        JsonValueKind.String when v.GetString() is "NaN" or "Infinity" or "-Infinity" =>
            float.Parse(v.GetString()!, NumberStyles.Float, CultureInfo.InvariantCulture),
        _ => null,
    };

    /// <summary>Replaces every checked float that is out of its range by its default; true when one was.</summary>
    private bool CheckRanges()
    {
        bool replaced = false;
        foreach (var setting in SettingRanges.Checked)
        {
            if (!Values.Floats.TryGetValue(setting.Key, out float stored) || setting.IsSound(stored)) continue;
            Values.Floats[setting.Key] = setting.Default;
            replaced = true;
            log.Log(string.Create(CultureInfo.InvariantCulture,
                $"{path}: \"{setting.Key}\" was {stored}, not a number within [{setting.Min}, {setting.Max}]; the default {setting.Default} is used"));
        }
        return replaced;
    }

    private void KeepAside(string reason)
    {
        Values = new SettingsValues();
        try
        {
            string aside = AtomicFile.KeepAside(path, "damaged");
            log.Log($"{path}: settings file could not be read ({reason}); kept as {aside}, starting on defaults");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Log($"{path}: settings file could not be read ({reason}) nor moved aside ({e.Message}); starting on defaults");
        }
    }

    /// <summary>The sound values stay in use; the file as it was is copied aside so that nothing dropped is lost.</summary>
    private void KeepCopy(List<string> dropped)
    {
        string copy = AtomicFile.AsideName(path, "damaged");
        string leftOut = $"{path}: {string.Join(", ", dropped)} could not be read and {(dropped.Count == 1 ? "is" : "are")} left out; the rest is kept";
        try
        {
            File.Copy(path, copy, overwrite: true);
            log.Log($"{leftOut}, the file as it was is kept as {copy}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Log($"{leftOut} ({e.Message} when copying the file aside)");
        }
    }

    protected override void Write() => Save();

    private void Save()
    {
        try
        {
            AtomicFile.Write(path, Serialize(Values));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Log($"{path}: settings could not be written ({e.Message}); the change is kept for this session only");
        }
    }

    /// <summary>The three tables; a float that is not finite is written as the word for it, which reading takes back.</summary>
    private static byte[] Serialize(SettingsValues values)
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, WriterOptions))
        {
            w.WriteStartObject();
            w.WriteStartObject(IntsTable);
            foreach (var (key, value) in values.Ints) w.WriteNumber(key, value);
            w.WriteEndObject();
            w.WriteStartObject(FloatsTable);
            foreach (var (key, value) in values.Floats)
                if (float.IsFinite(value)) w.WriteNumber(key, value);
                else w.WriteString(key, value.ToString(CultureInfo.InvariantCulture));
            w.WriteEndObject();
            w.WriteStartObject(StringsTable);
            foreach (var (key, value) in values.Strings) w.WriteString(key, value);
            w.WriteEndObject();
            w.WriteEndObject();
        }
        return buffer.ToArray();
    }

    public const string FileName = "settings.json";

    /// <summary>The settings file in the folder, or the game's own when none is given.</summary>
    public static string PathIn(string? folder) => folder is null ? DefaultPath() : Path.Combine(folder, FileName);

    /// <summary>The settings file under the user's config folder.</summary>
    public static string DefaultPath() =>
        Path.Combine(UserFolder.In(Environment.SpecialFolder.ApplicationData, "XDG_CONFIG_HOME", ".config"), FileName);
}
