namespace SixteenPowers.Platform.Ui;

/// <summary>
/// A widget the pointer works: button, toggle, slider. A control that is not interactable is
/// drawn greyed and does nothing, but it still stops the pointer: it is on screen, so a click
/// on it never falls through to the map beneath.
/// </summary>
public abstract class Control(string name) : Widget(name)
{
    private bool interactable = true;

    public bool Interactable
    {
        get => interactable;
        set => Change(ref interactable, value);
    }

    /// <summary>Whether a click or key press would reach the control now.</summary>
    public bool Accepts => Interactable && IsShown;

    /// <summary>A press released over the control, at a point in window pixels.</summary>
    internal abstract void Press(float x, float y);

    /// <summary>The pointer moved while held down after a press on the control.</summary>
    internal virtual void Drag(float x, float y) { }
}
