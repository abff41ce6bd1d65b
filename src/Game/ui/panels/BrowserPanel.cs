using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Ui.Panels;

/// <summary>
/// The category browser <c>p_Genel</c>. Its standard view <c>genelOriginalView</c> holds the list
/// <c>solContent</c> on the left and the right-hand area, where the building details
/// <c>genelDetay</c> (with <c>sagContent</c> and the buy button) and the rankings <c>genelDetay2</c>
/// take turns; the category view <c>genelKategoriView</c> holds the statistics page <c>genelDetay3</c>.
/// The rankings and the statistics page are empty containers that their own panels fill.
/// </summary>
public sealed class BrowserPanel : IModalPanel
{
    public const float RowHeight = 36;

    // The browser's height less its title band and foot: the tallest the list column can be.
    private const float Height = 592, ViewTop = 58, ColumnHeight = Height - ViewTop - 16, ListPadding = 16;

    /// <summary>The captions of a building's figures, in the order of the detail fields.</summary>
    private static readonly string[] DetailKeys =
    [
        "browser.cost", "browser.armyPoints", "browser.food", "browser.employment", "browser.intelligencePoints", "browser.energy",
        "browser.incomePerTurn", "browser.publicEffect", "browser.water", "browser.education",
    ];

    public BrowserPanel(Panel parent, Texts texts)
    {
        p_Genel = parent.Add(new Panel("p_Genel") { Visible = false, Layout = Layout.At(Anchor.TopLeft, 192, 116, 756, Height) });
        t_katAdi = Kit.Label(p_Genel, "t_katAdi", "", Layout.Band(14, 32, 20, 60), Kit.Title);
        b_genelKapat = Kit.Button(p_Genel, "b_genelKapat", "×", Layout.At(Anchor.TopRight, 12, 12, 34, 34), 20);

        genelOriginalView = p_Genel.Add(new Panel("genelOriginalView", PanelLook.Clear) { Layout = Layout.Fill(0, ViewTop, 0, 0) });
        var listBox = genelOriginalView.Add(new Panel("p_solList", PanelLook.Inset));
        solContent = listBox.Add(new ScrollList("solContent", Row, RowHeight) { Layout = Layout.Fill(8, 8, 8, 8) });
        // The column holds its rows and no more, its top kept still, so a short category leaves no empty well.
        void FitList() => listBox.Layout = new Layout(0, 0, 0, 0, 16, 0, 276, solContent.FittedHeight(ListPadding, ColumnHeight));
        solContent.RowsChanged += FitList;
        FitList();
        RightArea = genelOriginalView.Add(new Panel("p_genelSag", PanelLook.Clear) { Layout = Layout.Fill(292, 0, 16, 16) });

        genelDetay = RightArea.Add(new Panel("genelDetay", PanelLook.Clear));
        sagContent = genelDetay.Add(new Panel("sagContent", PanelLook.Inset) { Visible = false });
        t_sagKatAdi = Kit.Label(sagContent, "t_sagKatAdi", "-", Layout.Band(12, 30, 16, 16), 19);
        string[] names = ["t_sagMaliyet", "t_sagArmyPoint", "t_sagFood", "t_sagEmployment", "t_sagIntelligencePoint", "t_sagEnergy",
            "t_sagTurnRevenue", "t_sagPublicEffect", "t_sagWater", "t_sagEducationEmployment"];
        for (int i = 0; i < names.Length; i++) Details.Add(Kit.Field(sagContent, texts[DetailKeys[i]], names[i], 52 + i * 32, 28, 15));
        b_KategoriBuyButton = Kit.Button(sagContent, "b_KategoriBuyButton", texts["browser.buy"], Layout.At(Anchor.Bottom, 0, 16, 200, 44), 18);

        genelDetay2 = RightArea.Add(new Panel("genelDetay2", PanelLook.Clear) { Visible = false });
        genelKategoriView = p_Genel.Add(new Panel("genelKategoriView", PanelLook.Clear) { Visible = false, Layout = Layout.Fill(16, 58, 16, 16) });
        genelDetay3 = genelKategoriView.Add(new Panel("genelDetay3", PanelLook.Clear) { Visible = false });
    }

    public Panel p_Genel { get; }

    // The browser closes by its own button only: the settings opened from it take its pause over.
    public PanelRole Role => new(p_Genel, PausesTheGame: true);
    public TextLabel t_katAdi { get; }
    public Button b_genelKapat { get; }
    public Panel genelOriginalView { get; }
    public Panel genelKategoriView { get; }
    public ScrollList solContent { get; }
    /// <summary>The browser's right-hand area: the building details and the rankings lie in it, one at a time.</summary>
    public Panel RightArea { get; }
    public Panel genelDetay { get; }
    public Panel genelDetay2 { get; }
    public Panel genelDetay3 { get; }
    public Panel sagContent { get; }
    public TextLabel t_sagKatAdi { get; }
    /// <summary>The ten detail texts, cost first, in the order of the record's fields.</summary>
    public List<TextLabel> Details { get; } = new();
    public Button b_KategoriBuyButton { get; }

    /// <summary>The category view alone, without the list and the right-hand area: how the pages of the "Genel" category are shown.</summary>
    public void ShowCategoryView()
    {
        genelOriginalView.Hide();
        genelKategoriView.Show();
        sagContent.Hide();
        genelDetay.Hide();
        genelDetay2.Hide();
    }

    /// <summary>The list-row template: a button whose first child is its label.</summary>
    private static Widget Row()
    {
        var b = new Button("b_kategoriSatir");
        b.Add(new TextLabel("t_kategoriSatir", size: 15) { Layout = Layout.Fill(12, 0, 8, 0) });
        return b;
    }
}
