/*
 * Reads a data file into a DataValue tree and gives loaders typed access to it. Read comes first,
 * Array opens a file whose root is a list, and the field readers all go through Property, so a
 * missing field is reported alike everywhere. The where argument is only a prefix for messages; it
 * tells the user which record to mend.
 */
namespace SixteenPowers.Content;

/// <summary>Reads one JSON data asset, turning every failure into a <see cref="GameDataException"/>.</summary>
public static class DataFile
{
    public static DataValue Read(string path)
    {
        string text;
        // The not-found exceptions are themselves IOExceptions, so their clauses must stay ahead
        // of the general one to keep their plainer message.
        try
        {
            text = File.ReadAllText(path);
        }
        catch (FileNotFoundException) { throw new GameDataException($"{path}: file not found"); }
        catch (DirectoryNotFoundException) { throw new GameDataException($"{path}: file not found"); }
        // A folder in the file's place, or a file the user may not read, is refused as unauthorised access.
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new GameDataException($"{path}: cannot be read ({e.Message})");
        }
        return DataReader.Parse(text, path);
    }

    /// <summary>
    /// A value that is not an object is reported as lacking the field, like an object without it.
    /// </summary>
    public static DataValue Property(DataValue obj, string name, string where)
    {
        if (obj.Kind != DataKind.Object || !obj.TryGetProperty(name, out var value))
            throw new GameDataException($"{where}: field \"{name}\" is missing");
        return value;
    }

    /// <summary>
    /// Refuses null and texts of blanks only, but returns an accepted text untrimmed.
    /// </summary>
    public static string Text(DataValue obj, string name, string where)
    {
        var v = Property(obj, name, where);
        if (v.Kind != DataKind.Text || string.IsNullOrWhiteSpace(v.Text))
            throw new GameDataException($"{where}: field \"{name}\" must be a non-empty text, not {v.RawText}");
        return v.Text;
    }

    /// <summary>
    /// The number must be written as a plain whole number: 1.0, 1e3, "12" in quotes and 3000000000
    /// are all refused.
    /// </summary>
    public static int Int(DataValue obj, string name, string where)
    {
        var v = Property(obj, name, where);
        if (!v.TryGetInt32(out int n))
            throw new GameDataException($"{where}: field \"{name}\" must be a 32-bit integer, not {v.RawText}");
        return n;
    }

    /// <summary>
    /// Both bounds are allowed values.
    /// </summary>
    public static int IntWithin(DataValue obj, string name, string where, int min, int max)
    {
        int n = Int(obj, name, where);
        if (n < min || n > max) throw new GameDataException($"{where}: field \"{name}\" is {n}; it must be within {min} to {max}");
        return n;
    }

    /// <summary>
    /// An empty list passes, and the kinds of the entries are not checked; that is left to the
    /// caller.
    /// </summary>
    public static IReadOnlyList<DataValue> Array(DataValue root, string path)
    {
        if (root.Kind != DataKind.List)
            throw new GameDataException($"{path}: the file must hold a list");
        return root.Items;
    }
}
