namespace SixteenPowers.Platform;

/// <summary>The game's random source: one seed reproduces a whole game.</summary>
public sealed class SeededRandom(int seed) : IRandomSource
{
    // 2^24 steps keep every float step exactly representable, and the +1 lets the draw reach max.
    private const int FloatSteps = 1 << 24;
    private readonly Random random = new(seed);

    /// <summary>The source as it stood after <paramref name="draws"/> draws from <paramref name="seed"/>: where a recorded game's began.</summary>
    public static SeededRandom After(int seed, long draws)
    {
        var source = new SeededRandom(seed);
        // Every draw takes one number of the stream whatever its range, so the count is the state.
        for (long i = 0; i < draws; i++) source.Range(0, 1 << 30);
        return source;
    }

    public int Seed => seed;

    /// <summary>Draws made so far, of either kind.</summary>
    public long Draws { get; private set; }

    public int Range(int minInclusive, int maxExclusive)
    {
        if (maxExclusive <= minInclusive) return minInclusive;
        Draws++;
        return random.Next(minInclusive, maxExclusive);
    }

    public float Range(float minInclusive, float maxInclusive)
    {
        if (maxInclusive <= minInclusive) return minInclusive;
        Draws++;
        float t = random.Next(0, FloatSteps + 1) / (float)FloatSteps;
        return minInclusive + t * (maxInclusive - minInclusive);
    }
}
