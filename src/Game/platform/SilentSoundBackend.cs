namespace SixteenPowers.Platform;

/// <summary>
/// Sound players that make no sound but keep their state, for headless runs, the tests, and the
/// window until it has an audio device: a clip "plays" until it is stopped.
/// </summary>
public sealed class SilentSoundBackend : ISoundBackend
{
    public ISoundPlayer Music { get; } = new SilentPlayer();
    public ISoundPlayer Click { get; } = new SilentPlayer();
    public ISoundPlayer Popup { get; } = new SilentPlayer();

    private sealed class SilentPlayer : ISoundPlayer
    {
        public bool IsPlaying { get; private set; }
        public void Play() => IsPlaying = true;
        public void Stop() => IsPlaying = false;
    }
}
