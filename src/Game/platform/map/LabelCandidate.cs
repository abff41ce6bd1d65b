namespace SixteenPowers.Platform.Map;

/// <summary>
/// A label that could be shown: the places its text could sit, the preferred one first, and how
/// wide its country looks on screen.
/// </summary>
public sealed record LabelCandidate(IReadOnlyList<ScreenRect> Places, float CountryWidth);
