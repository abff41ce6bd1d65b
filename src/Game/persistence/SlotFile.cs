using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Unicode;

namespace SixteenPowers.Persistence;

/// <summary>
/// One save file: a JSON object holding the saved text and labels under the keys of its slot,
/// and whatever else the game keeps with a save under keys of its own. A rewrite keeps every key
/// it does not know, so a newer game's additions survive an older one's save.
/// </summary>
public sealed class SlotFile
{
    /// <summary>Set once a finished game saved here has credited its coins and best score.</summary>
    public const string AwardKey = "awardGiven";

    /// <summary>The journal of the game up to its save, beside the saved text, so that the save can be played again from the start.</summary>
    public const string JournalKey = "journal";

    private readonly JsonObject values;

    private SlotFile(JsonObject values) => this.values = values;

    public static SlotFile New() => new(new JsonObject());

    /// <summary>The file's object.</summary>
    /// <exception cref="JsonException">The bytes are not a JSON object.</exception>
    public static SlotFile Parse(byte[] bytes)
    {
        JsonNode? root;
        try
        {
            root = JsonNode.Parse(Body(bytes));
        }
        catch (ArgumentException e)
        {
            // A key written twice.
            throw new JsonException(e.Message, e);
        }
        return root is JsonObject o ? new SlotFile(o) : throw new JsonException($"it holds {Kind(root)}, not a JSON object");
    }

    /// <summary>The text under the key, or null when there is none or the value is no text.</summary>
    public string? Text(string key) =>
        values[key] is JsonValue v && v.GetValueKind() == JsonValueKind.String ? v.GetValue<string>() : null;

    public bool Has(string key) => values.ContainsKey(key);

    public void Set(string key, string value) => values[key] = value;

    public void Set(string key, int value) => values[key] = value;

    public void Set(string key, JsonNode value) => values[key] = value;

    /// <summary>The object under the key, or null when there is none or the value is no object.</summary>
    public JsonObject? Object(string key) => values[key] as JsonObject;

    public void Remove(string key) => values.Remove(key);

    public byte[] ToBytes()
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, Platform.SettingsFileWriter.Options)) values.WriteTo(w);
        return buffer.ToArray();
    }

    /// <summary>
    /// The labels of a slot's file without its saved text being read into a string: the first
    /// panel shows six of them, and a long game's text is large. A slot is filled when its file
    /// holds a text.
    /// </summary>
    /// <exception cref="JsonException">The bytes are not a JSON object.</exception>
    public static (bool Filled, string Power, string Date) Labels(byte[] bytes, SaveSlot slot)
    {
        var reader = new Utf8JsonReader(Body(bytes));
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) throw new JsonException("it does not hold a JSON object");
        bool filled = false;
        string power = "", date = "";
        var keys = new HashSet<string>(StringComparer.Ordinal);
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string key = reader.GetString()!;
            // A key written twice would read one way here and another in the load: the file is damaged.
            if (!keys.Add(key)) throw new JsonException($"the key \"{key}\" is written twice");
            reader.Read();
            bool text = reader.TokenType == JsonTokenType.String;
            if (key == slot.GameKey) filled = text && (reader.HasValueSequence ? reader.ValueSequence.Length : reader.ValueSpan.Length) > 0;
            else if (key == slot.PowerKey && text) power = reader.GetString()!;
            else if (key == slot.DateKey && text) date = reader.GetString()!;
            reader.Skip();
        }
        // Reading to the end checks the rest of the file is JSON too.
        while (reader.Read()) { }
        return (filled, power, date);
    }

    /// <summary>The JSON text without the byte-order mark an editor may add; bytes that are no UTF-8 are damage, not a text to read.</summary>
    private static ReadOnlySpan<byte> Body(byte[] bytes)
    {
        var body = bytes.AsSpan();
        if (body.StartsWith(Encoding.UTF8.Preamble)) body = body[Encoding.UTF8.Preamble.Length..];
        return Utf8.IsValid(body) ? body : throw new JsonException("it is not UTF-8 text");
    }

    private static string Kind(JsonNode? node) => node is null ? "null" : "a JSON " + node.GetValueKind().ToString().ToLowerInvariant();
}
