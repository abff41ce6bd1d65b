using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Ui.Panels;

/// <summary>
/// "Paused" at the top of the screen while the player's pause holds and the date panel, which
/// says so itself, is not on screen (a country's panel, the settings): a game stopped by the
/// player never looks like one that runs. It lets the pointer through to the map and panels.
/// </summary>
public sealed class PausedMark : IModalPanel
{
    /// <summary>The mark's ink, the same wherever it is shown.</summary>
    public static readonly MapColor Ink = new(1f, 0.8f, 0.28f, 1);

    public PausedMark(Panel parent, Texts texts)
    {
        Root = parent.Add(new Panel("p_pausedMark") { Visible = false, TakesPointer = false, Layout = Layout.At(Anchor.Top, 0, 10, 170, 40) });
        var label = Kit.Label(Root, "t_pausedMark", texts["pause.mark"], Layout.Fill(), 18, TextAlign.Centre);
        label.Colour = Ink;
        label.TakesPointer = false;
    }

    public Panel Root { get; }

    public PanelRole Role => PanelRole.Standing(Root);

    /// <summary>Shows the mark in the date panel when that is up, and on its own card otherwise.</summary>
    public void Follow(bool pausedByPlayer, TopBar top)
    {
        top.slider.Visible = !pausedByPlayer;
        top.t_paused.Visible = pausedByPlayer;
        top.b_pause.Selected = pausedByPlayer;
        Root.Visible = pausedByPlayer && !top.p_Tarih.IsShown;
    }
}
