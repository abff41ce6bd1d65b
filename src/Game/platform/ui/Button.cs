namespace SixteenPowers.Platform.Ui;

/// <summary>A button: its click handlers run in the order they were added, when it accepts the click.</summary>
public sealed class Button(string name) : Control(name)
{
    private readonly List<Action> handlers = new();
    private bool selected;

    /// <summary>
    /// Whether the button stands for the choice now in force (the speed that runs, the difficulty
    /// taken): drawn apart from a button that cannot be used, even when choosing it again does nothing.
    /// </summary>
    public bool Selected
    {
        get => selected;
        set => Change(ref selected, value);
    }

    public void AddClickHandler(Action handler) => handlers.Add(handler);

    /// <summary>Runs the handlers, as a click or a bound key does.</summary>
    /// <returns>Whether the button accepted the click: shown and interactable.</returns>
    public bool Click()
    {
        if (!Accepts) return false;
        foreach (var handler in handlers.ToArray()) handler();
        return true;
    }

    internal override void Press(float x, float y) => Click();
}
