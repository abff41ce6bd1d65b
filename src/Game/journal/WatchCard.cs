using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Ui.Panels;

namespace SixteenPowers.Journal;

/// <summary>
/// The card over a game of the powers being watched: its pace, the keys that change it, and the
/// way back to the main menu. It sits in the app's own layer, so the game beneath takes no click.
/// </summary>
public sealed class WatchCard
{
    public const string PanelName = "p_watch", StatusLabel = "t_watchStatus", MenuButton = "b_watchMenu";

    private readonly Texts texts;
    private readonly Panel card;
    private readonly TextLabel status;

    public WatchCard(UiTree tree, Texts texts, Action toMenu)
    {
        this.texts = texts;
        // At the bottom centre, clear of the categories panel on the left and the country panel on the right.
        card = tree.Root.Add(new Panel(PanelName) { Visible = false, Layout = Layout.At(Anchor.Bottom, 0, 16, 460, 78) });
        status = card.Add(new TextLabel(StatusLabel, size: 18) { Layout = Layout.Band(12, 26, 16, 150) });
        card.Add(new TextLabel("t_watchKeys", texts["watch.keys"]) { Muted = true, Layout = Layout.Band(42, 22, 16, 150) });
        Kit.Button(card, MenuButton, texts["watch.menu"], Layout.At(Anchor.Right, 14, 0, 124, 44)).AddClickHandler(toMenu);
    }

    /// <summary>Shows the card with the pace while a game is watched, and hides it otherwise.</summary>
    public void Show(bool watching, int pace)
    {
        if (!watching)
        {
            if (card.IsShown) card.Hide();
            return;
        }
        if (pace != shownPace) (status.Text, shownPace) = (texts.Format("watch.status", pace), pace);
        if (!card.IsShown) card.Show();
    }

    // The pace the status was last written for: the card is asked every frame.
    private int? shownPace;
}
