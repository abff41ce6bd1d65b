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

    public string? Sprite { get; set; }

    public MapColor Tint { get; set; } = MapColor.White;

    public void Clear() => Sprite = null;
}
