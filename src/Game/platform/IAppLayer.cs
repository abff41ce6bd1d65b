namespace SixteenPowers.Platform;

/// <summary>
/// The part of the app that outlives every screen: it swaps the screens "main" and "game" and
/// holds the interstitial advert controller. A screen asks it; it never reaches into a screen.
/// </summary>
public interface IAppLayer
{
    /// <summary>Discards the current screen and builds the named one ("main" or "game") once the current frame has finished.</summary>
    void LoadScene(string name);

    /// <summary>Asks the interstitial controller for an advert; the controller's own counter decides whether one shows, and nothing waits for it.</summary>
    void Show_Interstitial();
}
