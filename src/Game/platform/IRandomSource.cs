namespace SixteenPowers.Platform;

/// <summary>
/// The one source of every random draw in a game. Integers are uniform over [min, max),
/// floats uniform over [min, max] (both bounds included).
/// </summary>
public interface IRandomSource
{
    int Range(int minInclusive, int maxExclusive);
    float Range(float minInclusive, float maxInclusive);
}
