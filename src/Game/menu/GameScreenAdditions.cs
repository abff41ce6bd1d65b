using SixteenPowers.Platform;
using SixteenPowers.Platform.App;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Services;

namespace SixteenPowers.Menu;

/// <summary>
/// What the app brings to a game screen made under it: the treasury panel and the rewarded-advert
/// controller with its pop-up, in the screen's scene and widget tree. The screen's treasury
/// button calls <c>Kasa.Slider_Ac</c>; its points row gets the advert controls through
/// <see cref="PuanReklamButtons.AddTo"/>.
/// </summary>
public sealed record GameScreenAdditions(KasaScript Kasa, AdMobScript Ads)
{
    public static GameScreenAdditions AddTo(Scene scene, UiTree tree, AppLayer app, string languageCode) =>
        new(scene.Create(KasaScript.EntityName).Add(new KasaScript(app.Settings, tree, languageCode)),
            scene.Create(AdMobScript.EntityName).Add(new AdMobScript(app.Settings, app.Log, app.Adverts, app.AdUnits, tree)));
}
