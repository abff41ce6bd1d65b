namespace SixteenPowers.Content;

/// <summary>
/// The letters the window's font is rasterised with: ASCII, Latin-1 and Latin Extended-A (every
/// Turkish letter and the accents of the map's country names), the dash and the ellipsis. Any
/// other letter is written, and measured, as a question mark.
/// </summary>
public static class FontCoverage
{
    public const int Fallback = '?';

    public static readonly IReadOnlyList<int> Codepoints =
        Enumerable.Range(32, 95).Concat(Enumerable.Range(0xA0, 0x180 - 0xA0)).Append(0x2014).Append(0x2026).ToArray();
}
