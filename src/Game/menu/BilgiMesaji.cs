using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Menu;

/// <summary>
/// An info button: a click shows its bubble, its first child, for 6 seconds. Every click
/// starts its own 6 seconds, so a second click while the bubble is up does not make it stay
/// longer: the first click's time still hides it. Given a measure, the bubble is made as tall
/// as its text when it is shown, in the window and the language it is shown in.
/// </summary>
public sealed class BilgiMesaji(Button thisButton, ITextMeasure? measure = null) : Component
{
    public const float ShowSeconds = 6f;
    private const float TextMargin = 8;

    public readonly Button thisButton = thisButton;
    public readonly Widget goBilgi = thisButton.Children.Count > 0
        ? thisButton.Children[0]
        : throw new ArgumentException($"info button \"{thisButton.Name}\" has no bubble under it");

    public override void Awake() => thisButton.AddClickHandler(Bilgi_Ac);

    public void Bilgi_Ac() => Scene.StartSequence(Bubble());

    private IEnumerable<float> Bubble()
    {
        FitToText();
        goBilgi.Show();
        yield return ShowSeconds;
        goBilgi.Hide();
    }

    private void FitToText()
    {
        if (measure is null || goBilgi.Children is not [TextLabel text, ..] || text.Rect.Width <= 0) return;
        float scale = text.LayoutScale;
        float height = MathF.Ceiling(TextBlock.Of(text, text.PixelsAt(scale), measure).Height / scale) + 2 * TextMargin;
        goBilgi.Layout = goBilgi.Layout with { Bottom = goBilgi.Layout.Top + height };
    }

    /// <summary>
    /// Adds an "i" button to a panel with its bubble of text, hidden, and the component that
    /// shows it, on an entity of the screen's scene.
    /// </summary>
    /// <param name="measure">Makes the bubble as tall as its text; without it, it stays <paramref name="bubbleHeight"/> high.</param>
    public static BilgiMesaji Add(Scene scene, Panel parent, string name, string text, Layout layout,
        BubblePlace place = BubblePlace.Right, float bubbleWidth = 300, float bubbleHeight = 110, ITextMeasure? measure = null)
    {
        var button = new Button(name) { Layout = layout };
        var bubble = button.Add(new Panel(name.Replace("b_", "p_"), PanelLook.Card)
        {
            Visible = false,
            TakesPointer = false,
            Layout = place == BubblePlace.BelowLeft
                ? new Layout(1, 1, 1, 1, -bubbleWidth, 6, 0, 6 + bubbleHeight)
                : new Layout(1, 0, 1, 0, 8, 0, 8 + bubbleWidth, bubbleHeight),
        });
        bubble.Add(new TextLabel(name.Replace("b_", "t_"), text, size: 14) { Wrap = true, Layout = Layout.Fill(10, TextMargin, 10, TextMargin) });
        button.Add(new TextLabel(name.Replace("b_", "t_") + "Icon", "i", size: 16) { Align = TextAlign.Centre });
        parent.Add(button);
        return scene.Create(name).Add(new BilgiMesaji(button, measure));
    }
}
