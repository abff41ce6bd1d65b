using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Ui;

/// <summary>
/// A control hung out of its own panel, where a panel drawn after it may come to lie over it in a
/// small window: hidden while that panel is up and overlaps it, since a panel's card lets what
/// lies under it show through, and a control seen faintly through a card looks pressable.
/// </summary>
public sealed class HiddenUnderPanel(Widget control, Widget over)
{
    public void Refresh() => control.Visible = !(over.IsShown && over.Rect.Overlaps(control.Rect));
}
