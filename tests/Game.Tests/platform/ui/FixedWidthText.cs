using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Tests.Platform.Ui;

/// <summary>Text measured as if every letter were half as wide as it is high.</summary>
internal sealed class FixedWidthText : ITextMeasure
{
    public (float Width, float Height) Measure(string text, float size) => (text.Length * size / 2, size);
}
