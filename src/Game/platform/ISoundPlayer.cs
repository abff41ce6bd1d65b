namespace SixteenPowers.Platform;

/// <summary>One sound clip of the screen: played from its start, stopped, and whether it is playing.</summary>
public interface ISoundPlayer
{
    bool IsPlaying { get; }

    /// <summary>Plays the clip from its start, also when it is already playing.</summary>
    void Play();

    void Stop();
}
