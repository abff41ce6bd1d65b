using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace SixteenPowers.Platform;

/// <summary>
/// Writes the three tables as the settings file: UTF-8 without a byte-order mark, indented. A
/// float that is not finite is written as the word for it, which reading takes back. A value
/// the file cannot hold (a text longer than <see cref="LongestText"/>) is left out and named,
/// so that one value never stops every other from being kept.
/// </summary>
public static class SettingsFileWriter
{
    /// <summary>
    /// The longest text a setting keeps on disk: far above anything the game stores, and short
    /// enough that a file of a few such values still reads back within the reader's limit.
    /// </summary>
    public const int LongestText = 16 * 1024 * 1024;

    // Saved games are long XML texts: escaping only what JSON requires keeps every '<' a '<'.
    private static readonly JsonWriterOptions Options = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static byte[] Serialize(SettingsValues values, List<string> leftOut)
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, Options))
        {
            w.WriteStartObject();
            w.WriteStartObject(SettingsFileReader.IntsTable);
            foreach (var (key, value) in values.Ints)
                if (Fits(key, key, leftOut)) w.WriteNumber(key, value);
            w.WriteEndObject();
            w.WriteStartObject(SettingsFileReader.FloatsTable);
            foreach (var (key, value) in values.Floats)
            {
                if (!Fits(key, key, leftOut)) continue;
                if (float.IsFinite(value)) w.WriteNumber(key, value);
                else w.WriteString(key, value.ToString(CultureInfo.InvariantCulture));
            }
            w.WriteEndObject();
            w.WriteStartObject(SettingsFileReader.StringsTable);
            foreach (var (key, value) in values.Strings)
                if (Fits(key, key, leftOut) && Fits(key, value, leftOut)) w.WriteString(key, value);
            w.WriteEndObject();
            w.WriteEndObject();
        }
        return buffer.ToArray();
    }

    private static bool Fits(string key, string text, List<string> leftOut)
    {
        if (text.Length <= LongestText) return true;
        if (!leftOut.Contains(key)) leftOut.Add(key);
        return false;
    }
}
