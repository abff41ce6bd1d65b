/*
 * Passes each draw through to the seeded source unchanged and recognises colours by the lower
 * bounds of consecutive float draws.
 */
using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.ColourSpread;

/// <summary>The seeded random source, noting every colour drawn: three draws in [0, 1] followed by one in [0.4, 0.6].</summary>
public sealed class DrawRecorder(int seed) : IRandomSource
{
    private readonly SeededRandom inner = new(seed);
    private readonly List<(float Min, float Value)> floats = new();

    public List<MapColor> Colours { get; } = new();

    public int Range(int minInclusive, int maxExclusive)
    {
        floats.Clear();
        return inner.Range(minInclusive, maxExclusive);
    }

    public float Range(float minInclusive, float maxInclusive)
    {
        float v = inner.Range(minInclusive, maxInclusive);
        floats.Add((minInclusive, v));
        // The range ^4..^1 is the three draws before the newest: 0.2, 0.7, 0.1, then 0.5 from a
        // 0.4 minimum records (0.2, 0.7, 0.1, 0.5).
        if (floats.Count >= 4 && minInclusive == 0.4f && floats[^4..^1].All(f => f.Min == 0))
            Colours.Add(new MapColor(floats[^4].Value, floats[^3].Value, floats[^2].Value, v));
        return v;
    }
}
