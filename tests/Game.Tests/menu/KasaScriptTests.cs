/*
 * Starts a game and drives the treasury panel over the game's own widget tree, partly by calling
 * the script and partly by clicks and drags through a screen driver. The constructor builds game,
 * panel and driver anew, and xUnit runs it for each test case, so no treasury carries over. Open
 * stores the "kasa" setting and then opens the panel; the tests compare that setting with the
 * human power's oyuncuPara.
 */
using SixteenPowers.Menu;
using SixteenPowers.World;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Tests.Menu;

public class KasaScriptTests
{
    private readonly GameSession game = Play.As("Turkey", "Greece");
    private readonly UiTree tree;
    private readonly ScreenDriver driver;
    private readonly KasaScript kasa;

    public KasaScriptTests()
    {
        // On the game screen's own widgets, as the window hangs it, above the screen's panels.
        tree = game.Ui.Widgets;
        kasa = game.Scene.Create(KasaScript.EntityName).Add(new KasaScript(game.Services.Settings, tree, TestLanguages.In("en")));
        game.Tick(GameSession.FrameStep);
        driver = new ScreenDriver(new InputRouter(tree, game.Map), game.Map, 1280, 720);
    }

    private void Open(int treasury)
    {
        // The treasury has to be stored first: the slider takes its range and its starting value
        // from it when the panel opens.
        game.Services.Settings.SetInt("kasa", treasury);
        kasa.Slider_Ac();
    }

    /// <summary>
    /// A tenth of 1234 is 123.4 and of 5 is 0.5, so the rows expect the fraction dropped: 123 and
    /// 0. An empty treasury gives a range from 0 to 0.
    /// </summary>
    [Theory]
    [InlineData(1234, 123, "123", "1.234")]
    [InlineData(5, 0, "0", "5")]
    [InlineData(0, 0, "0", "0")]
    public void The_panel_opens_at_a_tenth_of_the_treasury_over_a_range_up_to_it(int treasury, float value, string amount, string shown)
    {
        Assert.False(driver.IsShown(KasaScript.PanelName));
        Open(treasury);

        Assert.Equal(value, kasa.p_slider.Value);
        Assert.Equal((0f, (float)treasury), (kasa.p_slider.Min, kasa.p_slider.Max));
        Assert.Equal(amount, driver.Text(KasaScript.AmountLabel));
        Assert.Equal(shown, driver.Text(KasaScript.KasaLabel));
    }

    [Fact]
    public void A_slider_dragged_to_a_fractional_place_takes_its_whole_part_and_the_take_button_moves_it_into_the_power()
    {
        Open(1000);
        var s = tree.Get<Slider>(KasaScript.SliderName);
        var (cx, cy) = driver.CentreOf(KasaScript.SliderName);
        driver.Drag(cx, cy, s.Rect.X + s.Rect.Width * 0.3337f, cy);
        // Guards the drag itself: had it landed on a whole number, the truncation to taken would
        // prove nothing.
        Assert.NotEqual(MathF.Floor(s.Value), s.Value);
        int taken = (int)s.Value;
        int money = game.Human().oyuncuPara;
        var events = game.RecordEvents();

        Assert.True(driver.Click(KasaScript.TakeButton));

        Assert.Equal(money + taken, game.Human().oyuncuPara);
        Assert.Equal(1000 - taken, game.Services.Settings.GetInt("kasa"));
        Assert.Equal(["money"], events);
        Assert.False(driver.IsShown(KasaScript.PanelName));
    }

    [Fact]
    public void Taking_the_whole_treasury_leaves_it_at_0()
    {
        Open(1500);
        kasa.p_slider.Value = 1500;
        int money = game.Human().oyuncuPara;

        kasa.Parayi_Al();

        Assert.Equal(0, game.Services.Settings.GetInt("kasa"));
        Assert.Equal(money + 1500, game.Human().oyuncuPara);
    }

    [Fact]
    public void Coins_paid_in_at_game_over_with_the_panel_open_are_kept_and_the_take_button_is_out_of_reach()
    {
        Open(1000);
        // Worked out before the game ends, so that the credit made during the next frame has a
        // figure to be compared with.
        int earned = Fonksiyon.You_Earned(game.Human());

        game.Gm.isGameFinished = true;
        game.Tick(GameSession.FrameStep);
        Assert.True(driver.IsShown("p_GameOver"));
        Assert.Equal(1000 + earned, game.Services.Settings.GetInt("kasa"));
        Assert.False(driver.Click(KasaScript.TakeButton));
        Assert.False(driver.IsShown(KasaScript.PanelName));

        // A take already on its way when the coins came in counts from the treasury as it is now.
        kasa.Parayi_Al();
        // The slider still holds the 100 it opened with, a tenth of 1000, so only that much leaves
        // the enlarged treasury.
        Assert.Equal(1000 + earned - 100, game.Services.Settings.GetInt("kasa"));
    }

    /// <summary>
    /// The panel opens with 100 on the slider. With 1020 stored, 920 remain; with only 50 stored,
    /// the take is refused whole and does not hand over the 50.
    /// </summary>
    [Theory]
    [InlineData(1020, 920, 100)]
    [InlineData(50, 50, 0)]
    public void The_take_button_takes_from_the_treasury_as_it_is_when_pressed_not_as_it_was_when_the_panel_opened(int meanwhile, int left, int gained)
    {
        Open(1000);
        // A game over credited coins, or another copy of the game spent them, while the panel was open.
        game.Services.Settings.SetInt("kasa", meanwhile);
        int money = game.Human().oyuncuPara;

        kasa.Parayi_Al();

        Assert.Equal((left, money + gained), (game.Services.Settings.GetInt("kasa"), game.Human().oyuncuPara));
    }
}
