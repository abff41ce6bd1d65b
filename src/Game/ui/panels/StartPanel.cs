/*
 * Builds the panel hidden and exposes its buttons without attaching handlers: code outside wires
 * the difficulty choice, through the button and value pairs, and the way on.
 */
using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Sim;

namespace SixteenPowers.Ui.Panels;

/// <summary>The start panel <c>p_oyunBaslangic</c>: what the game is about, the three difficulty buttons and the way on to the map.</summary>
public sealed class StartPanel : IModalPanel
{
    public StartPanel(Panel parent, Texts texts)
    {
        Root = parent.Add(new Panel("p_oyunBaslangic") { Visible = false, Layout = Layout.At(Anchor.Centre, 0, 0, 520, 340) });
        // Rows are placed by hand from the top: title 18 to 50, text 64 to 154, caption 160 to
        // 184, buttons 190 to 230. A taller text needs everything below it moved.
        Kit.Label(Root, "t_oyunBaslangicBaslik", texts["startPanel.newGame"], Layout.Band(18, 32, 24, 24), Kit.Title, TextAlign.Centre);
        Root.Add(new TextLabel("t_oyunBaslangicAciklama", texts["startPanel.about"])
        { Wrap = true, Layout = Layout.Band(64, 90, 28, 28) });
        Kit.Label(Root, "t_zorluk", texts["startPanel.difficulty"], Layout.Band(160, 24, 28, 28), Kit.Small, TextAlign.Centre, muted: true);
        // Offsets 150 apart with buttons 136 wide leave gaps of 14.
        Kolay = Kit.Button(Root, "b_kolay", texts["startPanel.easy"], Layout.At(Anchor.Top, -150, 190, 136, 40));
        Normal = Kit.Button(Root, "b_normal", texts["startPanel.normal"], Layout.At(Anchor.Top, 0, 190, 136, 40));
        Zor = Kit.Button(Root, "b_zor", texts["startPanel.hard"], Layout.At(Anchor.Top, 150, 190, 136, 40));
        Ok = Kit.Button(Root, "b_oyunBaslangicOk", texts["startPanel.chooseCountry"], Layout.At(Anchor.Bottom, 0, 22, 240, 44), 18);
    }

    public Panel Root { get; }

    public PanelRole Role => PanelRole.ClosedWithOthers(Root);
    public Button Kolay { get; }
    public Button Normal { get; }
    public Button Zor { get; }
    public Button Ok { get; }

    /// <summary>
    /// A new difficulty needs its pair here too, or callers looping over these miss it.
    /// </summary>
    public IEnumerable<(Button Button, string Value)> Difficulties => [(Kolay, GM.Kolay), (Normal, GM.Normal), (Zor, GM.Zor)];
}
