namespace SixteenPowers.Platform.Map;

/// <summary>The names a view shows, each with the box its text takes, and the powers' homes marked instead of named.</summary>
public sealed record LabelLayout(IReadOnlyList<(MapCountry Country, ScreenRect Place)> Names, IReadOnlyList<(float X, float Y)> HomeMarks);
