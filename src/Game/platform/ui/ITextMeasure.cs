namespace SixteenPowers.Platform.Ui;

/// <summary>The renderer's one service to the screens: how large a text is written at a size.</summary>
public interface ITextMeasure
{
    /// <summary>The text's width and height, in the units of the size: design pixels for a design size.</summary>
    (float Width, float Height) Measure(string text, float size);
}
