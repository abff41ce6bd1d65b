using System.Text.Json;

namespace SixteenPowers.Content;

/// <summary>Reads one JSON data asset, turning every failure into a <see cref="GameDataException"/>.</summary>
public static class DataFile
{
    public static JsonElement Read(string path)
    {
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            return doc.RootElement.Clone();
        }
        catch (FileNotFoundException) { throw new GameDataException($"{path}: file not found"); }
        catch (DirectoryNotFoundException) { throw new GameDataException($"{path}: file not found"); }
        catch (JsonException e) { throw new GameDataException($"{path}: not valid JSON ({e.Message})"); }
        // A folder in the file's place, or a file the user may not read, is refused as unauthorised access.
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new GameDataException($"{path}: cannot be read ({e.Message})");
        }
    }

    public static JsonElement Property(JsonElement obj, string name, string where)
    {
        if (obj.ValueKind != JsonValueKind.Object || !obj.TryGetProperty(name, out var value))
            throw new GameDataException($"{where}: field \"{name}\" is missing");
        return value;
    }

    public static string Text(JsonElement obj, string name, string where)
    {
        var v = Property(obj, name, where);
        if (v.ValueKind != JsonValueKind.String || string.IsNullOrWhiteSpace(v.GetString()))
            throw new GameDataException($"{where}: field \"{name}\" must be a non-empty text, not {v.GetRawText()}");
        return v.GetString()!;
    }

    public static int Int(JsonElement obj, string name, string where)
    {
        var v = Property(obj, name, where);
        if (v.ValueKind != JsonValueKind.Number || !v.TryGetInt32(out int n))
            throw new GameDataException($"{where}: field \"{name}\" must be a 32-bit integer, not {v.GetRawText()}");
        return n;
    }

    public static int IntWithin(JsonElement obj, string name, string where, int min, int max)
    {
        int n = Int(obj, name, where);
        if (n < min || n > max) throw new GameDataException($"{where}: field \"{name}\" is {n}; it must be within {min} to {max}");
        return n;
    }

    public static IEnumerable<JsonElement> Array(JsonElement root, string path)
    {
        if (root.ValueKind != JsonValueKind.Array)
            throw new GameDataException($"{path}: the file must hold a list");
        return root.EnumerateArray();
    }
}
