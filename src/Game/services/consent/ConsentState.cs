namespace SixteenPowers.Services.Consent;

/// <summary>The answer of a consent section.</summary>
public enum ConsentState { NotAsked, No, Yes }
