using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Journal;

/// <summary>
/// The message a fault in play brings up over everything: what happened, and one way on, either
/// "Recover" (the game played again to just before the fault) or, when the fault came again, the
/// main menu, where the autosave's "Continue" waits.
/// </summary>
public sealed class CrashDialog
{
    public const string PanelName = "p_crash", BodyLabel = "t_crashBody", ActionButton = "b_crashAction";

    private readonly Texts texts;
    private readonly Panel veil;
    private readonly TextLabel title, body, action;
    private Action? chosen;

    public CrashDialog(UiTree tree, Texts texts)
    {
        this.texts = texts;
        veil = tree.Root.Add(new Panel(PanelName, PanelLook.Shade) { Visible = false });
        var card = veil.Add(new Panel("p_crashCard") { Layout = Layout.At(Anchor.Centre, 0, 0, 560, 230) });
        title = card.Add(new TextLabel("t_crashTitle", size: 22) { Layout = Layout.Band(20, 30, 24, 24) });
        body = card.Add(new TextLabel(BodyLabel) { Wrap = true, Layout = Layout.Band(62, 90, 24, 24) });
        var button = card.Add(new Button(ActionButton) { Layout = Layout.At(Anchor.BottomRight, 24, 20, 160, 44) });
        action = button.Add(new TextLabel("t_crashAction") { Align = TextAlign.Centre });
        button.AddClickHandler(() =>
        {
            veil.Hide();
            chosen?.Invoke();
        });
    }

    public bool IsShown => veil.IsShown;

    /// <summary>A first fault: the game can be played again to the step before it.</summary>
    public void OfferRecovery(long step, Action recover) => Show("crash.title", texts.Format("crash.body", step), "crash.recover", recover);

    /// <summary>The fault came again, or no game can be recovered: the main menu, with the autosave.</summary>
    public void OfferMenu(long step, Action toMenu) => Show("crash.againTitle", texts.Format("crash.again", step), "crash.menu", toMenu);

    private void Show(string titleKey, string text, string actionKey, Action then)
    {
        title.Text = texts[titleKey];
        body.Text = text;
        action.Text = texts[actionKey];
        chosen = then;
        veil.Show();
    }
}
