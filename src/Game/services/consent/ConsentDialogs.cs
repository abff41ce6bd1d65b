using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Services.Consent;

/// <summary>
/// The consent dialog component of the app's lasting layer: the terms dialog, the consent
/// dialog, the answer of its "Ads" section, its own record of the terms, the guess about the
/// user's region, and the gate through which links open. Screens find it by its name.
/// </summary>
public sealed class ConsentDialogs : Component
{
    public const string EntityName = "ConsentDialogs";
    public const string TermsKey = "termsAccepted", NpaKey = "npa";

    private readonly ISettingsStore settings;
    private readonly TermsDialog terms;
    private readonly ConsentDialog consent;
    private Action? dashboard;
    private ConsentState ads;

    public ConsentDialogs(UiTree tree, ISettingsStore settings, LinkGate links, ConsentLinks addresses, IAnalytics analytics, Texts texts)
    {
        this.settings = settings;
        Links = links;
        Analytics = analytics;
        terms = new TermsDialog(tree, links, addresses, texts);
        consent = new ConsentDialog(tree, links, addresses, analytics.Name, () => dashboard?.Invoke(), texts);
        // The answer given last, as the store keeps it: "npa" 0 means yes, 1 no.
        ads = !settings.HasKey(NpaKey) ? ConsentState.NotAsked : settings.GetInt(NpaKey) == 0 ? ConsentState.Yes : ConsentState.No;
    }

    public LinkGate Links { get; }
    public IAnalytics Analytics { get; }

    public bool IsConsentOpen => consent.IsOpen;

    /// <summary>The component's own record of the terms, which is the store's.</summary>
    public bool TermsAccepted => settings.GetInt(TermsKey) == 1;

    /// <summary>No location is looked up on the desktop: the guess is always no.</summary>
    public bool IsUserPossiblyInEea => false;

    public ConsentState StateOf(string sectionId) => sectionId == ConsentDialog.AdsSectionId ? ads : ConsentState.NotAsked;

    /// <param name="onAccepted">Runs only when the Accept button closes the dialog.</param>
    public void ShowTerms(Action onAccepted) => terms.Open(onAccepted);

    /// <param name="onDashboard">The analytics section's button.</param>
    public void ShowConsent(Action onDashboard)
    {
        dashboard = onDashboard;
        consent.Open(on => ads = on ? ConsentState.Yes : ConsentState.No);
    }
}
