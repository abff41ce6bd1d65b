namespace SixteenPowers.Services.Ads;

/// <summary>The ads service: initialised with the app's identifier, it makes adverts for ad unit identifiers.</summary>
public interface IAdNetwork
{
    void Initialize(string appId);
    IAdvert CreateRewarded(string unitId);
    IAdvert CreateInterstitial(string unitId);
}
