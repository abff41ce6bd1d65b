namespace SixteenPowers.Ui.Tour;

/// <summary>One named step of the tour; its picture is saved once it has run.</summary>
public sealed record TourStep(string Name, Action<TourContext> Run)
{
    /// <summary>The picture's file name: the step's place and name, "03-normal-difficulty.png".</summary>
    public string FileName(int index) =>
        $"{index + 1:00}-{string.Join('-', Name.ToLowerInvariant().Split([' ', '\''], StringSplitOptions.RemoveEmptyEntries))}.png";
}
