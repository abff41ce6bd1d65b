namespace SixteenPowers.Platform.Ui;

/// <summary>
/// A text cut to a width with an ellipsis, for a label that holds what a player typed or a save
/// carried: the label keeps to its box while the text itself stays as it was.
/// </summary>
public static class TextFit
{
    public const string Ellipsis = "…";

    public static string Ellipsised(string text, float size, float width, ITextMeasure measure)
    {
        if (measure.Measure(text, size).Width <= width) return text;
        // The longest start that fits with the ellipsis, found by halving: a long text is measured a few dozen times, not once per letter.
        int low = 0, high = text.Length;
        while (low < high)
        {
            int mid = (low + high + 1) / 2;
            if (measure.Measure(Start(text, mid) + Ellipsis, size).Width <= width) low = mid;
            else high = mid - 1;
        }
        return Start(text, low) + Ellipsis;
    }

    // A cut never splits a letter written as two UTF-16 units.
    private static string Start(string text, int length) =>
        length > 0 && length < text.Length && char.IsHighSurrogate(text[length - 1]) ? text[..(length - 1)] : text[..length];
}
