using Raylib_cs;
using SixteenPowers.Menu.Clips;
using SixteenPowers.Platform;

namespace SixteenPowers.Desktop.Audio;

/// <summary>
/// The audio device and the game's three clips on it, made by <see cref="ClipSynth"/> when the
/// game starts. Where no device can be opened (a display server without sound, CI) the game
/// runs silent, as it would with the sounds switched off: the screens get players that make no
/// sound, and nothing is written, so that a run's only diagnostic line is the one that matters.
/// </summary>
public sealed class RaylibAudio : IDisposable
{
    private readonly MusicLoopPlayer? music;
    private readonly ClipPlayer? click, popup;

    private RaylibAudio(ISoundBackend backend, MusicLoopPlayer? music = null, ClipPlayer? click = null, ClipPlayer? popup = null)
    {
        Backend = backend;
        this.music = music;
        this.click = click;
        this.popup = popup;
    }

    /// <summary>What the game screen's sound player plays through.</summary>
    public ISoundBackend Backend { get; }

    public static RaylibAudio Open()
    {
        // raylib's own warning about a missing device would be a second line on every silent run.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        if (!SoundOutput.MayExist()) return new RaylibAudio(new SilentSoundBackend());
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady()) return new RaylibAudio(new SilentSoundBackend());
        var music = new MusicLoopPlayer(WavFile.Of(ClipSynth.Music(), ClipSynth.SampleRate));
        var click = new ClipPlayer(WavFile.Of(ClipSynth.Click(), ClipSynth.SampleRate));
        var popup = new ClipPlayer(WavFile.Of(ClipSynth.Popup(), ClipSynth.SampleRate));
        return new RaylibAudio(new Players(music, click, popup), music, click, popup);
    }

    /// <summary>Keeps the music's stream fed; called once a frame.</summary>
    public void Pump() => music?.Pump();

    public void Dispose()
    {
        if (music is null) return;
        music.Dispose();
        click!.Dispose();
        popup!.Dispose();
        Raylib.CloseAudioDevice();
    }

    private sealed record Players(ISoundPlayer Music, ISoundPlayer Click, ISoundPlayer Popup) : ISoundBackend;
}
