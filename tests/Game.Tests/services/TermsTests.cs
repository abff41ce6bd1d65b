/*
 * Checks the terms and consent dialogs of the first start, what they store, and the gate that
 * decides which links may open. Accepting the terms stores termsAccepted and opens the consent
 * dialog, whose ads switch is stored as npa: 0 when on, 1 when off. Restarted() starts the app
 * again from the stored settings, which shows whether an answer lasted. The link tests compare
 * addresses against Terms and Privacy.
 */
using SixteenPowers.Tests.Menu;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Services.Consent;

namespace SixteenPowers.Tests.Services;

public class TermsTests
{
    /// <summary>
    /// Both addresses are https because LinkGate leaves out configured addresses that are not, as
    /// the last test shows.
    /// </summary>
    private const string Terms = "https://example.org/sixteen-powers/terms";
    private const string Privacy = "https://example.org/sixteen-powers/privacy";

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void Accepting_the_terms_opens_the_consent_with_the_switch_on_and_its_answer_is_stored_as_npa(bool leaveOn, int npa)
    {
        var app = new TestApp();
        Assert.True(app.Driver.Click("b_termsAccept"));
        Assert.True(app.Driver.IsShown("p_consent"));
        Assert.True(app.Driver.Get<Toggle>("tg_adsPersonalization").IsOn);
        Assert.Equal(TestLanguages.In("en")["consent.adsText"], app.Driver.Text("t_consentAdsText"));

        // The switch starts on, so a single click turns it off and the stored value becomes 1.
        if (!leaveOn) Assert.True(app.Driver.Click("tg_adsPersonalization"));
        Assert.True(app.Driver.Click("b_consentDone"));
        app.Driver.Wait(0.02f);

        Assert.Equal(1, app.Settings.GetInt("termsAccepted"));
        Assert.Equal(npa, app.Settings.GetInt("npa"));
        // A stored 0 is an answer and a missing key is none, so the key itself is checked as well
        // as its value.
        Assert.True(app.Settings.HasKey("npa"));
        Assert.Equal(["Accepted Terms of Service", $"npaValue : {npa}"], app.Log.Lines.Where(l => l.StartsWith("Accepted") || l.StartsWith("npaValue")));
        Assert.False(app.Restarted().App.IsBlocking);
    }

    [Theory]
    [InlineData("close button")]
    [InlineData("Esc")]
    [InlineData("Enter")]
    public void Closing_the_terms_or_pressing_a_key_stores_nothing_and_they_are_asked_again_at_the_next_start(string how)
    {
        var app = new TestApp();
        if (how == "close button") Assert.True(app.Driver.Click("b_termsClose"));
        else app.Driver.PressKey(how == "Esc" ? UiKey.Escape : UiKey.Enter);
        // Enter leaves the dialog up, so the terms cannot be accepted or closed with it. The close
        // button and Esc let the player into the menu, but only until the next start.
        if (how == "Enter") Assert.True(app.Driver.IsShown("p_terms"));
        else Assert.False(app.App.IsBlocking);

        Assert.False(app.Settings.HasKey("termsAccepted") || app.Settings.HasKey("npa"));
        Assert.True(app.Restarted().Driver.IsShown("p_terms"));
    }

    [Fact]
    public void A_consent_left_open_when_the_app_closed_stays_unanswered_until_the_privacy_button_asks_again()
    {
        var first = new TestApp();
        // The click stores the accepted terms at once, before the consent is answered. The next
        // start therefore does not block, yet has no npa.
        Assert.True(first.Driver.Click("b_termsAccept"));

        var second = first.Restarted();
        Assert.False(second.App.IsBlocking);
        Assert.False(second.Settings.HasKey("npa"));
        Assert.Contains("Ads personalization consent state: NotAsked", second.Log.Lines);
        Assert.Contains("Is user possibly located in the EEA: False", second.Log.Lines);

        Assert.True(second.Driver.Click("b_privacy"));
        Assert.True(second.Driver.Click("tg_adsPersonalization"));
        // Esc closes the consent and stores the switch as it stands, here off, so npa becomes 1.
        // In the terms dialog the same key stores nothing.
        second.Driver.PressKey(UiKey.Escape);
        second.Driver.Wait(0.02f);
        Assert.Equal(1, second.Settings.GetInt("npa"));

        Assert.True(second.Driver.Click("b_privacy"));
        // The switch is not touched this time and 0 is stored, so the dialog opens with it on
        // again and not as it was last answered.
        Assert.True(second.Driver.Click("b_consentDone"));
        second.Driver.Wait(0.02f);
        Assert.Equal(0, second.Settings.GetInt("npa"));
    }

