/*
 * Checks that `UiTree.Version` rises when something drawn changes and stays put when a setter is
 * given the value already there. Each test builds a fresh `Card`, whose constructor settles layout
 * and show calls first, then reads the version, acts and reads it again. `DrawnChanges` maps a
 * case name to its action, and `Changes` feeds those names to the theory. Slider moves have a
 * counter of their own, `SliderMoves`, tested separately.
 */
using SixteenPowers.Platform.Map;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Tests.Platform.Ui;

public class WidgetVersionTests
{
    /// <summary>A card of every kind of widget, laid out in a window 720 high.</summary>
    private sealed class Card
    {
        public readonly UiTree Tree = new();
        public readonly Panel Panel;
        public readonly TextLabel Label;
        public readonly UiImage Image;
        public readonly Button Button;
        public readonly Toggle Toggle;
        public readonly Slider Slider;
        public readonly ScrollList List;

        public Card()
        {
            Panel = Tree.Root.Add(new Panel("p_card") { Layout = Layout.At(Anchor.TopLeft, 10, 10, 300, 400) });
            Label = Panel.Add(new TextLabel("t_title", "Turkey"));
            Image = Panel.Add(new UiImage("I_flag", "Flags/sprites/Turkey"));
            Button = Panel.Add(new Button("b_ok"));
            Toggle = Panel.Add(new Toggle("b_sound"));
            Slider = Panel.Add(new Slider("b_months") { Max = 10 });
            List = Panel.Add(new ScrollList("p_list", () => new Panel("p_row", PanelLook.Inset), 40) { Layout = Layout.At(Anchor.TopLeft, 0, 0, 300, 100) });
            // Six rows overfill the list, so that it has somewhere to scroll to.
            for (int i = 0; i < 6; i++) List.AddRow();
            // Layout and show calls are done here, so that neither can move the version after a
            // test has read it.
            Tree.LayOut(1280, 720);
            Tree.RunShowCalls();
        }
    }

    /// <summary>
    /// Only the names go to the theory, and the test looks the action up again. A new entry in the
    /// dictionary is therefore tested without further work. As a property this is evaluated on
    /// access, after the dictionary below has been filled.
    /// </summary>
    public static TheoryData<string> Changes => new(DrawnChanges.Keys);

    private static readonly Dictionary<string, Action<Card>> DrawnChanges = new()
    {
        ["hiding a widget"] = c => c.Label.Hide(),
        ["moving a widget"] = c => c.Button.Layout = Layout.At(Anchor.TopLeft, 5, 5, 80, 30),
        ["the window growing"] = c => c.Tree.LayOut(1920, 1080),
        ["a new text"] = c => c.Label.Text = "Greece",
        ["a larger text"] = c => c.Label.Size = 24,
        ["a text aligned again"] = c => c.Label.Align = TextAlign.Right,
        ["a text wrapped"] = c => c.Label.Wrap = true,
        ["a text coloured"] = c => c.Label.Colour = MapColor.Black,
        ["a text muted"] = c => c.Label.Muted = true,
        ["a button greyed"] = c => c.Button.Interactable = false,
        ["another picture"] = c => c.Image.Sprite = "Flags/sprites/Greece",
        ["a picture cleared"] = c => c.Image.Clear(),
        ["a picture tinted"] = c => c.Image.Tint = MapColor.Black,
        ["a toggle switched"] = c => c.Toggle.IsOn = true,
        ["a slider moved"] = c => c.Slider.Value = 4,
        ["a slider's range"] = c => c.Slider.Max = 20,
        ["a list scrolled"] = c => c.List.Scroll(-1),
        ["a list cleared"] = c => c.List.Clear(),
        ["a row added"] = c => c.List.AddRow(),
        ["a widget added"] = c => c.Panel.Add(new TextLabel("t_more", "more")),
        ["a widget destroyed"] = c => c.Image.Destroy(),
        ["a rim set flashing"] = c => c.Button.Animator.SetBool("oynat", true),
        ["the pointer over a button"] = c => c.Tree.Hovered = c.Button,
        ["a press on a button"] = c => c.Tree.Pressed = c.Button,
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Every_change_to_what_is_drawn_moves_the_tree_version_on(string change)
    {
        var card = new Card();
        int before = card.Tree.Version;

        DrawnChanges[change](card);

        // Asks only for a higher version, since one change may move it more than one step.
        Assert.True(card.Tree.Version > before, $"{change} left the version at {before}");
    }

    [Fact]
    public void A_slider_moved_is_counted_apart_as_well_and_nothing_else_is()
    {
        var card = new Card();
        card.Label.Text = "Greece";
        // A new text moves the version but not this counter, and neither does setting `Max` while
        // the card is built.
        Assert.Equal(0, card.Tree.SliderMoves);

        card.Slider.Value = 4;

        Assert.Equal(1, card.Tree.SliderMoves);
    }

    [Fact]
    public void Setting_what_is_already_there_and_laying_out_the_same_window_again_leave_the_version()
    {
        var card = new Card();
        int before = card.Tree.Version;

        card.Label.Text = "Turkey";
        card.Label.Show();
        card.Button.Interactable = true;
        card.Toggle.IsOn = false;
        card.Slider.Value = 0;
        // The list already stands at its start, so scrolling by 1 has nowhere to go, whereas -1 in
        // `DrawnChanges` does move it.
        card.List.Scroll(1);
        card.Button.Animator.SetBool("oynat", false);
        // The same size as in the `Card` constructor; a different one would count as a change.
        card.Tree.LayOut(1280, 720);
        card.Tree.RunShowCalls();

        Assert.Equal(before, card.Tree.Version);
    }
}
