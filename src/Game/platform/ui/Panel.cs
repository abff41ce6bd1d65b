namespace SixteenPowers.Platform.Ui;

/// <summary>A rectangle that holds other widgets; a card or inset stops the pointer from reaching the map.</summary>
public sealed class Panel : Widget
{
    public Panel(string name, PanelLook look = PanelLook.Card) : base(name)
    {
        Look = look;
        TakesPointer = look != PanelLook.Clear;
    }

    public PanelLook Look { get; }

    /// <summary>
    /// For a tooltip: the widget it tells of, whose laid-out scale it takes, so that beside a panel
    /// laid out smaller to fit the window it is not drawn larger than the panel; null for the tree's scale.
    /// </summary>
    public Widget? ScaleSource
    {
        get => scaleSource;
        set => Change(ref scaleSource, value);
    }

    private Widget? scaleSource;
}
