using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Ui.Panels;

/// <summary>
/// The country information panel <c>p_ulkeBilgi</c>: the head lines, the two action buttons and
/// the three views beneath them: the prestige rows <c>ubCountries</c>, the prestige view
/// <c>ubPrestiges</c> with its raise and lowering parts, and the base view <c>ubMilitaryBase</c>.
/// </summary>
public sealed class CountryPanel : IModalPanel
{
    /// <summary>The pause the open panel holds.</summary>
    public const string Pause = "p_ulkeBilgi";

    /// <summary>The raises and lowerings offered: small steps for a tight budget, a large raise to reach 100 in few clicks.</summary>
    public static readonly IReadOnlyList<int> Raises = [1, 5, 10, 25], Lowerings = [1, 5, 10];

    /// <summary>
    /// Top edge shared by the three views: the action buttons start at 186 and are 38 high, so they
    /// end at 224, and 236 leaves a gap of 12. Moving those buttons means changing this too.
    /// </summary>
    private const float ViewTop = 236;

    // The panel's width, its tallest, the margin round its parts and the room an inset view keeps under its last part.
    private const float Width = 400, TallestHeight = 620, Margin = 18, ViewPadding = 14;

    // The four raise buttons fill their view's row between its side paddings; the lowering ones stand under the first three.
    private const float StepGap = 8, StepWidth = (Width - 2 * Margin - 2 * ViewPadding - 3 * StepGap) / 4;

    public CountryPanel(Panel parent, Texts texts, IScreenHooks hooks)
    {
        p_ulkeBilgi = parent.Add(new Panel("p_ulkeBilgi") { Visible = false });
        t_ubulkeAdivePop = p_ulkeBilgi.Add(new TextLabel("t_ubulkeAdivePop", size: 18) { Wrap = true, Layout = Layout.Band(16, 48, 18, 56) });
        b_ulkeBilgiKapat = Kit.Button(p_ulkeBilgi, "b_ulkeBilgiKapat", "×", Layout.At(Anchor.TopRight, 12, 12, 34, 34), 20);
        I_ubKaynakImage = p_ulkeBilgi.Add(new UiImage("I_ubKaynakImage") { Layout = Layout.At(Anchor.TopLeft, 18, 70, 44, 44) });
        Kit.Label(p_ulkeBilgi, "t_ubKaynakBaslik", texts["countryPanel.resource"], Layout.At(Anchor.TopLeft, 74, 70, 200, 20), 13, muted: true);
        t_ubResourceName = Kit.Label(p_ulkeBilgi, "t_ubResourceName", "-", Layout.At(Anchor.TopLeft, 74, 90, 300, 24), 17);
        t_ubtotalRezerv = Kit.Field(p_ulkeBilgi, texts["countryPanel.reserveLeft"], "t_ubtotalRezerv", 124, 24, 15, 18);
        t_ubTurnGetiri = Kit.Field(p_ulkeBilgi, texts["countryPanel.incomePerTurn"], "t_ubTurnGetiri", 150, 24, 15, 18);
        b_ubPrestige = Kit.Button(p_ulkeBilgi, "b_ubPrestige", texts["countryPanel.prestige"], Layout.At(Anchor.TopLeft, 18, 186, 176, 38));
        b_ubMilitaryBase = Kit.Button(p_ulkeBilgi, "b_ubMilitaryBase", texts["countryPanel.militaryBase"], Layout.At(Anchor.TopRight, 18, 186, 176, 38));

        ubCountries = p_ulkeBilgi.Add(new ScrollList("ubCountries", Row, rowHeight: 34) { Layout = Layout.Fill(18, ViewTop, 18, 18) });

        ubPrestiges = p_ulkeBilgi.Add(new Panel("ubPrestiges", PanelLook.Inset) { Visible = false, Layout = Layout.Fill(18, ViewTop, 18, 18) });
        t_ubIstihbarat = Kit.Field(ubPrestiges, texts["countryPanel.yourIntelligencePoints"], "t_ubIstihbarat", 10, 24, 15, 14);
        ubPrestigeUp = ubPrestiges.Add(new Panel("ubPrestigeUp", PanelLook.Clear) { Visible = false, Layout = Layout.Band(42, 82) });
        Kit.Label(ubPrestigeUp, "t_ubPrestigeUp", texts["countryPanel.raise"], Layout.Band(0, 22, 14, 14), 13, muted: true);
        ubPrestigeDown = ubPrestiges.Add(new Panel("ubPrestigeDown", PanelLook.Clear) { Visible = false, Layout = Layout.Band(130, 82) });
        Kit.Label(ubPrestigeDown, "t_ubPrestigeDown", texts["countryPanel.lower"], Layout.Band(0, 22, 14, 14), 13, muted: true);
        for (int i = 0; i < Raises.Count; i++)
            RaiseButtons.Add(Kit.Button(ubPrestigeUp, "b_ubUp" + Raises[i], "+" + Raises[i], Layout.At(Anchor.TopLeft, ViewPadding + i * (StepWidth + StepGap), 28, StepWidth, 40)));
        for (int i = 0; i < Lowerings.Count; i++)
            LowerButtons.Add(Kit.Button(ubPrestigeDown, "b_ubDown" + Lowerings[i], "-" + Lowerings[i], Layout.At(Anchor.TopLeft, ViewPadding + i * (StepWidth + StepGap), 28, StepWidth, 40)));
        ubPrestigeAzalt = ubPrestiges.Add(new Panel("ubPrestigeAzalt", PanelLook.Clear) { Visible = false, Layout = Layout.Band(218, 90) });
        ubPrestigeAzalt.Add(new TextLabel("t_ubPrestigeAzalt", texts["countryPanel.lowerCost"], 13)
        { Wrap = true, Muted = true, Layout = Layout.Fill(14, 0, 14, 0) });

        ubMilitaryBase = p_ulkeBilgi.Add(new Panel("ubMilitaryBase", PanelLook.Inset) { Visible = false, Layout = Layout.Fill(18, ViewTop, 18, 18) });
        ubMilitaryBase.Add(new TextLabel("t_ubMilitaryBaseBilgi", texts["countryPanel.baseOffer"], 15)
        { Wrap = true, Layout = Layout.Band(14, 90, 14, 14) });
        t_ubOrdu = Kit.Field(ubMilitaryBase, texts["countryPanel.yourArmyPoints"], "t_ubOrdu", 112, 24, 15, 14);
        b_ubMilitaryBaseBuy = Kit.Button(ubMilitaryBase, "b_ubMilitaryBaseBuy", texts["countryPanel.setUpBase"], Layout.At(Anchor.Top, 0, 152, 200, 42));
        Role = new(p_ulkeBilgi, PausesTheGame: true, () => hooks.ReleasePause(Pause));

        // Every change of view shows the panel or one of its views afresh; the rows are in by then.
        foreach (var w in new Widget[] { p_ulkeBilgi, ubCountries, ubPrestiges, ubMilitaryBase }) w.OnShow(FitToContent);
        FitToContent();
    }

