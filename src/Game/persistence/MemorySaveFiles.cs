namespace SixteenPowers.Persistence;

/// <summary>The saved games of a run without a settings folder: kept as long as the run.</summary>
public sealed class MemorySaveFiles : SaveFiles
{
    private readonly Dictionary<string, byte[]> files = new(StringComparer.Ordinal);

    /// <summary>The names held, the files kept aside among them.</summary>
    public IEnumerable<string> Names => files.Keys;

    public override string PathOf(string name) => Path.Combine(FolderName, name);

    public override byte[]? Read(string name) => files.TryGetValue(name, out var bytes) ? bytes.ToArray() : null;

    public override void Write(string name, byte[] content) => files[name] = content.ToArray();

    public override void Delete(string name) => files.Remove(name);

    public override bool Exists(string name) => files.ContainsKey(name);

    public override string KeepAside(string name, string what)
    {
        string aside = AsideName(name, what);
        files[aside] = files[name];
        files.Remove(name);
        return aside;
    }
}
