using SixteenPowers.Platform;
using SixteenPowers.Services.Consent;

namespace SixteenPowers.Services;

/// <summary>
/// The terms controller of the main menu: it asks once for the terms of service, then for the
/// advert-personalisation consent, and keeps both answers in the settings store. The privacy
/// control asks for consent again.
/// </summary>
public sealed class Termsof(ISettingsStore settings, IDiagnosticLog log) : Component
{
    private ConsentDialogs dialogs = null!;

    public override void Start()
    {
        dialogs = Find<ConsentDialogs>(ConsentDialogs.EntityName);
        log.Log("Terms of Service has been accepted: " + (dialogs.TermsAccepted ? "True" : "False"));
        log.Log("Ads personalization consent state: " + dialogs.StateOf("Ads"));
        log.Log("Is user possibly located in the EEA: " + (dialogs.IsUserPossiblyInEea ? "True" : "False"));
        if (settings.HasKey(ConsentDialogs.TermsKey) && settings.GetInt(ConsentDialogs.TermsKey) == 1) return;
        dialogs.ShowTerms(TermsOfServiceDialogClosed);
    }

    /// <summary>
    /// Answers the dialogs in a store as a returning player has: the terms accepted and, when the
    /// consent was never given, non-personalised adverts. Runs without a person (the tours, CI)
    /// seed their scratch store with it so that no dialog waits for a click there.
    /// </summary>
    public static void AnswerAsReturningPlayer(ISettingsStore store)
    {
        store.SetInt(ConsentDialogs.TermsKey, 1);
        if (!store.HasKey(ConsentDialogs.NpaKey)) store.SetInt(ConsentDialogs.NpaKey, 1);
    }

    /// <summary>Runs when the terms dialog is closed by its Accept button, and only then.</summary>
    public void TermsOfServiceDialogClosed()
    {
        log.Log("Accepted Terms of Service");
        settings.SetInt(ConsentDialogs.TermsKey, 1);
        ShowGDPRConsentDialogAndWait();
    }

    public void Privacy_Ac() => ShowGDPRConsentDialogAndWait();

    public void ShowGDPRConsentDialogAndWait() => Scene.StartSequence(ConsentSequence());

    /// <summary>The analytics section's button: there is no dashboard, so it writes the failure and opens nothing.</summary>
    public void OpenDashboard() =>
        dialogs.Analytics.RequestDashboardUrl(url => dialogs.Links.Open(url), error => log.Log("Couldn't fetch url: " + error));

    private IEnumerable<float> ConsentSequence()
    {
        dialogs.ShowConsent(OpenDashboard);
        while (dialogs.IsConsentOpen) yield return 0;
        int npa = dialogs.StateOf("Ads") == ConsentState.Yes ? 0 : 1;
        settings.SetInt(ConsentDialogs.NpaKey, npa);
        log.Log("npaValue : " + npa);
    }
}
