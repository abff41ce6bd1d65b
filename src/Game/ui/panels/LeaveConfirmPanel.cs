using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Ui.Panels;

/// <summary>
/// The question before a game with unsaved play is left for the main menu or a new game
/// <c>p_leaveConfirm</c>: a veil over the screen and a card that says why it asks, with "Save and
/// leave" (to the autosave, which "Continue" offers), "Leave" and "Cancel".
/// </summary>
public sealed class LeaveConfirmPanel : IModalPanel
{
    private const float ButtonWidth = 134, ButtonGap = 14, Margin = 24;

    private readonly Texts texts;

    public LeaveConfirmPanel(Panel parent, Texts texts)
    {
        this.texts = texts;
        Root = parent.Add(new Panel("p_leaveConfirm", PanelLook.Shade) { Visible = false });
        var card = Root.Add(new Panel("p_leaveConfirmCard") { Layout = Layout.At(Anchor.Centre, 0, 0, 3 * ButtonWidth + 2 * ButtonGap + 2 * Margin, 200) });
        Question = Kit.Label(card, "t_leaveQuestion", "", Layout.Band(22, 30, Margin, Margin), 20, TextAlign.Centre);
        Kit.Label(card, "t_leaveUnsaved", texts["leave.unsaved"], Layout.Band(62, 44, Margin, Margin), 15, TextAlign.Centre, muted: true).Wrap = true;
        Cancel = Kit.Button(card, "b_leaveCancel", texts["leave.cancel"], Layout.At(Anchor.BottomLeft, Margin, 22, ButtonWidth, 42), 15);
        Leave = Kit.Button(card, "b_leaveWithoutSaving", texts["leave.withoutSaving"], Layout.At(Anchor.Bottom, 0, 22, ButtonWidth, 42), 15);
        SaveFirst = Kit.Button(card, "b_leaveSaveFirst", texts["leave.saveFirst"], Layout.At(Anchor.BottomRight, Margin, 22, ButtonWidth, 42), 15);
    }

    public Panel Root { get; }

    public PanelRole Role => PanelRole.Standing(Root);
    public TextLabel Question { get; }
    public Button Cancel { get; }
    public Button Leave { get; }
    public Button SaveFirst { get; }

    /// <summary>Asks before going back to the main menu, or before a new game when <paramref name="restart"/>.</summary>
    public void Ask(bool restart)
    {
        Question.Text = texts[restart ? "leave.restartQuestion" : "leave.menuQuestion"];
        Root.Show();
    }
}
