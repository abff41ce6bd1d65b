using Raylib_cs;
using SixteenPowers.Platform;

namespace SixteenPowers.Desktop.Audio;

/// <summary>A short clip held whole on the audio device: the click or the pop-up.</summary>
public sealed unsafe class ClipPlayer : ISoundPlayer, IDisposable
{
    private readonly Sound sound;

    public ClipPlayer(byte[] wav)
    {
        var wave = Raylib.LoadWaveFromMemory(".wav", wav);
        sound = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
    }

    public bool IsPlaying => Raylib.IsSoundPlaying(sound);

    // raylib's play starts the clip again from its start when it is already playing.
    public void Play() => Raylib.PlaySound(sound);

    public void Stop() => Raylib.StopSound(sound);

    public void Dispose() => Raylib.UnloadSound(sound);
}
