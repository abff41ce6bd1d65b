using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Services.Ads;

/// <summary>
/// The desktop's ads service: the game's own "house adverts", with no network and nothing to
/// click through to. An advert loads after a short delay and shows as a card with a countdown
/// and a close control; a rewarded one earns its reward when the countdown completes, and the
/// next rewarded one fills only a while after it was shown (<see cref="RewardedRefill"/>). It lives
/// in the app's lasting layer, whose frames drive its delays. Tests make loading or showing fail.
/// </summary>
public sealed class HouseAdNetwork : Component, IAdNetwork
{
    public const string EntityName = "HouseAdverts";
    public const float LoadDelay = 0.5f;
    public const float CountdownSeconds = 3f;

    /// <summary>
    /// How long after a rewarded advert has been shown the next one fills: a month of play at the
    /// normal speed. A real network has a rewarded advert to show only now and then; without the
    /// wait, one could be watched again at once, without limit, and money would stop mattering.
    /// </summary>
    public const float RewardedRefill = 45f;

    private float clock;
    private float? lastRewardedShown;

    private readonly List<HouseAdvert> adverts = new();

    public HouseAdNetwork(UiTree tree, Texts texts) => Card = new HouseAdCard(tree, texts);

    internal HouseAdCard Card { get; }

    /// <summary>When set, every load finishing from now on fails with this message.</summary>
    public string? LoadFailure { get; set; }

    /// <summary>When set, every show from now on fails with this message.</summary>
    public string? ShowFailure { get; set; }

    /// <summary>Every request made, in order: what the service was asked with.</summary>
    public List<AdRequest> Requests { get; } = new();

    public string? AppId { get; private set; }

    /// <summary>Whether an advert covers the screen now.</summary>
    public bool IsShowing => adverts.Any(a => a.IsShowing);

    /// <summary>
    /// Whether a rewarded advert covers the screen: the player chose to watch it in the middle of
    /// a game, so the screen beneath stands still meanwhile. An interstitial holds nothing up: the
    /// screen change it came with goes ahead beneath it.
    /// </summary>
    public bool HoldsTheScreen => adverts.Any(a => a.IsShowing && a.Rewarded);

    /// <summary>Releases every rewarded advert: they belong to the screen that asked for them, which is being discarded.</summary>
    public void ReleaseRewarded()
    {
        foreach (var advert in adverts.Where(a => a.Rewarded)) advert.Destroy();
        adverts.RemoveAll(a => a.IsFinished);
    }

    public void Initialize(string appId) => AppId = appId;

    public IAdvert CreateRewarded(string unitId) => Create(unitId, rewarded: true);

    public IAdvert CreateInterstitial(string unitId) => Create(unitId, rewarded: false);

    /// <summary>Seconds until a rewarded advert fills again; 0 when one can be had now.</summary>
    public float RewardedWaitLeft => lastRewardedShown is { } shown ? Math.Max(0, shown + RewardedRefill - clock) : 0;

    internal void RewardedShown() => lastRewardedShown = clock;

    public override void Update(float dt)
    {
        clock += dt;
        foreach (var advert in adverts.ToArray()) advert.Advance(dt);
        adverts.RemoveAll(a => a.IsFinished);
    }

    private HouseAdvert Create(string unitId, bool rewarded)
    {
        var advert = new HouseAdvert(this, unitId, rewarded);
        adverts.Add(advert);
        return advert;
    }
}
