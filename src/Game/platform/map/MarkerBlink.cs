namespace SixteenPowers.Platform.Map;

/// <summary>
/// How a marker blinks: shown when it starts, it is hidden and shown in turn every
/// <see cref="Speed"/> seconds for <see cref="Duration"/> seconds, then stays shown, so a new
/// flag draws the eye and then rests. <see cref="StopAfter"/> 0 keeps the marker for good;
/// otherwise, if asked, it is destroyed that many seconds after the blinking started.
/// </summary>
public readonly record struct MarkerBlink(float Duration, float Speed, float StopAfter, bool DestroyWhenFinished);
