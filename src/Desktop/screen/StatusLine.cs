using System.Numerics;
using Raylib_cs;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Desktop.Screen;

/// <summary>The bar along the bottom of the window: the last country clicked, or how to move the map.</summary>
public sealed class StatusLine
{
    private const string Hint = "Drag to move the map, scroll to zoom, click a country";
    private static readonly Color Bar = new(20, 24, 32, 200);
    private readonly Font font;
    private string text = Hint;

    public StatusLine(Font font)
    {
        this.font = font;
        Height = font.BaseSize + 9;
    }

    /// <summary>The bar's height, which follows its text.</summary>
    public float Height { get; }

    public void Show(MapCountry country) => text = $"{country.Name} — country {country.Index}";

    public void Draw(int viewWidth, int viewHeight)
    {
        Raylib.DrawRectangle(0, viewHeight - (int)Height, viewWidth, (int)Height, Bar);
        float y = viewHeight - Height + (Height - font.BaseSize) / 2;
        Raylib.DrawTextEx(font, text, new Vector2(10, MathF.Round(y)), font.BaseSize, 0, Color.RayWhite);
    }
}
