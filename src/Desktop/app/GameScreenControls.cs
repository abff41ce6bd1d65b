using SixteenPowers.Menu;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Services;

namespace SixteenPowers.Desktop.App;

/// <summary>
/// What the app adds to the game screen's points row: the two advert controls in its advert
/// panel, and beside it a card with the treasury button and an info bubble on the needs. Hung
/// under the advert panel, they show and hide with the row.
/// </summary>
public static class GameScreenControls
{
    public const string AdvertPanel = "p_puanReklam", AdvertCaption = "t_puanReklam";
    public const string PanelName = "p_kasaRow", TreasuryButton = "b_kasa", NeedsInfo = "b_bilgiIhtiyaclar";

    public static void AddTo(Scene scene, UiTree tree, GameScreenAdditions additions, string languageCode)
    {
        var adverts = tree.Get<Panel>(AdvertPanel);
        tree.Find(AdvertCaption)?.Hide();
        PuanReklamButtons.AddTo(adverts, additions.Ads);
        var card = adverts.Add(new Panel(PanelName) { Layout = new Layout(1, 0, 1, 1, 4, 0, 4 + 150, 0) });
        var treasury = card.Add(new Button(TreasuryButton) { Layout = Layout.At(Anchor.Left, 4, 0, 104, 32) });
        treasury.Add(new TextLabel("t_kasaButton", languageCode == "tr" ? "Hazine" : "Treasury", size: 14) { Align = TextAlign.Centre });
        treasury.AddClickHandler(additions.Kasa.Slider_Ac);
        BilgiMesaji.Add(scene, card, NeedsInfo, BilgiTexts.Of(BilgiTexts.Needs, languageCode), Layout.At(Anchor.Right, 6, 0, 30, 30));
    }
}
