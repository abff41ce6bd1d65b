using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Ui.Panels;

/// <summary>The few shapes every panel is made of: a captioned button, a label, a caption with its value.</summary>
internal static class Kit
{
    public const float Small = 13, Normal = 16, Title = 22;

    /// <summary>A button with its caption centred on it; the caption is named after the button unless <paramref name="captionName"/> says otherwise.</summary>
    public static Button Button(Widget parent, string name, string caption, Layout layout, float size = Normal, string? captionName = null)
    {
        var b = parent.Add(new Button(name) { Layout = layout });
        b.Add(new TextLabel(captionName ?? "t_" + name.Substring(2), caption, size) { Align = TextAlign.Centre });
        return b;
    }

    public static TextLabel Label(Widget parent, string name, string text, Layout layout, float size = Normal,
        TextAlign align = TextAlign.Left, bool muted = false) =>
        parent.Add(new TextLabel(name, text, size) { Layout = layout, Align = align, Muted = muted });

    /// <summary>A muted caption on the left of a band and its value on the right; the value label is returned.</summary>
    public static TextLabel Field(Widget parent, string caption, string valueName, float top, float height = 24,
        float size = Normal, float margin = 16)
    {
        Label(parent, "t_caption_" + valueName.Substring(2), caption, Layout.Band(top, height, margin, margin), size, muted: true);
        return Label(parent, valueName, "-", Layout.Band(top, height, margin, margin), size, TextAlign.Right);
    }
}
