using SixteenPowers.Model;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Services.Ads;
using SixteenPowers.Services.Consent;
using SixteenPowers.Sim;
using SixteenPowers.Sim.Actions;

namespace SixteenPowers.Services;

/// <summary>
/// The rewarded-advert controller of the game screen. The points row asks for an advert with a
/// reward kind; when the advert has earned its reward, the game flow gets the reward's flag and
/// the reward pop-up shows for 3.5 seconds. The start bonus waits for the next start of play;
/// the money reward is granted at once. It never pauses or resumes play itself.
/// </summary>
public sealed class AdMobScript : Component
{
    public const string EntityName = "AdMobScript";
    public const string PopupName = "p_reklamOdul", PopupLabel = "t_reklamOdul";
    public const float PopupSeconds = 3.5f;

    public readonly string App_ID;
    public readonly string odul_Id;
    public IAdvert? rewardedAd;
    public bool isodulFirst;
    public readonly Panel reklamOdul;
    public readonly TextLabel t_reklamOdul;
    public int npaValue = -1;

    /// <summary>The controls that ask for an advert: they can be pressed only while one is ready, so a control that waits shows it.</summary>
    public readonly List<Control> Controls = new();

    private readonly ISettingsStore settings;
    private readonly IDiagnosticLog log;
    private readonly IAdNetwork ads;
    private readonly Texts texts;

    public AdMobScript(ISettingsStore settings, IDiagnosticLog log, IAdNetwork ads, AdUnits units, UiTree tree, Texts texts)
    {
        this.texts = texts;
        this.settings = settings;
        this.log = log;
        this.ads = ads;
        App_ID = units.AppId;
        odul_Id = units.Rewarded;
        reklamOdul = tree.Root.Add(new Panel(PopupName) { Visible = false, Layout = Layout.At(Anchor.Centre, 0, 0, 300, 120) });
        t_reklamOdul = reklamOdul.Add(new TextLabel(PopupLabel, size: 20) { Align = TextAlign.Centre, Wrap = true, Layout = Layout.Fill(16, 16, 16, 16) });
    }

    public override void Start()
    {
        npaValue = settings.GetInt(ConsentDialogs.NpaKey);
        ads.Initialize(App_ID);
        var advert = ads.CreateRewarded(odul_Id);
        advert.OnAdLoaded += HandleRewardedAdLoaded;
        advert.OnAdFailedToLoad += HandleRewardedAdFailedToLoad;
        advert.OnAdOpening += HandleRewardedAdOpening;
        advert.OnAdFailedToShow += HandleRewardedAdFailedToShow;
        advert.OnUserEarnedReward += HandleUserEarnedReward;
        advert.OnAdClosed += HandleRewardedAdClosed;
        Load(advert);
    }

    /// <summary>The advert controls of the points row: 0 asks for the start bonus, anything else for the money reward.</summary>
    public void Odullu_Reklam_Goster(int value)
    {
        isodulFirst = value == 0;
        if (rewardedAd is { } advert && advert.IsLoaded()) advert.Show();
    }

    public void CreateAndLoadRewardedAd()
    {
        var advert = ads.CreateRewarded(odul_Id);
        advert.OnAdLoaded += HandleRewardedAdLoaded;
        advert.OnUserEarnedReward += HandleUserEarnedReward;
        advert.OnAdClosed += HandleRewardedAdClosed;
        Load(advert);
    }

    /// <summary>The pop-up without an advert.</summary>
    public void Odulu_Ver() => Scene.StartSequence(RewardPopup());

    public void HandleRewardedAdLoaded()
    {
        log.Log("HandleRewardedAdLoaded event received");
        Ready(true);
    }

    public void HandleRewardedAdFailedToLoad(string message) => log.Log("HandleRewardedAdFailedToLoad event received with message: " + message);

    public void HandleRewardedAdOpening() => log.Log("HandleRewardedAdOpening event received");

    public void HandleRewardedAdFailedToShow(string message) => log.Log("HandleRewardedAdFailedToShow event received with message: " + message);

    public void HandleUserEarnedReward()
    {
        log.Log("odul ver completed" + (isodulFirst ? "True" : "False"));
        new EarnReward(Find<GM>(EntityNames.GameFlow), isodulFirst).Apply();
        Scene.StartSequence(RewardPopup());
    }

    public void HandleRewardedAdClosed() => CreateAndLoadRewardedAd();

    private void Load(IAdvert advert)
    {
        Ready(false);
        rewardedAd = advert;
        advert.LoadAd(AdRequest.WithNpa(npaValue));
    }

    private void Ready(bool ready)
    {
        foreach (var control in Controls) control.Interactable = ready;
    }

    private IEnumerable<float> RewardPopup()
    {
        // The start bonus takes three lines, the money reward one.
        reklamOdul.Layout = Layout.At(Anchor.Centre, 0, 0, 300, isodulFirst ? 120 : 62);
        reklamOdul.Show();
        t_reklamOdul.Text = "";
        t_reklamOdul.Text = texts[isodulFirst ? "reward.startBonus" : "reward.money"];
        Find<GM>(EntityNames.GameFlow).OdulKontrol();
        yield return PopupSeconds;
        reklamOdul.Hide();
    }
}
