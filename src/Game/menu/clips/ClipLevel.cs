/*
 * Measures a clip in a single pass over its samples and converts peak and RMS to decibels, where
 * an amplitude of 1 is 0 dB.
 */
namespace SixteenPowers.Menu.Clips;

/// <summary>A clip's length and loudness: its peak and its RMS level, in dB under full scale.</summary>
public readonly record struct ClipLevel(float Seconds, float PeakDbfs, float RmsDbfs)
{
    public static ClipLevel Of(float[] samples, int sampleRate)
    {
        double sum = 0;
        float peak = 0;
        foreach (float s in samples)
        {
            sum += s * (double)s;
            peak = Math.Max(peak, Math.Abs(s));
        }
        // An empty clip counts as silence, avoiding 0 / 0.
        double rms = samples.Length == 0 ? 0 : Math.Sqrt(sum / samples.Length);
        return new ClipLevel(samples.Length / (float)sampleRate, Db(peak), Db(rms));
    }

    /// <summary>
    /// An amplitude of 0.5 gives about -6.0; zero has no finite logarithm, hence negative infinity.
    /// </summary>
    private static float Db(double amplitude) => amplitude <= 0 ? float.NegativeInfinity : (float)(20 * Math.Log10(amplitude));

    public override string ToString() => $"{Seconds:0.000} s, peak {PeakDbfs:0.0} dBFS, RMS {RmsDbfs:0.0} dBFS";
}
