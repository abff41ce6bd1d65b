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

    /// <summary>
    /// Changes an int as an operation on the value as it is now (<paramref name="defaultValue"/>
    /// when it is missing or not an int) and returns the new value. A counter that two copies of
    /// the game both change (the treasury, the best score) is changed this way: a store on disk
    /// applies it to the value it reads under its lock, so neither copy writes back a value it read
    /// earlier. <paramref name="change"/> may be called more than once, on the value in memory and
    /// on the one on disk; the last call is on the value kept.
    /// </summary>
    int Change(string key, Func<int, int> change, int defaultValue = 0);

    /// <summary>
    /// False when the last write of a change could not be made (the change is then kept for this
    /// session only, and the store has said why once); a run that must report a failure asks it.
    /// </summary>
    bool LastWriteSucceeded { get; }
}
