using SixteenPowers.Menu;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Services;

namespace SixteenPowers.Desktop.App;

/// <summary>
/// A card at the bottom left of a game screen with what the app adds to it: the treasury button,
/// the two advert controls and an info bubble on the needs. The game screen's top bar and
/// points row take these over when they are joined with the app.
/// </summary>
public static class GameScreenControls
{
    public const string PanelName = "p_appControls", TreasuryButton = "b_kasa", NeedsInfo = "b_bilgiIhtiyaclar";

    public static void AddTo(Scene scene, UiTree tree, GameScreenAdditions additions, string languageCode)
    {
        var card = tree.Root.Add(new Panel(PanelName) { Layout = Layout.At(Anchor.BottomLeft, 16, 16, 300, 56) });
        var treasury = card.Add(new Button(TreasuryButton) { Layout = Layout.At(Anchor.Left, 8, 0, 100, 40) });
        treasury.Add(new TextLabel("t_kasaButton", languageCode == "tr" ? "Hazine" : "Treasury") { Align = TextAlign.Centre });
        treasury.AddClickHandler(additions.Kasa.Slider_Ac);
        var adverts = card.Add(new Panel("p_puanReklam", PanelLook.Inset) { Layout = Layout.At(Anchor.Left, 114, 0, 140, 40) });
        PuanReklamButtons.AddTo(adverts, additions.Ads);
        BilgiMesaji.Add(scene, card, NeedsInfo, BilgiTexts.Of(BilgiTexts.Needs, languageCode), Layout.At(Anchor.Right, 10, 0, 30, 30), above: true);
    }
}
