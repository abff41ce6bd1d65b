/*
 * Builds two hidden overlay widgets in the constructor and does nothing more with them: other code
 * shows and hides them through the properties and gives the exit button its click handler.
 */
using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Ui.Panels;

/// <summary>
/// The panels around play: the loading veil <c>p_loading</c> and the tutorial's exit <c>p_exitTut</c>.
/// </summary>
public sealed class ScenePanels : IModalPanel
{
    public ScenePanels(UiTree tree, Texts texts)
    {
        p_exitTut = tree.Overlay.Add(new Button("p_exitTut") { Visible = false, Layout = Layout.At(Anchor.Bottom, 0, 184, 220, 34) });
        p_exitTut.Add(new TextLabel("t_exitTut", texts["scene.skipTheTutorial"], 14) { Align = TextAlign.Centre });

        p_loading = tree.Overlay.Add(new Panel("p_loading", PanelLook.Shade) { Visible = false });
        Kit.Label(p_loading, "t_loading", texts["scene.loading"], Layout.At(Anchor.Centre, 0, 0, 300, 40), 22, TextAlign.Centre);
    }

    public Button p_exitTut { get; }
    public Panel p_loading { get; }

    /// <summary>
    /// Covers the veil alone; the tutorial's exit is shown and hidden apart from this role.
    /// </summary>
    public PanelRole Role => PanelRole.Standing(p_loading);
}
