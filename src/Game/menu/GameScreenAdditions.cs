using SixteenPowers.Platform;
using SixteenPowers.Platform.App;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Services;
using SixteenPowers.Ui;
using SixteenPowers.Ui.Panels;

namespace SixteenPowers.Menu;

/// <summary>
/// What the app brings to a game screen made under it, in the screen's scene and widget tree:
/// the treasury panel with its button in the top bar's right-hand column, under the date and the
/// news; the rewarded-advert controller with its two controls in the points row's advert panel;
/// and the info bubbles, on the needs beside that panel and on prestige and bases in the
/// country panel's two views. Hung under panels of the screen, each shows and hides with its panel;
/// the treasury button hides too while the browser or the help reaches over it, as they do in a small window.
/// </summary>
public sealed record GameScreenAdditions(KasaScript Kasa, AdMobScript Ads, HiddenUnderPanel TreasuryUnderPanels)
{
    public const string TreasuryButton = "b_kasa", NeedsCard = "p_bilgiIhtiyaclar", AdvertCaption = "t_puanReklam";
    public const string NeedsInfo = "b_bilgiIhtiyaclar", PrestigeInfo = "b_bilgiItibar", BasesInfo = "b_bilgiUs";
    private const float InfoSize = 28;

    /// <param name="session">A game screen after its first frames, its panels built.</param>
    public static GameScreenAdditions AddTo(GameSession session, AppLayer app)
    {
        var scene = session.Scene;
        var ui = session.Ui;
        var tree = ui.Widgets;
        var texts = ui.texts;
        // Below the date panel's 64 and the news box's 38 with their gaps.
        var treasury = ui.Top.p_Tarih.Add(new Button(TreasuryButton) { Layout = Layout.Band(114, 34), Tip = texts["tip.treasury"] });
        var additions = new GameScreenAdditions(
            scene.Create(KasaScript.EntityName).Add(new KasaScript(app.Settings, tree, texts)),
            scene.Create(AdMobScript.EntityName).Add(new AdMobScript(app.Settings, app.Log, app.Adverts, app.AdUnits, tree, texts)),
            new HiddenUnderPanel(treasury, [ui.Browser.p_Genel, tree.Get<Panel>(HelpPanel.Name)]));
        treasury.Add(new TextLabel("t_kasaButton", texts["menu.treasury"], size: 15) { Align = TextAlign.Centre });
        treasury.AddClickHandler(additions.Kasa.Slider_Ac);

        var adverts = ui.Points.p_puanReklam;
        tree.Find(AdvertCaption)?.Hide();
        PuanReklamButtons.AddTo(adverts, additions.Ads, texts);
        var card = adverts.Add(new Panel(NeedsCard) { Layout = new Layout(1, 0, 1, 1, 4, 0, 4 + 40, 0) });
        // The bubbles are made as tall as their texts, which take more lines in a short window
        // and a longer language. This one opens leftwards under its button: rightwards it would
        // run out of a narrow window.
        BilgiMesaji.Add(scene, card, NeedsInfo, texts[BilgiTexts.Needs], Layout.At(Anchor.Centre, 0, 0, InfoSize, InfoSize),
            BubblePlace.BelowLeft, bubbleWidth: 330, measure: ui.Measure)
            .thisButton.Tip = texts["tip.needsInfo"];

        // The country panel stands at the window's right edge: its bubbles open leftwards, under
        // their buttons, which sit at the right end of the raise caption and of the base button.
        var country = ui.Country;
        BilgiMesaji.Add(scene, country.ubPrestiges, PrestigeInfo, texts[BilgiTexts.Prestige],
            Layout.At(Anchor.TopRight, 12, 40, InfoSize, InfoSize), BubblePlace.BelowLeft, measure: ui.Measure);
        BilgiMesaji.Add(scene, country.ubMilitaryBase, BasesInfo, texts[BilgiTexts.Bases],
            Layout.At(Anchor.TopRight, 12, 159, InfoSize, InfoSize), BubblePlace.BelowLeft, measure: ui.Measure);
        return additions;
    }
}
