namespace SixteenPowers.Platform;

/// <summary>
/// A component whose update, in most frames, only counts its timers down. A fixed-step loop asks
/// it how many frames pass that way before one in which something is due, and then runs those
/// frames as bare subtractions instead of whole frames.
/// </summary>
public interface ICountingUpdate
{
    /// <summary>
    /// How many of the next frames of <paramref name="dt"/> would only count (at most
    /// <paramref name="limit"/>), worked out with the same float arithmetic as the frames.
    /// </summary>
    int IdleFrames(float dt, int limit);

    /// <summary>Applies what that many idle frames would have done to every timer.</summary>
    void SkipIdleFrames(int frames, float dt);
}
