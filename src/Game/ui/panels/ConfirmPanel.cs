using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Ui.Panels;

/// <summary>
/// The confirmation panel <c>p_ulkeSecimiOnay</c> with the chosen country's name, confirm and
/// cancel, and the hint that asks for a country while the map is open for the choice.
/// </summary>
public sealed class ConfirmPanel : IModalPanel
{
    public ConfirmPanel(Panel parent, Texts texts)
    {
        Hint = parent.Add(new Panel("p_ulkeSecimiIpucu") { Visible = false, TakesPointer = false, Layout = Layout.At(Anchor.Top, 0, 16, 420, 44) });
        Kit.Label(Hint, "t_ulkeSecimiIpucu", texts["confirmPanel.hint"],
            Layout.Fill(12, 0, 12, 0), 17, TextAlign.Centre);

        Root = parent.Add(new Panel("p_ulkeSecimiOnay") { Visible = false, Layout = Layout.At(Anchor.Centre, 0, 0, 420, 200) });
        Kit.Label(Root, "t_ulkeSecimiSoru", texts["confirmPanel.question"], Layout.Band(18, 24, 20, 20), 15, TextAlign.Centre, muted: true);
        Name = Kit.Label(Root, "t_secilenUlkeOnay", "", Layout.Band(52, 40, 20, 20), 26, TextAlign.Centre);
        Cancel = Kit.Button(Root, "b_ulkeSecimiIptal", texts["confirmPanel.cancel"], Layout.At(Anchor.BottomLeft, 28, 22, 164, 44));
        Confirm = Kit.Button(Root, "b_ulkeSecimiOnay", texts["confirmPanel.confirm"], Layout.At(Anchor.BottomRight, 28, 22, 164, 44));
    }

    public Panel Hint { get; }
    public Panel Root { get; }

    public PanelRole Role => PanelRole.ClosedWithOthers(Root) with { AlsoClosed = [Hint] };
    public TextLabel Name { get; }
    public Button Confirm { get; }
    public Button Cancel { get; }
}
