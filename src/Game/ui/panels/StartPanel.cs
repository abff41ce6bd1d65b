/*
 * Builds the hidden new-game dialog in one pass and exposes its buttons; it neither attaches
 * handlers nor remembers which difficulty was chosen. Callers can loop over Difficulties to wire
 * each button to its value, and use Ok to move on.
 */
using SixteenPowers.Platform.Ui;
using SixteenPowers.Sim;

namespace SixteenPowers.Ui.Panels;

/// <summary>The start panel <c>p_oyunBaslangic</c>: what the game is about, the three difficulty buttons and the way on to the map.</summary>
public sealed class StartPanel
{
    public StartPanel(Panel parent, bool tr)
    {
        Root = parent.Add(new Panel("p_oyunBaslangic") { Visible = false, Layout = Layout.At(Anchor.Centre, 0, 0, 520, 340) });
        Kit.Label(Root, "t_oyunBaslangicBaslik", tr ? "Yeni Oyun" : "New Game", Layout.Band(18, 32, 24, 24), Kit.Title, TextAlign.Centre);
        Root.Add(new TextLabel("t_oyunBaslangicAciklama", tr
            ? "Sixteen Powers dünyayı yönetiyor. Haritadan bir ülke seçin, halkınızı mutlu tutun, diğer ülkelerde itibar kazanın ve askeri üslerle dünyayı fethedin."
            : "Sixteen powers rule the world. Choose any country on the map, keep your people content, win prestige abroad and take the world with military bases.")
        { Wrap = true, Layout = Layout.Band(64, 90, 28, 28) });
        Kit.Label(Root, "t_zorluk", tr ? "Zorluk" : "Difficulty", Layout.Band(160, 24, 28, 28), Kit.Small, TextAlign.Centre, muted: true);
        // The offsets are measured from the centre line: 136-wide buttons 150 apart leave gaps of
        // 14, and the row of 436 sits centred in the 520-wide panel.
        Kolay = Kit.Button(Root, "b_kolay", tr ? "Kolay" : "Easy", Layout.At(Anchor.Top, -150, 190, 136, 40));
        Normal = Kit.Button(Root, "b_normal", "Normal", Layout.At(Anchor.Top, 0, 190, 136, 40));
        Zor = Kit.Button(Root, "b_zor", tr ? "Zor" : "Hard", Layout.At(Anchor.Top, 150, 190, 136, 40));
        Ok = Kit.Button(Root, "b_oyunBaslangicOk", tr ? "Ülke Seç" : "Choose a Country", Layout.At(Anchor.Bottom, 0, 22, 240, 44), 18);
    }

    public Panel Root { get; }
    public Button Kolay { get; }
    public Button Normal { get; }
    public Button Zor { get; }
    public Button Ok { get; }

    /// <summary>
    /// Pairs each button with the GM value it stands for, so callers need not match on names or
    /// captions, which vary with the language.
    /// </summary>
    public IEnumerable<(Button Button, string Value)> Difficulties => [(Kolay, GM.Kolay), (Normal, GM.Normal), (Zor, GM.Zor)];
}
