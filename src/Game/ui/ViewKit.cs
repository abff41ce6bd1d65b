using SixteenPowers.Platform.Ui;
using SixteenPowers.Ui.Panels;

namespace SixteenPowers.Ui;

/// <summary>The one shape the game screen's later panels share: a button with its caption centred on it, the caption named <c>t_&lt;button&gt;Caption</c>.</summary>
internal static class ViewKit
{
    public static Button Captioned(Widget parent, string name, string caption, Layout layout, float size = TextLabel.NormalSize) =>
        Kit.Button(parent, name, caption, layout, size, captionName: "t_" + name + "Caption");
}
