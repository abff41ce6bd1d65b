/*
 * Measures frames and process age in milliseconds, and formats such figures for the JSON lines.
 */
using System.Diagnostics;

namespace SixteenPowers.Desktop.Bench;

/// <summary>Times a run of frames and gives the median, which one slow frame does not move.</summary>
public static class FrameTimes
{
    public static double MedianMs(int frames, Action<int> frame)
    {
        var times = new double[frames];
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < frames; i++)
        {
            long start = clock.ElapsedTicks;
            frame(i);
            times[i] = (clock.ElapsedTicks - start) * 1000.0 / Stopwatch.Frequency;
        }
        Array.Sort(times);
        // An even count has no middle sample, so the two nearest are averaged: 300 frames use
        // indices 149 and 150. The count must be at least 1.
        return frames % 2 == 1 ? times[frames / 2] : (times[frames / 2 - 1] + times[frames / 2]) / 2;
    }

    public static double SinceProcessStartMs() =>
        (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    /// <summary>
    /// The invariant culture keeps the decimal separator a dot, as JSON requires.
    /// </summary>
    public static string Ms(double ms) => ms.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture);
}
