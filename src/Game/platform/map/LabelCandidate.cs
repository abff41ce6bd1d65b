namespace SixteenPowers.Platform.Map;

/// <summary>
/// A label that could be shown: the places its text could sit, the preferred one first, how
/// wide its country looks on screen, and, when given, the test a place must pass to lie inside
/// its country. The test is asked last and only of places otherwise free, as it is the dear one.
/// </summary>
public sealed record LabelCandidate(IReadOnlyList<ScreenRect> Places, float CountryWidth, Func<ScreenRect, bool>? Fits = null)
{
    /// <summary>
    /// Where a name that must be written goes when none of its places fits its country: the first
    /// of these in view that touches no other name or marker, however wide the name is beside its land.
    /// </summary>
    public IReadOnlyList<ScreenRect> Fallback { get; init; } = [];
}
