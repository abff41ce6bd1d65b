namespace SixteenPowers.Desktop.Startup;

/// <summary>An asset the window needs is missing or cannot be decoded; the message names the file.</summary>
public sealed class AssetException(string file, string problem) : Exception($"{file}: {problem}");
