namespace SixteenPowers.Platform.Ui;

/// <summary>Text measured as if every letter were 0.55 of its height wide: the screens' measure where no font is loaded.</summary>
public sealed class EvenWidthText : ITextMeasure
{
    public (float Width, float Height) Measure(string text, float size) => (text.Length * size * 0.55f, size);
}
