using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Sim;
using SixteenPowers.Ui.Panels;

namespace SixteenPowers.Journal;

/// <summary>
/// The card a watched replay shows over the game: the step it stands at, its pace or its pause,
/// the keys that change them, and each move of the player as it is made again. It sits in the
/// app's own layer, so that the game beneath takes no click while it is watched.
/// </summary>
public sealed class ReplayOverlay
{
    public const string PanelName = "p_replay", StatusLabel = "t_replayStatus", MoveLabel = "t_replayMove", MenuButton = "b_replayMenu";

    private readonly Texts texts;
    private readonly ShownMove shownMove;
    private readonly long lastStep;
    private readonly TextLabel status, move;

    /// <param name="catalogue">The watched game's buildings, whose shown names its purchases read.</param>
    /// <param name="toMenu">The way back to the main menu, for a replay chosen there: a button at the card's right.</param>
    public ReplayOverlay(UiTree tree, Texts texts, BuildingCatalogue catalogue, long lastStep, Action? toMenu = null)
    {
        this.texts = texts;
        shownMove = new ShownMove(texts, catalogue);
        this.lastStep = lastStep;
        float right = toMenu is null ? 16 : 150;
        // At the bottom centre, clear of the categories panel on the left and the country panel on the right.
        var card = tree.Root.Add(new Panel(PanelName) { Layout = Layout.At(Anchor.Bottom, 0, 16, toMenu is null ? 460 : 594, 104) });
        status = card.Add(new TextLabel(StatusLabel, size: 18) { Layout = Layout.Band(12, 26, 16, right) });
        move = card.Add(new TextLabel(MoveLabel) { Layout = Layout.Band(42, 22, 16, right) });
        card.Add(new TextLabel("t_replayKeys", texts["replay.keys"]) { Muted = true, Layout = Layout.Band(70, 22, 16, right) });
        if (toMenu is null) return;
        Kit.Button(card, MenuButton, texts["watch.menu"], Layout.At(Anchor.Right, 14, 0, 124, 44)).AddClickHandler(toMenu);
    }

    /// <summary>Shows where the replay stands: its step, and its pace or its pause or its end.</summary>
    public void Show(long step, int pace, bool paused, bool ended)
    {
        status.Text = ended ? texts.Format("replay.ended", step)
            : paused ? texts.Format("replay.paused", step, lastStep)
            : texts.Format("replay.status", step, lastStep, pace);
    }

    /// <summary>The move just made again, told in the shown language.</summary>
    public void Made(JournalLine line) => move.Text = texts.Format("replay.move", line.Step, shownMove.Of(line));

    /// <summary>The replay stopped at a move the game refused.</summary>
    public void Refused(string why) => move.Text = why;
}
