namespace SixteenPowers.Platform.Map;

/// <summary>The map asset is missing, truncated or damaged. The message names the file and what is wrong with it.</summary>
public sealed class MapAssetException : Exception
{
    public string FileName { get; }

    public MapAssetException(string fileName, string problem, Exception? inner = null)
        : base($"{fileName}: {problem}", inner)
    {
        FileName = fileName;
    }
}
