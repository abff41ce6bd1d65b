namespace SixteenPowers.Ui;

/// <summary>A panel that declares its role towards the pauses and the closing of the panels.</summary>
public interface IModalPanel
{
    PanelRole Role { get; }
}
