namespace SixteenPowers.Platform;

/// <summary>A float setting whose stored value must be a finite number within a range; anything else reads as the default.</summary>
public sealed record FloatSetting(string Key, float Min, float Max, float Default)
{
    public bool IsSound(float value) => float.IsFinite(value) && value >= Min && value <= Max;

    /// <summary>The stored value, or the default when none is stored or the stored one is not sound.</summary>
    public float Read(ISettingsStore settings)
    {
        float value = settings.GetFloat(Key, Default);
        return IsSound(value) ? value : Default;
    }
}
