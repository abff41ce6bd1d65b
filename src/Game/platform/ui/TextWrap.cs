namespace SixteenPowers.Platform.Ui;

/// <summary>
/// Breaks a text into lines no wider than a width, at spaces and at its own line breaks. A word
/// wider than the whole width keeps a line to itself rather than being cut.
/// </summary>
public static class TextWrap
{
    /// <summary>A wrapped label's lines stand this many times their letters' height apart.</summary>
    public const float LineSpacing = 1.25f;

    public static IReadOnlyList<string> Lines(string text, float size, float width, ITextMeasure measure)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            string line = "";
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                string longer = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && measure.Measure(longer, size).Width > width)
                {
                    lines.Add(line);
                    line = word;
                }
                else line = longer;
            }
            lines.Add(line);
        }
        return lines;
    }

    /// <summary>How tall the wrapped text stands, in the units of the size.</summary>
    public static float Height(string text, float size, float width, ITextMeasure measure) =>
        Lines(text, size, width, measure).Count * size * LineSpacing;
}
