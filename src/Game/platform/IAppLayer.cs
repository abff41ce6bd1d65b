namespace SixteenPowers.Platform;

/// <summary>
/// The part of the app that outlives every screen: it swaps the screens "main" and "game". A
/// screen asks it; it never reaches into a screen. The interstitial controller lives in its
/// lasting scene, where a screen finds it by its tag.
/// </summary>
public interface IAppLayer
{
    /// <summary>Discards the current screen and builds the named one ("main" or "game") once the current frame has finished.</summary>
    void LoadScene(string name);
}
