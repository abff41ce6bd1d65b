using SixteenPowers.Persistence;

namespace SixteenPowers.Tests.Persistence;

/// <summary>Save files on a full disk: what is there can be read, and every write after the first ones fails.</summary>
internal sealed class UnwritableSaveFiles : SaveFiles
{
    private readonly MemorySaveFiles inner = new();
    private int writesLeft;

    /// <param name="writes">How many writes succeed before the disk is full: the test's own files go in first.</param>
    public UnwritableSaveFiles(int writes = 1) => writesLeft = writes;

    public override string PathOf(string name) => inner.PathOf(name);
    public override byte[]? Read(string name) => inner.Read(name);
    public override void Delete(string name) => inner.Delete(name);
    public override string KeepAside(string name, string what) => inner.KeepAside(name, what);
    public override bool Exists(string name) => inner.Exists(name);

    public override void Write(string name, byte[] content)
    {
        if (writesLeft-- <= 0) throw new IOException("No space left on device");
        inner.Write(name, content);
    }
}
