using SixteenPowers.Platform.Map;

namespace SixteenPowers.Platform.Ui;

/// <summary>A line of text. It never stops the pointer: a click on a button's caption is a click on the button.</summary>
public sealed class TextLabel : Widget
{
    public const float NormalSize = 16;

    public TextLabel(string name, string text = "", float size = NormalSize) : base(name)
    {
        Text = text;
        Size = size;
        TakesPointer = false;
    }

    public string Text { get; set; }

    /// <summary>The letters' height in design pixels.</summary>
    public float Size { get; set; }

    public TextAlign Align { get; set; } = TextAlign.Left;

    /// <summary>Written on as many lines as the width needs, from the top of the rectangle down (see <see cref="TextWrap"/>).</summary>
    public bool Wrap { get; set; }

    /// <summary>The text's colour; null writes in the style's ink.</summary>
    public MapColor? Colour { get; set; }

    /// <summary>Muted text (a caption, a hint) is written in the style's second ink.</summary>
    public bool Muted { get; set; }
}
