using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Sim;

namespace SixteenPowers.Ui.Panels;

/// <summary>
/// The main panel <c>p_anaMenu</c> down the left edge: a button for each category of the
/// browser, then the counts of free countries with and without a resource.
/// </summary>
public sealed class MainPanel : IModalPanel
{
    /// <summary>The browser's keys in the order of the buttons: the building categories, then the statistics page, the rankings and the settings.</summary>
    public static readonly IReadOnlyList<string> Keys = [.. BuildingCategory.All.Select(c => c.Key), "Genel", "Score", "Settings"];

    private const float Top = 150, ButtonHeight = 34, Gap = 5;

    public MainPanel(Panel parent, Texts texts)
    {
        float height = 44 + Keys.Count * (ButtonHeight + Gap) + 64;
        p_anaMenu = parent.Add(new Panel("p_anaMenu") { Visible = false, Layout = Layout.At(Anchor.TopLeft, 12, Top, 168, height) });
        Kit.Label(p_anaMenu, "t_anaMenuBaslik", texts["mainPanel.categories"], Layout.Band(10, 24, 14, 14), 14, muted: true);
        for (int i = 0; i < Keys.Count; i++)
        {
            string key = Keys[i];
            var b = Kit.Button(p_anaMenu, "b_kat" + key, Title(key, texts), Layout.Band(40 + i * (ButtonHeight + Gap), ButtonHeight, 10, 10), 15);
            Categories.Add((b, key));
        }
        float countsTop = 44 + Keys.Count * (ButtonHeight + Gap) + 4;
        t_kaynakliUlkeSayisi = Kit.Field(p_anaMenu, texts["mainPanel.freeResource"], "t_kaynakliUlkeSayisi", countsTop, 24, 13, 14);
        t_kaynaksizUlkeSayisi = Kit.Field(p_anaMenu, texts["mainPanel.freeNone"], "t_kaynaksizUlkeSayisi", countsTop + 26, 24, 13, 14);
    }

    public Panel p_anaMenu { get; }

    public PanelRole Role => PanelRole.Standing(p_anaMenu);
    public List<(Button Button, string Key)> Categories { get; } = new();
    public TextLabel t_kaynakliUlkeSayisi { get; }
    public TextLabel t_kaynaksizUlkeSayisi { get; }

    public static string Title(string key, Texts texts) => BuildingCategory.ByKey(key)?.Title(texts) ?? key switch
    {
        "Genel" => texts["category.general"],
        "Score" => texts["category.score"],
        "Settings" => texts["category.settings"],
        _ => key,
    };
}
