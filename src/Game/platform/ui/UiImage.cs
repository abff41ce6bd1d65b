using SixteenPowers.Platform.Map;

namespace SixteenPowers.Platform.Ui;

/// <summary>
/// A picture by resource path ("Flags/sprites/Turkey"), tinted, fitted inside its rectangle.
/// A cleared image, or one whose sprite cannot be found, shows nothing; the renderer says once
/// in the log which path it could not find.
/// </summary>
public sealed class UiImage : Widget
{
    public UiImage(string name, string? sprite = null) : base(name) => Sprite = sprite;

    private string? sprite;
    private MapColor tint = MapColor.White;

    public string? Sprite
    {
        get => sprite;
        set => Change(ref sprite, value);
    }

    public MapColor Tint
    {
        get => tint;
        set => Change(ref tint, value);
    }

    public void Clear() => Sprite = null;
}
