namespace SixteenPowers.Services.Ads;

/// <summary>
/// One advert of the ads service, rewarded or interstitial: loaded with a request, shown once,
/// released. Its events run on the main loop.
/// </summary>
public interface IAdvert
{
    bool IsLoaded();
    void LoadAd(AdRequest request);
    void Show();

    /// <summary>Releases the advert; it raises no further events.</summary>
    void Destroy();

    event Action? OnAdLoaded;
    event Action<string>? OnAdFailedToLoad;
    event Action? OnAdOpening;
    event Action<string>? OnAdFailedToShow;

    /// <summary>A rewarded advert has been watched to its end.</summary>
    event Action? OnUserEarnedReward;
    event Action? OnAdClosed;
    event Action? OnAdLeavingApplication;
}
