using System.Globalization;
using System.Text;
using System.Text.Json;

namespace SixteenPowers.Platform;

/// <summary>
/// Reads the settings file as leniently as it can be read soundly, key by key. The file may have
/// been saved by an editor (a byte-order mark, UTF-16, comments, trailing commas) or damaged by
/// a disk or a hand (a bad byte in one text, a bare NaN, a number too large, a value of the wrong
/// kind, a file cut short): each value that cannot be read costs only its own key, and a key is
/// taken only once the comma or brace after its value is seen, so that a file cut inside a
/// number never gives a shorter number. The structure is walked here; each value alone is read
/// by the JSON reader, which knows its escapes and numbers.
/// </summary>
public sealed class SettingsFileReader
{
    public const string IntsTable = "Ints", FloatsTable = "Floats", StringsTable = "Strings";

    private readonly byte[] text;
    private readonly SettingsValues values = new();
    private readonly List<string> dropped = [];
    private int at;
    private bool cut;

    private SettingsFileReader(byte[] text) => this.text = text;

    public static SettingsRead Read(ReadOnlySpan<byte> file) => new SettingsFileReader(Utf8Of(file)).ReadRoot();

    /// <summary>The file as UTF-8: a UTF-8 byte-order mark is skipped, UTF-16 with its mark is converted.</summary>
    private static byte[] Utf8Of(ReadOnlySpan<byte> file)
    {
        if (file.StartsWith(Encoding.UTF8.Preamble)) return file[Encoding.UTF8.Preamble.Length..].ToArray();
        if (file.StartsWith(Encoding.Unicode.Preamble)) return Encoding.UTF8.GetBytes(Encoding.Unicode.GetString(file[2..]));
        if (file.StartsWith(Encoding.BigEndianUnicode.Preamble)) return Encoding.UTF8.GetBytes(Encoding.BigEndianUnicode.GetString(file[2..]));
        return file.ToArray();
    }

    private SettingsRead ReadRoot()
    {
        SkipBlank();
        if (at == text.Length) return SettingsRead.Nothing("it is empty");
        if (text[at] != '{') return SettingsRead.Nothing($"it holds {KindAt(at)}, not a JSON object");
        at++;
        ReadMembers(null, name =>
        {
            if (name is not (IntsTable or FloatsTable or StringsTable)) return SkipValue() >= 0;
            if (text[at] == '{')
            {
                at++;
                ReadMembers(name, key => ReadValue(name, key));
                return !cut;
            }
            dropped.Add(name);
            return SkipValue() >= 0;
        });
        if (cut)
        {
            // Nothing read before the damage: the file as a whole could not be read.
            if (values.Count == 0) return SettingsRead.Nothing($"it breaks off or is damaged at byte {at}");
            dropped.Add($"whatever followed byte {at} (the file breaks off there)");
        }
        return new SettingsRead(values, dropped, null);
    }

    /// <summary>
    /// The members of the object whose brace was just passed, up to its closing brace. A member that
    /// is not a name, a colon and a value is skipped to the next comma, and counts as dropped.
    /// </summary>
    private void ReadMembers(string? table, Func<string, bool> readValue)
    {
        while (true)
        {
            SkipBlank();
            if (at == text.Length)
            {
                cut = true;
                return;
            }
            switch (text[at])
            {
                case (byte)'}':
                    at++;
                    return;
                case (byte)',':
                    at++;
                    continue;
            }
            int start = at;
            string? name = ReadName();
            SkipBlank();
            if (name is null || at == text.Length || text[at] != ':')
            {
                string what = name ?? $"(a name at byte {start})";
                dropped.Add(table is null ? what : $"{table}.{what}");
                if (SkipValue() < 0) return;
                continue;
            }
            at++;
            SkipBlank();
            if (at == text.Length)
            {
                cut = true;
                return;
            }
            if (!readValue(name)) return;
        }
    }

