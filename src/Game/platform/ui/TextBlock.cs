namespace SixteenPowers.Platform.Ui;

/// <summary>
/// How a label's text stands in its box: its lines, the top of the first, and the pixel size it is
/// written at. A label that wraps is written from the top of its box down. One that does not is
/// written on one line in the middle of its box while the text fits; a text too long for it (a
/// longer language, a bigger number) is broken at its spaces rather than run over the box's edge,
/// its lines kept about the box's middle, as a player expects of a caption that grew. A word that
/// no line can hold is written smaller, down to <see cref="SmallestShare"/> of its size and never
/// below the label's <see cref="TextLabel.FloorPixels"/>, and runs over the edge only beyond that:
/// a cut-off word still reads, one too small to read does not.
/// </summary>
public readonly record struct TextBlock(IReadOnlyList<string> Lines, float Top, int Pixels)
{
    public const float SmallestShare = 0.75f;

    /// <summary>The height of the block: every line but the last stands a line's spacing tall.</summary>
    public float Height => (Lines.Count - 1) * Pixels * TextWrap.LineSpacing + Pixels;

    /// <param name="pixels">The letters' height in window pixels, as the label is drawn.</param>
    public static TextBlock Of(TextLabel label, int pixels, ITextMeasure measure)
    {
        var r = label.Rect;
        var lines = LinesAt(label, pixels, measure);
        float widest = lines.Max(line => measure.Measure(line, pixels).Width);
        if (widest > r.Width)
        {
            int floor = Math.Max((int)MathF.Ceiling(pixels * SmallestShare), label.FloorPixels);
            int smaller = Math.Max(floor, (int)(pixels * r.Width / widest));
            if (smaller < pixels) (pixels, lines) = (smaller, LinesAt(label, smaller, measure));
        }
        if (label.Wrap) return new TextBlock(lines, r.Y, pixels);
        if (lines.Count == 1) return new TextBlock(lines, r.Y + (r.Height - measure.Measure(lines[0], pixels).Height) / 2, pixels);
        var block = new TextBlock(lines, 0, pixels);
        return block with { Top = r.Y + (r.Height - block.Height) / 2 };
    }

    /// <summary>Where a line of this width starts in the label's box.</summary>
    public static float LineX(TextLabel label, float width) => label.Align switch
    {
        TextAlign.Centre => label.Rect.X + (label.Rect.Width - width) / 2,
        TextAlign.Right => label.Rect.Right - width,
        _ => label.Rect.X,
    };

    private static IReadOnlyList<string> LinesAt(TextLabel label, int pixels, ITextMeasure measure) =>
        !label.Wrap && measure.Measure(label.Text, pixels).Width <= label.Rect.Width
            ? [label.Text]
            : TextWrap.Lines(label.Text, pixels, label.Rect.Width, measure);
}
