namespace SixteenPowers.Platform.Map;

/// <summary>
/// How a marker blinks: it shows for <see cref="Duration"/> seconds, then hides for
/// <see cref="Speed"/> seconds, over and over; <see cref="StopAfter"/> 0 blinks for ever,
/// otherwise it stops after that many seconds (and the marker is destroyed if asked).
/// </summary>
public readonly record struct MarkerBlink(float Duration, float Speed, float StopAfter, bool DestroyWhenFinished);
