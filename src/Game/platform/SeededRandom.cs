namespace SixteenPowers.Platform;

/// <summary>The game's random source: one seed reproduces a whole game.</summary>
public sealed class SeededRandom : IRandomSource
{
    // 2^24 steps keep every float step exactly representable, and the +1 lets the draw reach max.
    private const int FloatSteps = 1 << 24;
    private readonly Random random;

    public SeededRandom(int seed) => random = new Random(seed);

    public int Range(int minInclusive, int maxExclusive)
    {
        if (maxExclusive <= minInclusive) return minInclusive;
        return random.Next(minInclusive, maxExclusive);
    }

    public float Range(float minInclusive, float maxInclusive)
    {
        if (maxInclusive <= minInclusive) return minInclusive;
        float t = random.Next(0, FloatSteps + 1) / (float)FloatSteps;
        return minInclusive + t * (maxInclusive - minInclusive);
    }
}
