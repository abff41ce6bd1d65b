namespace SixteenPowers.Platform.Map;

/// <summary>
/// A small picture at a point of the map plane: a flag or a resource picture. Its scale is
/// relative to the map's width. Markers never take clicks.
/// </summary>
public sealed class MapMarker
{
    private readonly WorldMap map;
    private double blinkStart;

    internal MapMarker(WorldMap map, string sprite, float x, float y, float scale, bool eventsOn)
    {
        this.map = map;
        Sprite = sprite;
        X = x;
        Y = y;
        Scale = scale;
        EventsOn = eventsOn;
    }

    /// <summary>Resource path of the picture, e.g. "Flags/sprites/Turkey".</summary>
    public string Sprite { get; }
    public float X { get; }
    public float Y { get; }
    public float Scale { get; }
    public bool EventsOn { get; }
    public MarkerBlink? Blink { get; private set; }
    public bool IsDestroyed { get; internal set; }

    /// <summary>Where the map keeps this marker in its list, or -1 once it is destroyed.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>Whether the marker shows in this frame (a blinking marker is off part of the time).</summary>
    public bool Visible
    {
        get
        {
            if (IsDestroyed) return false;
            if (Blink is not { } b) return true;
            double elapsed = Elapsed;
            if (b.Speed <= 0 || elapsed >= b.Duration) return true;
            return (long)(elapsed / b.Speed) % 2 == 0;
        }
    }

    public void StartBlinking(MarkerBlink blink)
    {
        Blink = blink;
        blinkStart = map.Time;
        if (blink is { StopAfter: > 0, DestroyWhenFinished: true }) map.WatchForExpiry(this);
    }

    /// <summary>Whether a blinking that ends by destroying the marker is over.</summary>
    internal bool Expired => ExpiredAt(map.Time);

    /// <summary>Whether that blinking is over when the map's clock shows <paramref name="time"/>.</summary>
    internal bool ExpiredAt(double time) =>
        Blink is { StopAfter: > 0, DestroyWhenFinished: true } b && time - blinkStart >= b.StopAfter;

    // Blinking reads the map's clock rather than counting per marker, so a frame costs nothing per marker.
    private double Elapsed => map.Time - blinkStart;
}
