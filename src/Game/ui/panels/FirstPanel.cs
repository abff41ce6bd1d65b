using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Ui.Panels;

/// <summary>
/// The first panel <c>p_first</c>: the game's name, the best score, the six save slots (filled
/// and loaded by the save controller), the new-game button and, when the game saved itself,
/// "Continue".
/// </summary>
public sealed class FirstPanel : IModalPanel
{
    public const int Slots = 6;
    /// <summary>The widths the slot labels are cut to: a save's label is the player's and may be of any length.</summary>
    public const float CountryWidth = 180, DateWidth = 110, ProblemWidth = 432;
    private const float RowTop = 128, RowHeight = 44, RowGap = 6;

    public FirstPanel(Panel parent, Texts texts)
    {
        Root = parent.Add(new Panel("p_first") { Visible = false, Layout = Layout.At(Anchor.Centre, 0, 0, 480, 520) });
        Kit.Label(Root, "t_firstTitle", "Sixteen Powers", Layout.Band(18, 36, 24, 24), 28, TextAlign.Centre);
        BestScore = Kit.Field(Root, texts["firstPanel.bestScore"], "t_firstBestScore", 72, 28, 17, 32);
        for (int n = 1; n <= Slots; n++)
        {
            string suffix = n == 1 ? "" : n.ToString();
            var row = Root.Add(new Panel("p_firstSlot" + n, PanelLook.Inset) { Layout = Layout.Band(RowTop + (n - 1) * (RowHeight + RowGap), RowHeight, 24, 24) });
            var country = Kit.Label(row, "t_first_ulke_save" + suffix, ShownSlot.Empty(n, texts), Layout.At(Anchor.Left, 14, 0, CountryWidth, 28));
            var date = Kit.Label(row, "t_first_tarih_save" + suffix, "", Layout.At(Anchor.Left, 200, 0, DateWidth, 28), Kit.Small, muted: true);
            var load = Kit.Button(row, "b_load" + n, texts["firstPanel.load"], Layout.At(Anchor.Right, 8, 0, 96, 32), 15);
            // The save controller arms a filled slot's button; until then none can be pressed.
            load.Interactable = false;
            Countries.Add(country);
            Dates.Add(date);
            LoadButtons.Add(load);
        }
        Problem = Kit.Label(Root, "t_firstSlotProblem", "", Layout.Band(RowTop + Slots * (RowHeight + RowGap), 24, 24, 24), Kit.Small, muted: true);
        // "New Game" keeps its place whether "Continue" is offered or not: "Continue" is known only
        // a moment after the panel opens, and a button must not move under the pointer then.
        NewGame = Kit.Button(Root, "b_newGame", texts["firstPanel.newGame"], Layout.At(Anchor.BottomRight, 24, 20, 200, 44), 18);
        Continue = Kit.Button(Root, "b_devam", texts["firstPanel.continue"], Layout.At(Anchor.BottomLeft, 24, 20, 200, 44), 18);
        Continue.Visible = false;
    }

    /// <summary>"Continue" beside "New Game" when the autosave can be loaded.</summary>
    public void OfferContinue(bool offered) => Continue.Visible = offered;

    public Panel Root { get; }

    public PanelRole Role => PanelRole.ClosedWithOthers(Root);
    public TextLabel BestScore { get; }
    public List<TextLabel> Countries { get; } = new();
    public List<TextLabel> Dates { get; } = new();
    public List<Button> LoadButtons { get; } = new();

    /// <summary>Why a slot the player tried cannot be loaded, under the rows; empty while every load went through.</summary>
    public TextLabel Problem { get; }
    public Button NewGame { get; }
    public Button Continue { get; }
}
