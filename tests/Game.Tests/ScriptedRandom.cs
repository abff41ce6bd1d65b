using SixteenPowers.Platform;

namespace SixteenPowers.Tests;

/// <summary>
/// The seeded random source, but the next integer draws can be given in advance, so that a test
/// states which branch a random choice takes. A scripted value outside the draw's range fails the test.
/// </summary>
public sealed class ScriptedRandom(int seed) : IRandomSource
{
    private readonly SeededRandom seeded = new(seed);
    private readonly Queue<int> script = new();

    public bool ScriptUsedUp => script.Count == 0;

    public void Then(params int[] values)
    {
        foreach (var v in values) script.Enqueue(v);
    }

    public int Range(int minInclusive, int maxExclusive)
    {
        if (script.Count == 0) return seeded.Range(minInclusive, maxExclusive);
        int v = script.Dequeue();
        if (v < minInclusive || v >= maxExclusive)
            throw new InvalidOperationException($"scripted draw {v} is outside [{minInclusive}, {maxExclusive})");
        return v;
    }

    public float Range(float minInclusive, float maxInclusive) => seeded.Range(minInclusive, maxInclusive);
}
