using System.Xml;

namespace SixteenPowers.Persistence;

/// <summary>
/// The text form of saved games: XML of the records' fields, in an in-memory text (so the
/// declaration says UTF-16), indented, numbers in the invariant form whatever the machine's
/// language. Reading skips elements it does not know and keeps the constructor's value for a
/// missing one. Each record names its own fields (<see cref="ISavedRecord"/>); nothing is looked
/// up at run time, so a natively compiled game writes and reads the same text.
/// </summary>
public static class DeSerialize
{
    /// <exception cref="InvalidOperationException">A text of the record holds what XML cannot carry.</exception>
    public static string Serialize<T>(T record) where T : class, ISavedRecord
    {
        try
        {
            return SavedTextWriter.Write(record);
        }
        catch (ArgumentException e)
        {
            throw new InvalidOperationException($"the game cannot be written as XML: {e.Message}", e);
        }
    }

    /// <summary>
    /// Reads a record from text of at most <paramref name="maxCharacters"/> characters. A saved game
    /// comes from a file anyone can edit, so the reader refuses DTDs (no entity expansion), resolves
    /// nothing outside the text and stops at the limit.
    /// </summary>
    /// <exception cref="SaveRefusedException">The text is too long, not XML of this record, or holds a value of the wrong type.</exception>
    public static T? Deserialize<T>(string text, long maxCharacters) where T : class, ISavedRecord, new()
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
            return SavedTextReader.Read<T>(reader);
        }
        catch (XmlException e)
        {
            throw new SaveRefusedException(e.Message.TrimEnd('.'));
        }
    }
}