    /// <summary>
    /// Makes the panel as tall as what it shows, up to its tallest, where the list scrolls; its
    /// top edge stays where the tallest panel's would be, centred down the window's right side.
    /// </summary>
    private void FitToContent()
    {
        float bottom = BottomOfShown(p_ulkeBilgi);
        if (ubCountries.Visible && ubCountries.RowCount > 0) bottom = ViewTop + ubCountries.ContentHeight;
        foreach (var view in new Widget[] { ubPrestiges, ubMilitaryBase })
            if (view.Visible) bottom = ViewTop + BottomOfShown(view) + ViewPadding;
        float height = Math.Min(TallestHeight, bottom + Margin);
        p_ulkeBilgi.Layout = new Layout(1, 0.5f, 1, 0.5f, -16 - Width, -TallestHeight / 2, -16, -TallestHeight / 2 + height);
    }

    // The lowest edge of the parts laid out from the widget's top; those that fill it follow the panel instead.
    private static float BottomOfShown(Widget parent)
    {
        float bottom = 0;
        foreach (var c in parent.Children)
            if (c.Visible && c.Layout.MaxY == 0) bottom = Math.Max(bottom, c.Layout.Bottom);
        return bottom;
    }

    public Panel p_ulkeBilgi { get; }

    public PanelRole Role { get; }
    public TextLabel t_ubulkeAdivePop { get; }
    public Button b_ulkeBilgiKapat { get; }
    public UiImage I_ubKaynakImage { get; }
    public TextLabel t_ubResourceName { get; }
    public TextLabel t_ubtotalRezerv { get; }
    public TextLabel t_ubTurnGetiri { get; }
    public Button b_ubPrestige { get; }
    public Button b_ubMilitaryBase { get; }
    public ScrollList ubCountries { get; }
    public Panel ubPrestiges { get; }
    public Panel ubPrestigeUp { get; }
    public Panel ubPrestigeDown { get; }
    public Panel ubPrestigeAzalt { get; }
    public TextLabel t_ubIstihbarat { get; }
    /// <summary>
    /// Both lists are created by their initialisers, which run before the constructor body, so its
    /// loops can add to them.
    /// </summary>
    public List<Button> RaiseButtons { get; } = new();
    public List<Button> LowerButtons { get; } = new();
    public Panel ubMilitaryBase { get; }
    public TextLabel t_ubOrdu { get; }
    public Button b_ubMilitaryBaseBuy { get; }

    /// <summary>The four parts of the prestige view, in the order they are shown and hidden.</summary>
    public IEnumerable<Widget> PrestigeParts => [ubPrestiges, ubPrestigeUp, ubPrestigeDown, ubPrestigeAzalt];

    /// <summary>The row template: a flag image whose first child is the value's label, with the power's name beside it.</summary>
    private static Widget Row()
    {
        var row = new Panel("p_ubRow", PanelLook.Inset);
        // Child order matters: the flag must stay the row's first child and the value label the
        // flag's first, since the value is reached by position.
        var flag = row.Add(new UiImage("I_ubFlag") { Layout = Layout.At(Anchor.Left, 8, 0, 36, 24) });
        // The value's label hangs under the flag as the row's first child; it is laid out beside the flag.
        flag.Add(new TextLabel("t_ubItibar", size: 15) { Align = TextAlign.Right, Layout = Layout.At(Anchor.Right, -300, 0, 100, 24) });
        row.Add(new TextLabel("t_ubGuc", size: 15) { Layout = Layout.Fill(54, 0, 90, 0) });
        return row;
    }
}
