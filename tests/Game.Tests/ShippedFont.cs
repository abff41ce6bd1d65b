using SixteenPowers.Content;

namespace SixteenPowers.Tests;

/// <summary>The advances of the font the game ships, read once, to measure texts as the window does.</summary>
internal static class ShippedFont
{
    public static readonly FontAdvanceMeasure Measure =
        FontAdvanceMeasure.Of(File.ReadAllBytes(RepositoryFolder.PathOf("assets", "fonts", "DejaVuSans.ttf")));
}
