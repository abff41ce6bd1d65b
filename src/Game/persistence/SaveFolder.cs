using SixteenPowers.Platform;

namespace SixteenPowers.Persistence;

/// <summary>The saved games of the game's settings folder, in its <c>saves</c> folder, each written atomically.</summary>
public sealed class SaveFolder(string folder) : SaveFiles
{
    public string Folder { get; } = Path.GetFullPath(folder);

    /// <summary>The <c>saves</c> folder beside a settings file.</summary>
    public static SaveFolder Beside(string settingsFile) =>
        new(Path.Combine(Path.GetDirectoryName(Path.GetFullPath(settingsFile))!, FolderName));

    public override string PathOf(string name) => Path.Combine(Folder, name);

    public override byte[]? Read(string name)
    {
        string path = PathOf(name);
        return File.Exists(path) ? File.ReadAllBytes(path) : null;
    }

    // The atomic write flushes the folder too: until its entry is on disk a power cut could bring the old file back.
    public override void Write(string name, byte[] content) => AtomicFile.Write(PathOf(name), content);

    public override void Delete(string name) => File.Delete(PathOf(name));

    public override bool Exists(string name) => File.Exists(PathOf(name));

    public override string KeepAside(string name, string what) => AtomicFile.KeepAside(PathOf(name), what);
}
