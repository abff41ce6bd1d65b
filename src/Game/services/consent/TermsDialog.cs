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

    public const string Text =
        "Sixteen Powers is played on your own computer. It collects nothing about you and sends nothing " +
        "anywhere. Its adverts are the game's own cards: none of them is personalised and none opens " +
        "anything. Press Accept to agree to play on these terms.";

    private readonly Panel veil;
    private Action? accepted;

    public TermsDialog(UiTree tree, LinkGate links, ConsentLinks addresses)
    {
        veil = tree.Root.Add(new Panel(PanelName, PanelLook.Shade) { Visible = false });
        var card = veil.Add(new Panel("p_termsCard") { Layout = Layout.At(Anchor.Centre, 0, 0, 600, 330) });
        card.Add(new TextLabel("t_termsTitle", "Terms of Service", size: 24) { Layout = Layout.Band(20, 32, 28, 60) });
        card.Add(new TextLabel("t_termsText", Text) { Wrap = true, Layout = Layout.Band(66, 110, 28, 28) });
        DialogLinks.Add(card, links, TermsLink, "Terms of Service", addresses.TermsOfService, 190, 28);
        DialogLinks.Add(card, links, PrivacyLink, "Privacy Policy", addresses.MakerPrivacy, 190, 218);

        var accept = card.Add(new Button(AcceptButton) { Layout = Layout.At(Anchor.BottomRight, 28, 22, 150, 44) });
        accept.Add(new TextLabel("t_termsAccept", "Accept") { Align = TextAlign.Centre });
        accept.AddClickHandler(Accept);
        var close = card.Add(new Button(CloseButton) { Layout = Layout.At(Anchor.TopRight, 14, 14, 34, 34) });
        close.Add(new TextLabel("t_termsClose", "×", size: 20) { Align = TextAlign.Centre });
        close.AddClickHandler(Close);
        tree.BindKey(UiKey.Escape, close);
        tree.BindKey(UiKey.Enter, accept);
    }

    public bool IsOpen => veil.Visible;

    public void Open(Action onAccepted)
    {
        accepted = onAccepted;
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
