using System.IO.Compression;

namespace SixteenPowers.Persistence;

/// <summary>
/// A loaded save as a journal carries it: the file it came from, its text under a key of its own,
/// deflated and written in base64 on one line. Unpacked, it loads as the file it was.
/// </summary>
public static class LoadedFile
{
    public const string TextKey = "text";

    public static string Pack(string text, SlotFile? file)
    {
        var copy = SlotFile.Parse(file?.ToBytes() ?? SlotFile.New().ToBytes());
        copy.Remove(SlotFile.JournalKey);
        copy.Set(TextKey, text);
        using var packed = new MemoryStream();
        using (var deflate = new DeflateStream(packed, CompressionLevel.SmallestSize)) deflate.Write(copy.ToBytes());
        return Convert.ToBase64String(packed.ToArray());
    }

    /// <returns>Null when the words are no packed file.</returns>
    public static (string Text, SlotFile File)? Unpack(string words)
    {
        try
        {
            using var deflate = new DeflateStream(new MemoryStream(Convert.FromBase64String(words)), CompressionMode.Decompress);
            using var bytes = new MemoryStream();
            deflate.CopyTo(bytes);
            var file = SlotFile.Parse(bytes.ToArray());
            return file.Text(TextKey) is { } text ? (text, file) : null;
        }
        catch (Exception e) when (e is FormatException or InvalidDataException or System.Text.Json.JsonException)
        {
            return null;
        }
    }
}
