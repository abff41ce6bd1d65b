namespace SixteenPowers.Persistence;

/// <summary>
/// What a saved record's fields are shown to, each by its element name and by reference, so that
/// one list of fields serves the writer (which reads them) and the reader (which sets them).
/// </summary>
public interface ISavedFields
{
    void Field(string name, ref bool value);
    void Field(string name, ref int value);
    void Field(string name, ref float value);
    void Field(string name, ref string? value);
    void Field(string name, ref List<string> value);
    void Field(string name, ref List<int> value);
    void Field<T>(string name, ref T? value) where T : class, ISavedRecord, new();
    void Field<T>(string name, ref List<T> value) where T : class, ISavedRecord, new();
}
