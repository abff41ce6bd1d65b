namespace SixteenPowers.Platform;

/// <summary>The three sound players of the game screen, as the audio device offers them.</summary>
public interface ISoundBackend
{
    ISoundPlayer Music { get; }
    ISoundPlayer Click { get; }
    ISoundPlayer Popup { get; }
}
