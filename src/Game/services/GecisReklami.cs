using SixteenPowers.Platform;
using SixteenPowers.Services.Ads;
using SixteenPowers.Services.Consent;

namespace SixteenPowers.Services;

/// <summary>
/// The interstitial controller. One serves the whole run of the app from its lasting layer; the
/// screens find it by its tag and ask it at each change of screen, and it shows an advert at
/// every fourth request. The counter lives in the settings store, so it counts on across
/// screens and runs of the app.
/// </summary>
public sealed class GecisReklami(ISettingsStore settings, IDiagnosticLog log, IAdNetwork ads, AdUnits units) : Component
{
    public const string Tag = "GecisReklami";
    public const string CounterKey = "reklamSayaci";
    public const int RequestsBeforeAdvert = 3;

    public IAdvert? interstitial;
    public int npaValue = -1;

    public override void Awake()
    {
        // A second controller made by a later screen gives way to the one already living.
        if (Scene.FindAllWithTag(Tag).Count() > 1) Scene.Destroy(Entity);
    }

    public override void Start()
    {
        npaValue = settings.GetInt(ConsentDialogs.NpaKey);
        RequestInterstitial();
        // Kept as another copy of the game may have counted it meanwhile; started at 0 when missing.
        if (!settings.HasKey(CounterKey)) settings.Change(CounterKey, counter => counter);
    }

    public void RequestInterstitial()
    {
        var advert = ads.CreateInterstitial(units.Interstitial);
        advert.OnAdLoaded += HandleOnAdLoaded;
        advert.OnAdFailedToLoad += HandleOnAdFailedToLoad;
        advert.OnAdOpening += HandleOnAdOpened;
        advert.OnAdClosed += () => HandleOnAdClosed(advert);
        advert.OnAdLeavingApplication += HandleOnAdLeavingApplication;
        interstitial = advert;
        advert.LoadAd(AdRequest.WithNpa(npaValue));
    }

    public void Show_Interstitial()
    {
        // Counted on the value on disk, so that two copies of the game count every request between them.
        bool due = false;
        settings.Change(CounterKey, counter =>
        {
            due = counter >= RequestsBeforeAdvert;
            return due ? counter : counter + 1;
        });
        if (!due) return;
        // Not loaded: skipped, and the counter stays where it is so that the next request tries again.
        if (interstitial is not { } advert || !advert.IsLoaded()) return;
        advert.Show();
        settings.SetInt(CounterKey, 0);
        RequestInterstitial();
    }

    public void HandleOnAdLoaded() => log.Log("HandleAdLoaded event received");

    public void HandleOnAdFailedToLoad(string message) => log.Log("HandleFailedToReceiveAd event received with message: " + message);

    public void HandleOnAdOpened() => log.Log("HandleAdOpened event received");

    /// <summary>Releases the advert that closed; the one requested in its place stays for the next show.</summary>
    public void HandleOnAdClosed(IAdvert closed)
    {
        log.Log("HandleAdClosed event received");
        closed.Destroy();
    }

    public void HandleOnAdLeavingApplication() => log.Log("HandleAdLeavingApplication event received");
}
