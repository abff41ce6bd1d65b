namespace SixteenPowers.Platform;

/// <summary>A settings store that lives in memory; the base of the file store and the tests' store.</summary>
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

    public void SetInt(string key, int value) { Values.Remove(key); Values.Ints[key] = value; Changed(); }

    public void SetFloat(string key, float value) { Values.Remove(key); Values.Floats[key] = value; Changed(); }

    public void SetString(string key, string value) { Values.Remove(key); Values.Strings[key] = value; Changed(); }

    public void DeleteKey(string key) { Values.Remove(key); Changed(); }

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

    private void Changed()
    {
        if (batchDepth > 0) changedInBatch = true;
        else Write();
    }

    /// <summary>Keeps the values wherever the store keeps them; called once per change, or once per batch.</summary>
    protected virtual void Write() { }
}
