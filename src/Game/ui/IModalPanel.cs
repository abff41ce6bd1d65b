namespace SixteenPowers.Ui;

/// <summary>
/// A panel of the game screen, which declares its role towards the pauses and the closing of the
/// panels; every panel the screen's builder places is one, modal or not.
/// </summary>
public interface IModalPanel
{
    PanelRole Role { get; }
}
