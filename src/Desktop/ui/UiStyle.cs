using Raylib_cs;

namespace SixteenPowers.Desktop.Ui;

/// <summary>
/// The one look of every panel: dark slate cards with light ink, which read over any map style
/// and painted country, blue buttons that lighten under the pointer and darken when pressed,
/// the choice in force deep blue with a gold rim, grey for what cannot be used. Sizes are in design pixels.
/// </summary>
public static class UiStyle
{
    public static readonly Color Card = new(22, 28, 40, 234);
    public static readonly Color TooltipCard = Card with { A = 255 };
    public static readonly Color CardEdge = new(84, 98, 128, 255);
    public static readonly Color Inset = new(36, 44, 60, 255);
    public static readonly Color Shadow = new(0, 0, 0, 26);
    public static readonly Color Veil = new(8, 10, 16, 150);

    public static readonly Color Button = new(46, 96, 170, 255);
    public static readonly Color ButtonHover = new(64, 118, 196, 255);
    public static readonly Color ButtonPressed = new(32, 70, 130, 255);
    public static readonly Color ButtonDisabled = new(58, 62, 72, 255);
    public static readonly Color ButtonSelected = new(26, 54, 104, 255);
    public static readonly Color ButtonEdge = new(120, 160, 220, 255);

    public static readonly Color Ink = new(238, 242, 248, 255);
    public static readonly Color InkMuted = new(172, 184, 204, 255);
    public static readonly Color InkDisabled = new(128, 132, 142, 255);

    public static readonly Color Accent = new(255, 204, 72, 255);
    public static readonly Color Track = new(70, 80, 100, 255);
    public static readonly Color FlagEdge = new(10, 10, 14, 200);

    public const float CardRadius = 10;
    public const float InsetRadius = 6;
    public const float ButtonRadius = 7;
    public const int ShadowLayers = 4;
    public const float ShadowDrop = 3;
}
