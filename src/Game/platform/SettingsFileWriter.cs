using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace SixteenPowers.Platform;

/// <summary>
/// Writes the three tables as the settings file: UTF-8 without a byte-order mark, indented. A
/// float that is not finite is written as the word for it, which reading takes back. A value
/// the file cannot hold is left out and named, so that one value never stops every other from
/// being kept: a new text longer than <see cref="LongestText"/>, or anything the JSON writer
/// itself refuses.
/// </summary>
public static class SettingsFileWriter
{
    /// <summary>
    /// The longest text a change may keep on disk: far above anything the game stores, and short
    /// enough that a file of a few such values still reads back within the reader's limit. Texts
    /// already in the file are written back as they are.
    /// </summary>
    public const int LongestText = 16 * 1024 * 1024;

    // Saved games are long XML texts: escaping only what JSON requires keeps every '<' a '<'. The
    // save files are written the same way.
    internal static readonly JsonWriterOptions Options = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <param name="isNew">Whether a key's value is a change of this copy, which the length limit applies to.</param>
    public static byte[] Serialize(SettingsValues values, Func<string, bool> isNew, List<string> leftOut)
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, Options))
        {
            w.WriteStartObject();
            w.WriteStartObject(SettingsFileReader.IntsTable);
            foreach (var (key, value) in values.Ints)
                Member(key, key.Length, isNew, leftOut, () => w.WriteNumber(key, value));
            w.WriteEndObject();
            w.WriteStartObject(SettingsFileReader.FloatsTable);
            foreach (var (key, value) in values.Floats)
                Member(key, key.Length, isNew, leftOut, () =>
                {
                    if (float.IsFinite(value)) w.WriteNumber(key, value);
                    else w.WriteString(key, value.ToString(CultureInfo.InvariantCulture));
                });
            w.WriteEndObject();
            w.WriteStartObject(SettingsFileReader.StringsTable);
            foreach (var (key, value) in values.Strings)
                Member(key, Math.Max(key.Length, value.Length), isNew, leftOut, () => w.WriteString(key, value));
            w.WriteEndObject();
            w.WriteEndObject();
        }
        return buffer.ToArray();
    }

    private static void Member(string key, int length, Func<string, bool> isNew, List<string> leftOut, Action write)
    {
        if (length > LongestText && isNew(key))
        {
            leftOut.Add(key);
            return;
        }
        try
        {
            write();
        }
        catch (ArgumentException)
        {
            // The writer checks a value's length before it writes a byte of it, so the file stays whole without it.
            leftOut.Add(key);
        }
    }
}
