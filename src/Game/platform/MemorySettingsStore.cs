namespace SixteenPowers.Platform;

/// <summary>
/// A settings store that lives in memory; the base of the file store and the tests' store. Every
/// change is one operation on the tables, made at once on the values in memory and handed to
/// <see cref="Changed"/>, so that a store on disk can make it again on the file as it finds it.
/// </summary>
public class MemorySettingsStore : ISettingsStore
{
    protected SettingsValues Values { get; set; } = new();

    public bool HasKey(string key) => Values.Has(key);

    public int GetInt(string key, int defaultValue = 0) =>
        Values.Ints.TryGetValue(key, out var v) ? v : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        Values.Floats.TryGetValue(key, out var v) ? v : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        Values.Strings.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetInt(string key, int value) => Make(key, v => { v.Remove(key); v.Ints[key] = value; }, replaces: true);

    public void SetFloat(string key, float value) => Make(key, v => { v.Remove(key); v.Floats[key] = value; }, replaces: true);

    public void SetString(string key, string value) => Make(key, v => { v.Remove(key); v.Strings[key] = value; }, replaces: true);

    public void DeleteKey(string key) => Make(key, v => v.Remove(key), replaces: true);

    public int Change(string key, Func<int, int> change, int defaultValue = 0)
    {
        // Set by each run of the operation: after a write, by the run on the values the file held.
        int result = 0;
        Make(key, v =>
        {
            result = change(v.Ints.TryGetValue(key, out int now) ? now : defaultValue);
            v.Remove(key);
            v.Ints[key] = result;
        }, replaces: false);
        return result;
    }

    public virtual bool LastWriteSucceeded => true;

    private int batchDepth;
    private bool changedInBatch;

    public void Batch(Action changes)
    {
        batchDepth++;
        try
        {
            changes();
        }
        finally
        {
            if (--batchDepth == 0 && changedInBatch)
            {
                changedInBatch = false;
                Write();
            }
        }
    }

    private void Make(string key, Action<SettingsValues> change, bool replaces)
    {
        change(Values);
        Changed(key, change, replaces);
        if (batchDepth > 0) changedInBatch = true;
        else Write();
    }

    /// <summary>
    /// Told of each change to a key, after it is made in memory; <paramref name="replaces"/> when the
    /// change sets or removes the key whatever it held, so that earlier changes to it no longer matter.
    /// </summary>
    protected virtual void Changed(string key, Action<SettingsValues> change, bool replaces) { }

    /// <summary>Keeps the values wherever the store keeps them; called once per change, or once per batch.</summary>
    protected virtual void Write() { }
}
