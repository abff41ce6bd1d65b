/*
 * Checks the synthesised sounds of the menu and the WAV encoding of samples. Clips gives the
 * expected length and peak per name, Clip turns a name into samples, and ClipLevel measures them.
 * The other tests look at the ends of the clips, where a loop or a stop could be heard as a jump,
 * and at the bytes of a small file.
 */
using System.Buffers.Binary;
using SixteenPowers.Menu.Clips;

namespace SixteenPowers.Tests.Menu;

public class ClipSynthTests
{
    public static TheoryData<string, float, float> Clips => new()
    {
        // name, length in seconds, peak in dBFS
        { "music", 16f, -6.0f },
        { "click", 0.04f, -3.1f },
        { "popup", 0.18f, -4.0f },
    };

    /// <summary>
    /// An unlisted name falls through to the popup, so a new row in Clips needs its own arm here or
    /// it would measure the wrong sound.
    /// </summary>
    private static float[] Clip(string name) => name switch
    {
        "music" => ClipSynth.Music(),
        "click" => ClipSynth.Click(),
        _ => ClipSynth.Popup(),
    };

    [Theory]
    [MemberData(nameof(Clips))]
    public void Each_clip_has_its_length_and_peak_never_clips_and_comes_out_the_same_every_time(string name, float seconds, float peak)
    {
        var samples = Clip(name);
        var level = ClipLevel.Of(samples, ClipSynth.SampleRate);

        Assert.Equal(seconds, level.Seconds, 0.001f);
        Assert.Equal(peak, level.PeakDbfs, 0.1f);
        // Loud enough to hear, quiet enough beside its peak to be a sound and not a square wave.
        Assert.InRange(level.RmsDbfs, -30, peak - 3);
        // The clip is synthesised a second time and compared sample by sample, so random or
        // time-dependent input would fail here.
        Assert.Equal(samples, Clip(name));
    }

    [Fact]
    public void The_music_loops_without_a_seam_and_the_button_sounds_end_in_silence()
    {
        var music = ClipSynth.Music();
        // From the last sample round to the first, the wave moves no more than between any two neighbours.
        float largestStep = music.Zip(music.Skip(1), (a, b) => MathF.Abs(b - a)).Max();
        // Bounds the jump from the last sample back to the first, the one step that playing in a
        // loop adds.
        Assert.True(MathF.Abs(music[0] - music[^1]) <= largestStep);

        Assert.True(MathF.Abs(ClipSynth.Click()[^1]) < 0.01f);
        Assert.True(MathF.Abs(ClipSynth.Popup()[^1]) < 0.01f);
    }

    [Fact]
    public void A_wav_file_says_16_bit_mono_at_the_rate_and_holds_every_sample()
    {
        var samples = new[] { 0f, 0.5f, -1f, 1f };
        var wav = WavFile.Of(samples, 22050);

        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(wav, 0, 4));
        // A 44-byte header and four samples of 2 bytes each make 52 bytes.
        Assert.Equal(44 + 8, wav.Length);
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(22)));
        Assert.Equal(22050, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(24)));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(34)));
        // Samples are scaled by 32767, so -1 gives -32767 and not -32768, and 0.5 gives 16383.5,
        // which is rounded to 16384.
        Assert.Equal([0, 16384, -32767, 32767], Enumerable.Range(0, 4).Select(i => (int)BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(44 + 2 * i))));
    }
}
