/*
 * Checks what Panelleri_Kapat does with panels of different roles: those of the start flow are
 * hidden, the game over screen stays, and a pausing panel is hidden and gives its pause back.
 * HeldPanel plays a newly added panel, which the UI learns of through Placed.
 */
using SixteenPowers.Platform.Ui;
using SixteenPowers.Ui;

namespace SixteenPowers.Tests.Ui;

public class PanelRoleTests
{
    /// <summary>A panel added as a new panel file would be: a pausing one that closes with the others, giving its pause back.</summary>
    private sealed class HeldPanel : IModalPanel
    {
        /// <summary>
        /// Open and Role must use the same key, or the pause held on opening would outlast the
        /// panel.
        /// </summary>
        public const string Pause = "p_test";
        private readonly IScreenHooks hooks;

        public HeldPanel(Panel parent, IScreenHooks hooks)
        {
            this.hooks = hooks;
            Root = parent.Add(new Panel("p_test") { Visible = false, Layout = Layout.At(Anchor.Centre, 0, 0, 200, 100) });
        }

        public Panel Root { get; }
        /// <summary>
        /// The callback only releases the pause; hiding Root is left to the code that closes panels
        /// by their role.
        /// </summary>
        public PanelRole Role => new(Root, PausesTheGame: true, () => hooks.ReleasePause(Pause));

        public void Open()
        {
            hooks.HoldPause(Pause);
            Root.Show();
        }
    }

    [Theory]
    [InlineData("p_first")]
    [InlineData("p_oyunBaslangic")]
    [InlineData("p_ulkeSecimiOnay")]
    [InlineData("p_ulkeSecimiIpucu")]
    public void Closing_the_panels_hides_every_panel_of_the_start_flow(string panel)
    {
        var s = ScreenGame.Of("Greece").StartAs("Greece");
        // StartAs has already left the start flow, so the panel is shown by hand to give the call
        // something to hide.
        s.Driver.Tree.Find(panel)!.Show();

        s.Ui.Panelleri_Kapat();

        Assert.False(s.Driver.IsShown(panel));
        Assert.True(s.Driver.IsShown("p_anaMenu"));
    }

    [Fact]
    public void Closing_the_panels_leaves_the_game_over_screen_standing()
    {
        var s = ScreenGame.Of("Greece").StartAs("Greece");
        s.Ui.Extras.GameOver.p_GameOver.Show();

        s.Ui.Panelleri_Kapat();

        Assert.True(s.Driver.IsShown("p_GameOver"));
        Assert.False(s.Ui.MapClicksBlocked);
    }

    [Fact]
    public void A_panel_placed_with_a_pausing_role_blocks_the_map_and_closing_the_panels_gives_its_pause_back()
    {
        var s = ScreenGame.Of("Greece", "Bulgaria").StartAs("Greece");
        // The constructor has already put Root in the tree; Placed makes the UI follow its role,
        // which blocking the map and closing depend on.
        var panel = s.Ui.Placed(new HeldPanel(s.Driver.Tree.Root, s.Ui));
        panel.Open();
        Assert.True(s.Game.Gm.isGamePaused);
        Assert.True(s.Ui.MapClicksBlocked);

        s.Ui.Panelleri_Kapat();

        Assert.False(s.Driver.IsShown("p_test"));
        Assert.False(s.Game.Gm.isGamePaused);
        // A real click proves that the map answers again, beyond what the flags say.
        s.ClickCountry("Bulgaria");
        Assert.True(s.Driver.IsShown("p_ulkeBilgi"));
    }
}