    [Fact]
    public void The_privacy_dialog_opened_after_Turkish_is_chosen_speaks_Turkish()
    {
        var app = new TestApp(TestApp.ReturningPlayer());
        app.Driver.Click("b_language");
        app.Driver.Click("b_turkish");
        app.Driver.Click("b_languageClose");

        // The dialog is opened only after the language has changed, so its texts must come from
        // the language now chosen and not from the one at the start.
        Assert.True(app.Driver.Click("b_privacy"));

        Assert.Equal(("Gizlilik", "Tamam"), (app.Driver.Text("t_consentTitle"), app.Driver.Text("t_consentDone")));
    }

    [Fact]
    public void A_store_answered_as_a_returning_player_opens_the_menu_without_a_dialog_and_with_non_personalised_adverts()
    {
        var settings = new SixteenPowers.Platform.MemorySettingsStore();
        SixteenPowers.Services.Termsof.AnswerAsReturningPlayer(settings);

        var app = new TestApp(settings);

        Assert.False(app.App.IsBlocking);
        Assert.Equal(1, app.Settings.GetInt("npa"));
        // The stored answer has to reach the network too: the first advert request carries npa as
        // the text "1".
        Assert.Equal("1", app.App.Adverts.Requests[0].Extras["npa"]);
    }

    [Fact]
    public void An_open_dialog_keeps_every_click_from_the_menu_beneath()
    {
        var app = new TestApp();

        // The click is aimed at b_play, but the open dialog takes it, so neither the loading panel
        // nor the advert counter reacts.
        Assert.False(app.Driver.Click("b_play"));

        Assert.False(app.Driver.IsShown("p_loadingPanel"));
        Assert.False(app.Settings.HasKey("reklamSayaci") && app.Settings.GetInt("reklamSayaci") > 0);
    }

    [Fact]
    public void The_dashboard_is_unavailable_writes_its_failure_line_and_opens_nothing()
    {
        // The links are configured here, so an empty Opened list comes from the dashboard's
        // failure and not from a lack of addresses.
        var app = new TestApp(links: new ConsentLinks(Terms, Privacy));
        Assert.True(app.Driver.Click("b_termsAccept"));

        Assert.True(app.Driver.Click("b_consentDashboard"));

        Assert.Contains("Couldn't fetch url: " + NoAnalytics.Failure, app.Log.Lines);
        Assert.Empty(app.Links.Opened);
    }

    [Fact]
    public void A_configured_link_opens_on_its_click_whole_and_only_then()
    {
        var app = new TestApp(links: new ConsentLinks(Terms, Privacy));
        Assert.Empty(app.Links.Opened);

        Assert.True(app.Driver.Click("b_termsLinkPrivacy"));

        // OriginalString is compared because a Uri may rewrite its address; this shows that the
        // text was passed on unchanged.
        Assert.Equal(Privacy, Assert.Single(app.Links.Opened).OriginalString);
        Assert.True(app.Driver.IsShown("p_terms"));
    }

    /// <summary>
    /// Each address differs from the configured one in a single way, such as a query, a closing
    /// slash, the scheme or a user name. The one in capitals would equal it as a Uri, so the
    /// comparison has to be by exact text.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/sixteen-powers/terms?x=1")]
    [InlineData("https://example.org/sixteen-powers/terms/")]
    [InlineData("http://example.org/sixteen-powers/terms")]
    [InlineData("https://user@example.org/sixteen-powers/terms")]
    [InlineData("https://example.org/sixteen-powers/terms\" & rm -rf ~")]
    [InlineData("file:///etc/passwd")]
    [InlineData("HTTPS://EXAMPLE.ORG/sixteen-powers/terms")]
    public void An_address_that_is_not_exactly_a_configured_one_is_never_opened(string address)
    {
        var log = new RecordingLog();
        var opener = new SixteenPowers.Platform.RecordingLinkOpener();
        var gate = new LinkGate([Terms], opener, log);

        Assert.False(gate.Open(address));

        Assert.Empty(opener.Opened);
        // The single line comes from the refusal; building the gate from a valid https address
        // writes none.
        Assert.Single(log.Lines);
    }

    [Fact]
    public void A_configured_address_that_is_not_https_is_left_out_with_a_line()
    {
        var log = new RecordingLog();
        // The http address is dropped when the gate is built, with one line naming it, and the
        // https address beside it stays usable.
        var gate = new LinkGate(["http://example.org/terms", Terms], new SixteenPowers.Platform.RecordingLinkOpener(), log);

        Assert.False(gate.IsConfigured("http://example.org/terms"));
        Assert.True(gate.IsConfigured(Terms));
        Assert.Contains("http://example.org/terms", Assert.Single(log.Lines));
    }
}
