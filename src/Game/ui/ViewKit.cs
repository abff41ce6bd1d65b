using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Ui;

/// <summary>The one shape the game screen's later panels share: a button with its caption centred on it.</summary>
internal static class ViewKit
{
    public static Button Captioned(Widget parent, string name, string caption, Layout layout, float size = TextLabel.NormalSize)
    {
        var button = parent.Add(new Button(name) { Layout = layout });
        button.Add(new TextLabel("t_" + name + "Caption", caption, size) { Align = TextAlign.Centre });
        return button;
    }
}
