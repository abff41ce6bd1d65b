using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Ui.Panels;

/// <summary>
/// The panels around play: the loading veil <c>p_loading</c>, the outcome line shown when the
/// game ends (with the way to a new game and to the main menu), and the tutorial's exit <c>p_exitTut</c>.
/// </summary>
public sealed class ScenePanels
{
    public ScenePanels(UiTree tree, bool tr)
    {
        p_oyunSonu = tree.Root.Add(new Panel("p_oyunSonu") { Visible = false, Layout = Layout.At(Anchor.Centre, 0, 0, 460, 210) });
        t_oyunSonu = p_oyunSonu.Add(new TextLabel("t_oyunSonu", size: 18) { Wrap = true, Align = TextAlign.Centre, Layout = Layout.Band(24, 96, 24, 24) });
        b_restart = Kit.Button(p_oyunSonu, "b_restart", tr ? "Yeni Oyun" : "New Game", Layout.At(Anchor.BottomLeft, 28, 22, 184, 44));
        b_anaMenuyeDon = Kit.Button(p_oyunSonu, "b_anaMenuyeDon", tr ? "Ana Menü" : "Main Menu", Layout.At(Anchor.BottomRight, 28, 22, 184, 44));

        p_exitTut = tree.Overlay.Add(new Button("p_exitTut") { Visible = false, Layout = Layout.At(Anchor.Bottom, 0, 184, 220, 34) });
        p_exitTut.Add(new TextLabel("t_exitTut", tr ? "Eğitimi geç  ×" : "Skip the tutorial  ×", 14) { Align = TextAlign.Centre });

        p_loading = tree.Overlay.Add(new Panel("p_loading", PanelLook.Shade) { Visible = false });
        Kit.Label(p_loading, "t_loading", tr ? "Yükleniyor…" : "Loading…", Layout.At(Anchor.Centre, 0, 0, 300, 40), 22, TextAlign.Centre);
    }

    public Panel p_oyunSonu { get; }
    public TextLabel t_oyunSonu { get; }
    public Button b_restart { get; }
    public Button b_anaMenuyeDon { get; }
    public Button p_exitTut { get; }
    public Panel p_loading { get; }
}
