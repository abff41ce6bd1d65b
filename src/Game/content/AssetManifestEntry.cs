namespace SixteenPowers.Content;

/// <summary>One shipped file as the manifest lists it.</summary>
/// <param name="Path">Relative to the assets folder, with '/' between folders on every platform.</param>
public readonly record struct AssetManifestEntry(string Path, long Size, uint Crc);
