namespace SixteenPowers.Menu.Clips;

/// <summary>
/// The game's three sounds, made from sines by arithmetic alone, so the same samples come out
/// on every machine and no recording has to be licensed: a quiet sixteen-second music loop, a
/// short click and a rising pop-up. Samples are mono floats in [-1, 1] at <see cref="SampleRate"/>.
/// </summary>
public static class ClipSynth
{
    public const int SampleRate = 44100;

    /// <summary>Peaks the clips are scaled to: the music sits well under the button sounds.</summary>
    public const float MusicPeak = 0.5f, ClickPeak = 0.7f, PopupPeak = 0.63f;

    public const float LoopSeconds = 16, ChordSeconds = 4, NoteSeconds = 0.5f;

    // A minor, F major, C major, G major: the chord tones in hertz, the pad low and the notes an octave up.
    private static readonly float[][] Chords =
    [
        [220.00f, 261.63f, 329.63f],
        [174.61f, 220.00f, 261.63f],
        [196.00f, 261.63f, 329.63f],
        [196.00f, 246.94f, 293.66f],
    ];

    // Which chord tone each of the eight notes of a chord plays: up, down and up again.
    private static readonly int[] Pattern = [0, 1, 2, 1, 2, 1, 0, 1];

    /// <summary>
    /// A pad of the four chords with a soft plucked arpeggio over it. Every voice is added in
    /// time around the loop, so a note that rings past the end sounds at the start: the loop
    /// has no seam.
    /// </summary>
    public static float[] Music()
    {
        int length = (int)(LoopSeconds * SampleRate);
        var samples = new float[length];
        for (int c = 0; c < Chords.Length; c++)
        {
            int start = (int)(c * ChordSeconds * SampleRate);
            foreach (float f in Chords[c]) Pad(samples, start, f);
            for (int n = 0; n < Pattern.Length; n++)
                Pluck(samples, start + (int)(n * NoteSeconds * SampleRate), 2 * Chords[c][Pattern[n]]);
        }
        return Scaled(samples, MusicPeak);
    }

    /// <summary>A 40 ms tick: a high sine that dies away in a few milliseconds.</summary>
    public static float[] Click()
    {
        var samples = new float[(int)(0.04f * SampleRate)];
        for (int i = 0; i < samples.Length; i++)
        {
            float t = i / (float)SampleRate;
            float envelope = MathF.Min(1, t / 0.001f) * MathF.Exp(-t / 0.006f);
            samples[i] = envelope * (MathF.Sin(Tau * 1800 * t) + 0.3f * MathF.Sin(Tau * 3600 * t));
        }
        return Scaled(samples, ClickPeak);
    }

    /// <summary>A 180 ms note that glides up an octave, for a panel that opens or closes.</summary>
    public static float[] Popup()
    {
        const float seconds = 0.18f, from = 520, to = 1040;
        var samples = new float[(int)(seconds * SampleRate)];
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float t = i / (float)SampleRate;
            float f = from * MathF.Pow(to / from, t / seconds);
            phase += Tau * f / SampleRate;
            float envelope = MathF.Sin(MathF.Min(1, t / 0.01f) * MathF.PI / 2) * MathF.Exp(-t / 0.06f) * (1 - t / seconds);
            samples[i] = envelope * (float)(Math.Sin(phase) + 0.2 * Math.Sin(2 * phase));
        }
        return Scaled(samples, PopupPeak);
    }

    private const float Tau = 2 * MathF.PI;

    // A chord tone that swells in and out over its chord, so that it is silent where the chords meet.
    private static void Pad(float[] loop, int start, float f)
    {
        int length = (int)(ChordSeconds * SampleRate);
        for (int i = 0; i < length; i++)
        {
            float t = i / (float)SampleRate;
            float envelope = MathF.Sin(MathF.PI * i / length);
            float tone = MathF.Sin(Tau * f * t) + 0.25f * MathF.Sin(Tau * 2 * f * t) + 0.1f * MathF.Sin(Tau * 3 * f * t);
            loop[(start + i) % loop.Length] += 0.35f * envelope * envelope * tone;
        }
    }

    // A plucked note that rings for a second and a half, fading to nothing before its end.
    private static void Pluck(float[] loop, int start, float f)
    {
        int length = (int)(1.5f * SampleRate);
        for (int i = 0; i < length; i++)
        {
            float t = i / (float)SampleRate;
            float envelope = MathF.Min(1, t / 0.005f) * MathF.Exp(-t / 0.25f) * (1 - (float)i / length);
            loop[(start + i) % loop.Length] += 0.3f * envelope * (MathF.Sin(Tau * f * t) + 0.15f * MathF.Sin(Tau * 2 * f * t));
        }
    }

    private static float[] Scaled(float[] samples, float peak)
    {
        float max = samples.Max(MathF.Abs);
        if (max > 0)
            for (int i = 0; i < samples.Length; i++) samples[i] *= peak / max;
        return samples;
    }
}
