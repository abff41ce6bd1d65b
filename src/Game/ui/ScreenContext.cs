using SixteenPowers.Menu;
using SixteenPowers.Model;
using SixteenPowers.News;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Sim;
using SixteenPowers.Sim.Actions;

namespace SixteenPowers.Ui;

/// <summary>
/// What a panel of the game screen may reach, handed to it when it is built: the widget tree and
/// the texts, the screen's hooks (its mode, the closing of the panels, the pauses), the game and its
/// world, the sound, the news and the events, the player's actions and the award of a finished game. A panel takes this, or the
/// few parts of it it uses, instead of the whole screen controller.
/// </summary>
public sealed record ScreenContext(
    UiTree Widgets,
    Texts Texts,
    IScreenHooks Hooks,
    GM Game,
    HaritaAyarlar Registry,
    WorldMap Map,
    SoundManager Sound,
    Haberler News,
    MyEvents Events,
    GenelFonksiyonlar Catalogue,
    PlayerActions Actions,
    GameOverAward Award)
{
    public ISettingsStore Settings => Registry.Services.Settings;
}
