namespace SixteenPowers.Platform.Ui;

/// <summary>
/// The value axis of a chart: from a round bottom to a round top in steps of 1, 2 or 5 times a
/// power of ten, so that four to six ticks carry short numbers. A chart of nothing but zeros still
/// has a range, from 0 to 1.
/// </summary>
public sealed record ChartScale(long Bottom, long Top, long Step)
{
    private const int MostSteps = 5;

    public static ChartScale Of(long least, long most)
    {
        least = Math.Min(0, least);
        most = Math.Max(most, least + 1);
        long step = StepFor(most - least);
        long bottom = least >= 0 ? 0 : -Up(-least, step);
        return new ChartScale(bottom, Up(most, step), step);
    }

    /// <summary>The values of the ticks, bottom first.</summary>
    public IReadOnlyList<long> Ticks
    {
        get
        {
            var ticks = new List<long>();
            for (long t = Bottom; t <= Top; t += Step) ticks.Add(t);
            return ticks;
        }
    }

    /// <summary>Where a value lies between the bottom (0) and the top (1).</summary>
    public float Fraction(long value) => (float)(value - Bottom) / (Top - Bottom);

    // The smallest round step that covers the range in at most five steps.
    private static long StepFor(long range)
    {
        for (long power = 1; ; power *= 10)
            foreach (long m in (long[])[1, 2, 5])
                if (m * power * MostSteps >= range) return m * power;
    }

    private static long Up(long value, long step) => (value + step - 1) / step * step;
}
