namespace SixteenPowers.Platform.Ui;

/// <summary>An on/off switch; a click flips it and tells its listeners the new state.</summary>
public sealed class Toggle(string name) : Control(name)
{
    private bool isOn;

    public event Action<bool>? Changed;

    /// <summary>Setting it from code tells the listeners too, as the screens expect when they restore a setting.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            isOn = value;
            Tree?.Changed();
            Changed?.Invoke(value);
        }
    }

    internal override void Press(float x, float y)
    {
        if (Accepts) IsOn = !IsOn;
    }
}
