using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Services.Consent;

/// <summary>
/// The consent dialog of three parts: the advert-personalisation switch, the analytics section
/// with its dashboard button, and the privacy links. The rules give its section texts in English
/// only; a Turkish game shows them in Turkish. Done, the close control or Esc closes it, and the switch's state is the answer;
/// closing the window instead leaves the question unanswered.
/// </summary>
internal sealed class ConsentDialog
{
    public const string PanelName = "p_consent", AdsSwitch = "tg_adsPersonalization", DoneButton = "b_consentDone";
    public const string DashboardButton = "b_consentDashboard", CloseButton = "b_consentClose";
    public const string AdsSectionId = "Ads";

    private readonly Panel veil;
    private readonly Toggle ads;
    private readonly LanguageLabels labels;
    /// <summary>
    /// Set only while an opening awaits its answer; null otherwise.
    /// </summary>
    private Action<bool>? closed;

    public ConsentDialog(UiTree tree, LinkGate links, ConsentLinks addresses, string analyticsName, Action onDashboard, Texts texts)
    {
        var labels = this.labels = new LanguageLabels(texts);
        bool anyLink = new[] { addresses.AdNetworkPrivacy, addresses.AnalyticsPrivacy, addresses.MakerPrivacy }.Any(links.IsConfigured);
        (veil, var card) = DialogParts.Card(tree, PanelName, labels, "consent.title", 760, anyLink ? 530 : 480);
        labels.Add(card.Add(new TextLabel("t_consentPlainly", size: 15) { Wrap = true, Muted = true, Layout = Layout.Band(60, 40, 28, 28) }), "consent.plainly");

        var adsSection = card.Add(new Panel("p_consentAds", PanelLook.Inset) { Layout = Layout.Band(110, 100, 20, 20) });
        ads = adsSection.Add(new Toggle(AdsSwitch) { Layout = Layout.At(Anchor.TopLeft, 14, 12, 26, 26) });
        labels.Add(adsSection.Add(new TextLabel("t_consentAdsTitle", size: 18) { Layout = Layout.Band(10, 30, 52, 14) }), "consent.adsTitle");
        labels.Add(adsSection.Add(new TextLabel("t_consentAdsText", size: 15) { Wrap = true, Layout = Layout.Band(46, 70, 14, 14) }), "consent.adsText");

        var analytics = card.Add(new Panel("p_consentAnalytics", PanelLook.Inset) { Layout = Layout.Band(222, 150, 20, 20) });
        analytics.Add(new TextLabel("t_consentAnalyticsTitle", analyticsName, size: 18) { Layout = Layout.Band(10, 30, 14, 14) });
        labels.Add(analytics.Add(new TextLabel("t_consentAnalyticsText", size: 15) { Wrap = true, Layout = Layout.Band(44, 60, 14, 14) }), "consent.analyticsText");
        var dashboard = analytics.Add(new Button(DashboardButton) { Layout = Layout.At(Anchor.BottomLeft, 14, 10, 260, 34) });
        labels.Add(dashboard.Add(new TextLabel("t_consentDashboard", size: 15) { Align = TextAlign.Centre }), "consent.dashboard");
        dashboard.AddClickHandler(onDashboard);

        DialogParts.Link(card, links, "b_consentLinkAds", labels, "consent.advertPrivacy", addresses.AdNetworkPrivacy, 388, 28);
        DialogParts.Link(card, links, "b_consentLinkAnalytics", labels, "consent.analyticsPrivacy", addresses.AnalyticsPrivacy, 388, 218);
        DialogParts.Link(card, links, "b_consentLinkPrivacy", labels, "dialog.privacyPolicy", addresses.MakerPrivacy, 388, 408);

        DialogParts.Main(card, DoneButton, labels, "consent.done", Close);
        DialogParts.Close(tree, card, CloseButton, Close);
    }

    public bool IsOpen => veil.Visible;

    /// <summary>Opens with the switch on; <paramref name="onClosed"/> gets the switch's state when it closes.</summary>
    public void Open(Action<bool> onClosed)
    {
        closed = onClosed;
        ads.IsOn = true;
        labels.Write();
        veil.Show();
    }

    private void Close()
    {
        // The callback is taken and cleared before it runs, so one that calls Open again keeps the
        // new callback, and a repeated Close reports nothing twice.
        var then = closed;
        closed = null;
        veil.Hide();
        then?.Invoke(ads.IsOn);
    }
}
