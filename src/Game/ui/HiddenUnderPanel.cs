using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Ui;

/// <summary>
/// A control hung out of its own panel, where panels drawn after it may come to lie over it in a
/// small window: hidden while one of them is up and overlaps it, since a panel's card lets what
/// lies under it show through, and a control seen faintly through a card looks pressable.
/// </summary>
public sealed class HiddenUnderPanel(Widget control, IReadOnlyList<Widget> over)
{
    /// <summary>Asked every frame, so it walks its few panels without a query.</summary>
    public void Refresh()
    {
        bool covered = false;
        for (int i = 0; i < over.Count; i++) covered |= over[i].IsShown && over[i].Rect.Overlaps(control.Rect);
        control.Visible = !covered;
    }
}