    /// <summary>Reads one value of a table into it, or drops its key; false when the file ended inside it.</summary>
    private bool ReadValue(string table, string key)
    {
        int start = at, end = SkipValue();
        if (end < 0) return false;
        var value = text.AsSpan(start, end - start);
        switch (table)
        {
            case IntsTable when TryInt(value, out int i):
                values.Ints[key] = i;
                break;
            case FloatsTable when TryFloat(value, out float f):
                values.Floats[key] = f;
                break;
            case StringsTable when TryText(value, out string? s):
                values.Strings[key] = s!;
                break;
            default:
                dropped.Add($"{table}.{key}");
                break;
        }
        return true;
    }

    private static bool TryInt(ReadOnlySpan<byte> value, out int result)
    {
        result = 0;
        try
        {
            var reader = new Utf8JsonReader(value);
            return reader.Read() && reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out result) && !reader.Read();
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>A number (too large a one reads as infinity), or a word a non-finite float is written as, quoted or bare.</summary>
    private static bool TryFloat(ReadOnlySpan<byte> value, out float result)
    {
        result = 0;
        var word = value is [(byte)'"', .., (byte)'"'] ? value[1..^1] : value;
        if (word.SequenceEqual("NaN"u8) || word.SequenceEqual("Infinity"u8) || word.SequenceEqual("-Infinity"u8))
        {
            result = float.Parse(word, NumberStyles.Float, CultureInfo.InvariantCulture);
            return true;
        }
        try
        {
            var reader = new Utf8JsonReader(value);
            if (!reader.Read() || reader.TokenType != JsonTokenType.Number || !reader.TryGetDouble(out double d) || reader.Read()) return false;
            result = (float)d;
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static bool TryText(ReadOnlySpan<byte> value, out string? result)
    {
        result = null;
        try
        {
            var reader = new Utf8JsonReader(value);
            if (!reader.Read() || reader.TokenType != JsonTokenType.String) return false;
            result = reader.GetString();
            return !reader.Read();
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            // InvalidOperationException: the text holds bytes that are not UTF-8.
            return false;
        }
    }

    /// <summary>A member's name, or null when it is not a text that can be read (the name itself is then skipped).</summary>
    private string? ReadName()
    {
        if (text[at] != '"') return null;
        int start = at;
        SkipString();
        if (cut) return null;
        return TryText(text.AsSpan(start, at - start), out string? name) ? name : null;
    }

    /// <summary>
    /// Moves past one value, to the comma or closing brace after it, keeping count of brackets and
    /// passing over texts and comments. Returns where the value's last token ends (before any blank
    /// or comment after it), or -1 when the file ends first.
    /// </summary>
    private int SkipValue()
    {
        int depth = 0, end = at;
        while (true)
        {
            SkipBlank();
            if (at == text.Length)
            {
                cut = true;
                return -1;
            }
            byte b = text[at];
            if (depth == 0 && b is (byte)',' or (byte)'}') return end;
            if (b == '"') SkipString();
            else
            {
                if (b is (byte)'{' or (byte)'[') depth++;
                else if (b is (byte)'}' or (byte)']' && depth > 0) depth--;
                at++;
            }
            end = at;
        }
    }

    private void SkipString()
    {
        for (at++; at < text.Length; at++)
        {
            if (text[at] == '\\') at++;
            else if (text[at] == '"')
            {
                at++;
                return;
            }
        }
        at = text.Length;
        cut = true;
    }

    /// <summary>Passes over white space and comments; a comment left open runs to the end of the file.</summary>
    private void SkipBlank()
    {
        while (at < text.Length)
        {
            byte b = text[at];
            if (b is (byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n') at++;
            else if (b == '/' && at + 1 < text.Length && text[at + 1] == '/')
                while (at < text.Length && text[at] != '\n') at++;
            else if (b == '/' && at + 1 < text.Length && text[at + 1] == '*')
            {
                int end = text.AsSpan(at + 2).IndexOf("*/"u8);
                at = end < 0 ? text.Length : at + 2 + end + 2;
            }
            else return;
        }
    }

    private string KindAt(int i) => text[i] switch
    {
        (byte)'[' => "a JSON array",
        (byte)'"' => "a JSON string",
        (byte)'n' => "a JSON null",
        (byte)'t' or (byte)'f' => "a JSON true or false",
        (byte)'-' or (>= (byte)'0' and <= (byte)'9') => "a JSON number",
        _ => $"the byte 0x{text[i]:X2} at byte {i}",
    };
}
