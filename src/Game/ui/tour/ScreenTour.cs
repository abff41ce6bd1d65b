using SixteenPowers.Model;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Sim;

namespace SixteenPowers.Ui.Tour;

/// <summary>
/// The scripted tour of the game screen: a new game as Greece, the tutorial, the browser, a
/// country's panel and months of play, each step made through the widgets a person would click
/// and checked before its picture is taken. The tour around the game, <see cref="AppTour"/>, plays
/// them on the game screen it opens with Play.
/// </summary>
public static class ScreenTour
{
    public const int Seed = 2021;
    public const string Home = "Greece", Neighbour = "Bulgaria";
    private const float MonthsAtMost = 45 * 12;
    private const int SixMonths = 6;

    public static readonly IReadOnlyList<TourStep<TourContext>> Steps =
    [
        new("first panel", t => t.Expect(t.Driver.IsShown("p_first"), "the first panel is not up")),
        new("new game", t => t.Click("b_newGame")),
        new("normal difficulty", t =>
        {
            t.Click("b_zor");
            t.Click("b_normal");
            t.Expect(t.Session.Gm.oyunZorlugu == GM.Normal, "the difficulty is not normal");
        }),
        new("country choice", t => t.Click("b_oyunBaslangicOk")),
        new("confirmation", t =>
        {
            t.ClickCountry(Home);
            t.Expect(t.Driver.Text("t_secilenUlkeOnay") == Home, $"the confirmation does not name {Home}");
        }),
        new("confirmed", t =>
        {
            t.Click("b_ulkeSecimiOnay");
            // Most of the camera's flight, and less than the tutorial's wait of 2 seconds, so the picture shows play beginning.
            t.Wait(1.5f);
            t.Expect(t.Session.Ui.gercekOyuncu?.oyuncuName == Home, $"{Home} is not the human power");
        }),
        new("tutorial first step", t =>
        {
            t.FastForward(() => t.Driver.IsShown("p_exitTut"), 5);
            t.Expect(t.Driver.IsShown("p_tutorial"), "the tutorial is not up");
        }),
        new("tutorial exit", t => t.Click("p_exitTut")),
        new("hover Bulgaria", t => t.Driver.HoverCountry(Neighbour)),
        new("Intelligence category", t => t.Click("b_katIntelligence")),
        new("affordable type", t =>
        {
            t.ClickRow("solContent", 0);
            t.Expect(t.Driver.IsInteractable("b_KategoriBuyButton"), "the first intelligence type cannot be bought");
        }),
        new("bought intelligence", t =>
        {
            int before = t.Session.Ui.gercekOyuncu!.istihbaratPuani;
            t.Click("b_KategoriBuyButton");
            t.Expect(t.Session.Ui.gercekOyuncu!.istihbaratPuani > before, "the intelligence points did not rise");
        }),
        new("Army category", t =>
        {
            t.Click("b_katArmy");
            t.ClickRow("solContent", 1);
        }),
        new("bought army", t =>
        {
            int before = t.Session.Ui.gercekOyuncu!.orduPuan;
            t.Click("b_KategoriBuyButton");
            t.Expect(t.Session.Ui.gercekOyuncu!.orduPuan > before, "the army points did not rise");
        }),
        new("browser closed", t => t.Click("b_genelKapat")),
        new("Bulgaria's panel", t =>
        {
            t.ClickCountry(Neighbour);
            t.Expect(t.Driver.Text("t_ubulkeAdivePop").StartsWith(Neighbour), "Bulgaria's panel is not up");
        }),
        new("prestige view", t => t.Click("b_ubPrestige")),
        new("prestige raised", t =>
        {
            t.Click("b_ubUp5");
            t.Expect(t.Session.Registry.UlkeOf(Neighbour)!.Oyuncu_Itibari_Bul(t.Session.Ui.gercekOyuncu!) >= 5, "the prestige did not rise");
        }),
        new("panel closed", t => t.Click("b_ulkeBilgiKapat")),
        new("news", t =>
        {
            // The pointer rests on the main panel, so no tooltip covers the bar in the pictures.
            var (x, y) = t.Driver.CentreOf("p_anaMenu");
            t.Driver.HoverAt(x, y);
            t.Driver.PressKey(UiKey.Three);
            t.FastForward(() => t.Driver.IsShown("p_MesajBox"), MonthsAtMost);
        }),
        new("six months on", t =>
        {
            // Six monthly turns from the start of play: the needs arrive at the seventh.
            t.FastForward(() => t.Session.Clock.adimSayar >= SixMonths || t.Session.Ui.isGameOver, MonthsAtMost);
            t.Expect(!t.Session.Ui.isGameOver, "the game ended within six months");
        }),
    ];
}
