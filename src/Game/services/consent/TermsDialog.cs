using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Services.Consent;

/// <summary>
/// The terms of service over a veil: what the game is and that it collects nothing, the two
/// links where addresses are configured, Accept, and a close control. Only Accept accepts:
/// closing it, Esc or closing the window leaves the terms unaccepted, and it asks again at the
/// next start.
/// </summary>
internal sealed class TermsDialog
{
    public const string PanelName = "p_terms", AcceptButton = "b_termsAccept", CloseButton = "b_termsClose";
    public const string TermsLink = "b_termsLinkTerms", PrivacyLink = "b_termsLinkPrivacy";

    private readonly Panel veil;
    private readonly LanguageLabels labels;
    private Action? accepted;

    public TermsDialog(UiTree tree, LinkGate links, ConsentLinks addresses, Texts texts)
    {
        var labels = this.labels = new LanguageLabels(texts);
        (veil, var card) = DialogParts.Card(tree, PanelName, labels, "terms.termsOfService", 600, 330);
        labels.Add(card.Add(new TextLabel("t_termsText") { Wrap = true, Layout = Layout.Band(66, 110, 28, 28) }), "terms.text");
        DialogParts.Link(card, links, TermsLink, labels, "terms.termsOfService", addresses.TermsOfService, 190, 28);
        DialogParts.Link(card, links, PrivacyLink, labels, "dialog.privacyPolicy", addresses.MakerPrivacy, 190, 218);
        DialogParts.Main(card, AcceptButton, labels, "terms.accept", Accept);
        DialogParts.Close(tree, card, CloseButton, Close);
    }

    public bool IsOpen => veil.Visible;

    public void Open(Action onAccepted)
    {
        accepted = onAccepted;
        labels.Write();
        veil.Show();
    }

    private void Accept()
    {
        var then = accepted;
        Close();
        then?.Invoke();
    }

    private void Close()
    {
        accepted = null;
        veil.Hide();
    }
}
