namespace SixteenPowers.Ui.Tour;

/// <summary>One named step of a tour, worked through its context; its picture is saved once it has run.</summary>
public sealed record TourStep<TContext>(string Name, Action<TContext> Run)
{
    /// <summary>The picture's file name: the step's place and name, "03-normal-difficulty.png".</summary>
    public string FileName(int index) =>
        $"{index + 1:00}-{string.Join('-', Name.ToLowerInvariant().Split([' ', '\''], StringSplitOptions.RemoveEmptyEntries))}.png";
}
