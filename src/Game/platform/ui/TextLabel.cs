using SixteenPowers.Platform.Map;

namespace SixteenPowers.Platform.Ui;

/// <summary>A line of text. It never stops the pointer: a click on a button's caption is a click on the button.</summary>
public sealed class TextLabel : Widget
{
    public const float NormalSize = 16;

    /// <summary>
    /// The fewest window pixels a text is written in at the player's scale of 100 %: a short
    /// window shrinks the boxes, but a caption smaller than this no longer reads at a glance.
    /// </summary>
    public const int SmallestPixels = 13;

    public TextLabel(string name, string text = "", float size = NormalSize) : base(name)
    {
        Text = text;
        Size = size;
        TakesPointer = false;
    }

    private string text = "";
    private float size;
    private TextAlign align = TextAlign.Left;
    private bool wrap, muted;
    private MapColor? colour;

    public string Text
    {
        get => text;
        set => Change(ref text, value);
    }

    /// <summary>The letters' height in design pixels.</summary>
    public float Size
    {
        get => size;
        set => Change(ref size, value);
    }

    /// <summary>
    /// The letters' height in window pixels at a scale: the whole pixel size the window rasterises
    /// them at, never below <see cref="FloorPixels"/>.
    /// </summary>
    public int PixelsAt(float scale) => Math.Max((int)MathF.Round(Size * scale), FloorPixels);

    /// <summary>
    /// The size the text is drawn at in layout units, its floor included: what a text cut to the
    /// label's width is measured at, so that the cut holds in a short window too.
    /// </summary>
    public float DrawnSize => Tree is null ? Size : PixelsAt(LayoutScale) / LayoutScale;

    /// <summary>
    /// The smallest size a text is written in: <see cref="SmallestPixels"/> at its tree's player
    /// scale, or at as much of it as its panel could take where the panel had to be laid out smaller.
    /// </summary>
    public int FloorPixels => Tree is { Scale: > 0 } tree ? (int)MathF.Round(SmallestPixels * tree.PlayerScale * (LayoutScale / tree.Scale)) : SmallestPixels;

    public TextAlign Align
    {
        get => align;
        set => Change(ref align, value);
    }

    /// <summary>Written on as many lines as the width needs, from the top of the rectangle down (see <see cref="TextWrap"/>).</summary>
    public bool Wrap
    {
        get => wrap;
        set => Change(ref wrap, value);
    }

    /// <summary>The text's colour; null writes in the style's ink.</summary>
    public MapColor? Colour
    {
        get => colour;
        set => Change(ref colour, value);
    }

    /// <summary>Muted text (a caption, a hint) is written in the style's second ink.</summary>
    public bool Muted
    {
        get => muted;
        set => Change(ref muted, value);
    }
}
