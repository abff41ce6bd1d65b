namespace SixteenPowers.Platform.Ui;

/// <summary>The boolean parameters of a widget's animation; the renderer plays what they say.</summary>
public sealed class Animator(Action changed)
{
    private readonly Dictionary<string, bool> values = new(StringComparer.Ordinal);

    public void SetBool(string name, bool value)
    {
        if (GetBool(name) == value) return;
        values[name] = value;
        changed();
    }

    /// <summary>A parameter never set reads false.</summary>
    public bool GetBool(string name) => values.GetValueOrDefault(name);
}
