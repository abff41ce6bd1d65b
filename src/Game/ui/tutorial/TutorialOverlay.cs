/*
 * Runs the tutorial card as a small state machine over a list of steps. The constructor builds the
 * hidden card and wires its button to Next; StartTutorial loads the list, draws the first step and
 * shows the card. After that each click moves on through Go, which redraws the card and shifts the
 * flashing. Past the last step the run ends and Finished is raised, but the card stays up until
 * Hide is called.
 */
using SixteenPowers.Menu;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Ui.Tutorial;

/// <summary>
/// The first-play tutorial as a card in the overlay: one step at a time, the widget it talks
/// about flashing, and a button to the next step, in the language of the tutorial's language index.
/// </summary>
public sealed class TutorialOverlay : ITutorialOverlay
{
    public const string PanelName = "p_tutorial", TextName = "t_tutorialText", StepName = "t_tutorialStep", NextName = "b_tutorialNext";

    private readonly UiTree tree;
    private readonly LanguageTables languages;
    private readonly ILocalisation localisation;
    private readonly Panel panel;
    private readonly TextLabel text, step, next;
    private IReadOnlyList<TutorialStep> steps = [];
    /// <summary>
    /// The place in steps of the step being shown, or -1 while no tutorial runs; the methods below
    /// test it before they read steps.
    /// </summary>
    private int index = -1;
    private IReadOnlyDictionary<string, string> texts;

    /// <param name="localisation">Read only for the testing pseudo-language, which has no tutorial index and stands in for every language.</param>
    public TutorialOverlay(UiTree tree, LanguageTables languages, ILocalisation localisation)
    {
        this.tree = tree;
        this.languages = languages;
        this.localisation = localisation;
        texts = TextsOf(LanguageDegis.English);
        panel = tree.Overlay.Add(new Panel(PanelName) { Visible = false, Layout = Layout.At(Anchor.Bottom, 0, 24, 560, 150) });
        text = panel.Add(new TextLabel(TextName, size: 16) { Wrap = true, Layout = Layout.Fill(18, 16, 18, 56) });
        step = panel.Add(new TextLabel(StepName, size: 14) { Muted = true, Layout = Layout.At(Anchor.BottomLeft, 18, 16, 120, 32) });
        var button = panel.Add(new Button(NextName) { Layout = Layout.At(Anchor.BottomRight, 16, 12, 130, 36) });
        next = button.Add(new TextLabel("t_tutorialNext") { Align = TextAlign.Centre });
        button.AddClickHandler(Next);
    }

    public event Action? MapHandedOver;
    public event Action? Finished;

    public void StartTutorial(int number)
    {
        // Number 0 alone has steps; for another number the list is empty and the card is not
        // shown.
        steps = number == 0 ? TutorialSteps.First : [];
        if (steps.Count == 0) return;
        Go(0);
        panel.Show();
    }

    public void SetLanguage(int language)
    {
        texts = TextsOf(language);
        // Drawing the current step again puts the new texts on an open card; with no step running
        // they wait for the next Go.
        if (index >= 0) Go(index);
    }

    public void StopTutorial()
    {
        // The flash must go off first, because Flash finds its widget through index.
        Flash(false);
        index = -1;
    }

    public void Hide()
    {
        Flash(false);
        panel.Hide();
    }

    /// <summary>
    /// Both tests count: StopTutorial clears index but leaves the card shown, while Hide closes the
    /// card but keeps index.
    /// </summary>
    public bool HoldsTheClock => index >= 0 && panel.IsShown;

    public bool ShowsCards => true;

    private void Next()
    {
        if (index < 0) return;
        if (index + 1 < steps.Count)
        {
            Go(index + 1);
            return;
        }
        // Stopping before the event means that handlers of Finished already find HoldsTheClock
        // false.
        StopTutorial();
        Finished?.Invoke();
    }

    private void Go(int to)
    {
        // Still the old index here, so this clears the step being left; the call further down
        // lights the new one.
        Flash(false);
        index = to;
        var s = steps[to];
        text.Text = texts[s.TextKey];
        step.Text = $"{to + 1} / {steps.Count}";
        // With six steps, to = 5 shows "6 / 6" and, as 6 < 6 fails, the "tutorial.done" text.
        next.Text = texts[to + 1 < steps.Count ? "tutorial.next" : "tutorial.done"];
        Flash(true);
        if (s.HandsOverMap) MapHandedOver?.Invoke();
    }

    private IReadOnlyDictionary<string, string> TextsOf(int language) =>
        languages.Of(localisation.LanguageCode == PseudoLanguage.Code ? PseudoLanguage.Code : LanguageChoice.CodeOf(language));

    private void Flash(bool on)
    {
        // A step without a target, or whose widget is not in the tree, flashes nothing.
        if (index < 0 || steps[index].Target is not { } target || tree.Find(target) is not { } widget) return;
        widget.Animator.SetBool(IndicatorFlashes.Parameter, on);
    }
}
