using System.Xml;
using System.Xml.Serialization;

namespace SixteenPowers.Persistence;

/// <summary>
/// The text form of saved games: XML as the serializer writes public fields, in an in-memory
/// text (so the declaration says UTF-16), indented, numbers in the invariant form whatever the
/// machine's language. Reading skips elements it does not know and keeps the constructor's
/// value for a missing one.
/// </summary>
public static class DeSerialize
{
    public static string Serialize<T>(T record)
    {
        var serializer = new XmlSerializer(typeof(T));
        using var writer = new StringWriter(System.Globalization.CultureInfo.InvariantCulture);
        serializer.Serialize(writer, record);
        return writer.ToString();
    }

    /// <summary>
    /// Reads a record from text of at most <paramref name="maxCharacters"/> characters. A saved game
    /// comes from a file anyone can edit, so the reader refuses DTDs (no entity expansion), resolves
    /// nothing outside the text and stops at the limit.
    /// </summary>
    /// <exception cref="SaveRefusedException">The text is too long, not XML of this record, or holds a value of the wrong type.</exception>
    public static T? Deserialize<T>(string text, long maxCharacters) where T : class
    {
        if (text.Length > maxCharacters)
            throw new SaveRefusedException($"the text has {text.Length} characters, more than the {maxCharacters} a save of this world can have");
        var settings = new XmlReaderSettings
        {
            DtdProcessing = DtdProcessing.Prohibit,
            XmlResolver = null,
            MaxCharactersInDocument = maxCharacters,
            MaxCharactersFromEntities = 0,
        };
        try
        {
            using var reader = XmlReader.Create(new StringReader(text), settings);
            object? read = new XmlSerializer(typeof(T)).Deserialize(reader);
            return read switch
            {
                null => null,
                T record => record,
                _ => throw new SaveRefusedException($"the text holds a {read.GetType().Name}, not a {typeof(T).Name}"),
            };
        }
        catch (Exception e) when (e is InvalidOperationException or XmlException)
        {
            throw new SaveRefusedException(Reason(e));
        }
    }

    // The serializer wraps the reader's error ("There is an error in XML document (3, 5)") around the real one.
    private static string Reason(Exception e)
    {
        string where = e.Message.TrimEnd('.');
        return e.InnerException is { } inner ? $"{where}: {inner.Message}" : where;
    }
}
