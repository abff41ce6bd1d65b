namespace SixteenPowers.Persistence;

/// <summary>
/// A record of saved games that names its fields, in the order of their elements, to whoever
/// writes or reads it: the one description of its text form.
/// </summary>
public interface ISavedRecord
{
    /// <summary>The element of one record in a list of them: the record's type name.</summary>
    static abstract string ElementName { get; }

    void Fields(ISavedFields fields);
}
