namespace SixteenPowers.MapBuilder;

/// <summary>Writes <c>flags/&lt;game name&gt;.png</c> for each playable country, from the flag set or the fallback.</summary>
internal sealed class FlagWriter
{
    // 100 pixels wide: sharp as a marker up to the 64 pixels the map draws at most, and a few kB each.
    private const string RenderFolder = "png100px";

    private readonly string _sourceFolder;
    private readonly string _targetFolder;
    private readonly Lazy<byte[]> _fallback = new(FallbackFlag.Png);

    public FlagWriter(string flagPackageFolder, string targetFolder)
    {
        _sourceFolder = Path.Combine(flagPackageFolder, RenderFolder);
        if (!Directory.Exists(_sourceFolder))
            throw new DirectoryNotFoundException($"{_sourceFolder}: the flag set's PNG renders are not there");
        _targetFolder = targetFolder;
        Directory.CreateDirectory(targetFolder);
        // Countries renamed or hidden since the last run must not keep a stale flag.
        foreach (string old in Directory.GetFiles(targetFolder, "*.png"))
            File.Delete(old);
    }

    /// <returns>Whether the country got the fallback flag.</returns>
    public bool Write(string name, string flagCode)
    {
        string source = Path.Combine(_sourceFolder, flagCode.ToLowerInvariant() + ".png");
        string target = Path.Combine(_targetFolder, name + ".png");
        if (flagCode.Length > 0 && File.Exists(source))
        {
            File.Copy(source, target, overwrite: true);
            return false;
        }
        File.WriteAllBytes(target, _fallback.Value);
        return true;
    }
}
