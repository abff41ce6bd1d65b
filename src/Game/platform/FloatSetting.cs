namespace SixteenPowers.Platform;

/// <summary>A float setting whose stored value must be a finite number within a range; anything else reads as the default.</summary>
public sealed record FloatSetting(string Key, float Min, float Max, float Default)
{
    public bool IsSound(float value) => float.IsFinite(value) && value >= Min && value <= Max;
}
