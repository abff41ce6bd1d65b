namespace SixteenPowers.Platform.Map;

/// <summary>
/// A label that could be shown: the places its text could sit, the preferred one first, how
/// wide its country looks on screen, and, when given, the test a place must pass to lie inside
/// its country. The test is asked last and only of places otherwise free, as it is the dear one.
/// </summary>
public sealed record LabelCandidate(IReadOnlyList<ScreenRect> Places, float CountryWidth, Func<ScreenRect, bool>? Fits = null)
{
    /// <summary>
    /// Whether the name is written even where no place fits its country: then at its first place
    /// in view that touches no other name or marker, however wide the name is beside its land.
    /// </summary>
    public bool MustShow { get; init; }
}
