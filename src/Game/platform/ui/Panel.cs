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
}
