namespace SixteenPowers.Platform.Map;

/// <summary>A label that could be shown: where its text would sit and how wide its country looks.</summary>
public readonly record struct LabelCandidate(ScreenRect Box, float CountryWidth);
