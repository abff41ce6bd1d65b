namespace SixteenPowers.Platform;

/// <summary>
/// Persistent int, float and text values under case-sensitive keys. A missing int or float
/// reads as the given default (0), a missing text as the given default (empty).
/// </summary>
public interface ISettingsStore
{
    bool HasKey(string key);
    int GetInt(string key, int defaultValue = 0);
    float GetFloat(string key, float defaultValue = 0f);
    string GetString(string key, string defaultValue = "");
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
    void DeleteKey(string key);

    /// <summary>
    /// Makes the changes as one: a store on disk writes them in a single atomic write, so a crash
    /// leaves all of them or none (the three values of a save slot).
    /// </summary>
    void Batch(Action changes) => changes();
}
