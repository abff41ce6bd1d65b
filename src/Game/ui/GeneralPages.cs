using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Ui.Panels;

namespace SixteenPowers.Ui;

/// <summary>
/// The pages the browser's "Genel" category opens besides its statistics: each is a branch of the
/// browser under its own key, reached by a row of tabs in the browser's header that stands while
/// any of them is up. Opening one hides the others; the statistics page hides them all when it opens.
/// </summary>
public sealed class GeneralPages
{
    private const float TabWidth = 104, TabHeight = 32, TabGap = 6;

    private readonly UIAnaMenu menu;
    private readonly BrowserPanel browser;
    private readonly Texts texts;
    private readonly List<(Panel Page, string TitleKey)> pages = new();

    public GeneralPages(UIAnaMenu menu, BrowserPanel browser, Texts texts)
    {
        this.menu = menu;
        this.browser = browser;
        this.texts = texts;
        // The tabs hang from the category view, so they come and go with it, and sit in the header above it.
        Tabs = browser.genelKategoriView.Add(new Panel("p_genelSekmeler", PanelLook.Clear) { Layout = new Layout(0, 0, 1, 0, 0, -46, -40, -46 + TabHeight) });
        Tab("Genel", "category.general");
        browser.genelDetay3.OnShow(HidePages);
    }

    public Panel Tabs { get; }

    /// <summary>Adds a page under its browser key: a tab that opens it, and the branch that shows it in place of the others.</summary>
    public void Add(string key, Panel page, string titleKey)
    {
        pages.Add((page, titleKey));
        Tab(key, titleKey);
        menu.AddBranch(key, () => Open(page, titleKey));
    }

    // The tabs line up from the right, the first one furthest left.
    private void Tab(string key, string titleKey)
    {
        foreach (var tab in Tabs.Children) tab.Layout = tab.Layout with { Left = tab.Layout.Left - TabWidth - TabGap, Right = tab.Layout.Right - TabWidth - TabGap };
        var button = Kit.Button(Tabs, "b_sekme" + key, texts[titleKey], Layout.At(Anchor.TopRight, 0, 0, TabWidth, TabHeight), 14);
        button.AddClickHandler(() => menu.Kategoriyi_Sec(key));
    }

    private void Open(Panel page, string titleKey)
    {
        browser.t_katAdi.Text = texts[titleKey];
        browser.ShowCategoryView();
        browser.genelDetay3.Hide();
        foreach (var (other, _) in pages) other.Visible = other == page;
    }

    private void HidePages()
    {
        foreach (var (page, _) in pages) page.Hide();
    }
}
