namespace SixteenPowers.Platform.Map;

/// <summary>
/// A small picture at a point of the map plane: a flag or a resource picture. Its scale is
/// relative to the map's width. Markers never take clicks.
/// </summary>
public sealed class MapMarker
{
    private float elapsed;

    internal MapMarker(string sprite, float x, float y, float scale, bool eventsOn)
    {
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

    /// <summary>Whether the marker shows in this frame (a blinking marker is off part of the time).</summary>
    public bool Visible
    {
        get
        {
            if (IsDestroyed) return false;
            if (Blink is not { } b) return true;
            if (b.StopAfter > 0 && elapsed >= b.StopAfter) return true;
            float cycle = b.Duration + b.Speed;
            return cycle <= 0 || elapsed % cycle < b.Duration;
        }
    }

    public void StartBlinking(MarkerBlink blink)
    {
        Blink = blink;
        elapsed = 0;
    }

    /// <summary>Advances the blinking; returns false when the marker is to be destroyed.</summary>
    internal bool Advance(float dt)
    {
        if (Blink is not { } b) return true;
        elapsed += dt;
        return !(b.StopAfter > 0 && elapsed >= b.StopAfter && b.DestroyWhenFinished);
    }
}
