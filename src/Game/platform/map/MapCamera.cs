namespace SixteenPowers.Platform.Map;

/// <summary>
/// What part of the map plane the window shows. At zoom 1 the whole map's width fills the view;
/// the plane is 1 × 1 but the world is twice as wide as high, so a unit of y is half a unit of x
/// on screen. Screen y grows downwards, map y upwards.
/// </summary>
public sealed class MapCamera
{
    public const float MinZoom = 1f;
    public const float MaxZoom = 48f;
    private const float FlightSeconds = 0.8f;
    private const float FlightZoom = 5f;

    private (float X, float Y, float Zoom)? flightFrom, flightTo;
    private float flightTime;

    public float CentreX { get; private set; }
    public float CentreY { get; private set; }
    public float Zoom { get; private set; } = 1f;
    public bool IsFlying => flightTo is not null;

    /// <summary>Bumped on every change, so a drawer can tell that its cached picture is stale.</summary>
    public int Version { get; private set; }

    public float PixelsPerUnit(float viewWidth) => viewWidth * Zoom;

    public (float X, float Y) ScreenToMap(float sx, float sy, float viewWidth, float viewHeight)
    {
        float ppu = PixelsPerUnit(viewWidth);
        return (CentreX + (sx - viewWidth / 2) / ppu, CentreY - (sy - viewHeight / 2) / (ppu / 2));
    }

    public (float X, float Y) MapToScreen(float x, float y, float viewWidth, float viewHeight)
    {
        float ppu = PixelsPerUnit(viewWidth);
        return (viewWidth / 2 + (x - CentreX) * ppu, viewHeight / 2 - (y - CentreY) * ppu / 2);
    }

    /// <summary>Moves the map with the pointer; the sensitivity scales the motion (0.12 is one to one).</summary>
    public void Pan(float dxPixels, float dyPixels, float viewWidth, float sensitivity)
    {
        float factor = sensitivity / WorldMap.DefaultDragSensitivity;
        float ppu = PixelsPerUnit(viewWidth);
        Set(CentreX - dxPixels * factor / ppu, CentreY + dyPixels * factor / (ppu / 2), Zoom);
    }

    /// <summary>Zooms by wheel notches around a screen point, which stays under the pointer.</summary>
    public void ZoomAt(float notches, float sx, float sy, float viewWidth, float viewHeight, float sensitivity)
    {
        var before = ScreenToMap(sx, sy, viewWidth, viewHeight);
        float zoom = Math.Clamp(Zoom * MathF.Pow(1 + sensitivity, notches), MinZoom, MaxZoom);
        float ppu = viewWidth * zoom;
        Set(before.X - (sx - viewWidth / 2) / ppu, before.Y + (sy - viewHeight / 2) / (ppu / 2), zoom);
    }

    /// <summary>Starts a smooth flight that centres the given map point and zooms in on it.</summary>
    public void FlyTo(float x, float y)
    {
        flightFrom = (CentreX, CentreY, Zoom);
        flightTo = (x, y, Math.Max(Zoom, FlightZoom));
        flightTime = 0;
    }

    /// <summary>Shows the map point at the window's centre at the zoom, at once; a flight under way stops.</summary>
    public void LookAt(float x, float y, float zoom)
    {
        flightFrom = flightTo = null;
        Set(x, y, zoom);
    }

    public void Update(float dt)
    {
        if (flightFrom is not { } from || flightTo is not { } to) return;
        flightTime += dt;
        float t = Math.Min(1f, flightTime / FlightSeconds);
        float ease = t * t * (3 - 2 * t);
        Set(from.X + (to.X - from.X) * ease, from.Y + (to.Y - from.Y) * ease, from.Zoom + (to.Zoom - from.Zoom) * ease);
        if (t >= 1) flightFrom = flightTo = null;
    }

    private void Set(float x, float y, float zoom)
    {
        // Keep the map's centre inside the plane so the world never slides out of the window.
        CentreX = Math.Clamp(x, -0.5f, 0.5f);
        CentreY = Math.Clamp(y, -0.5f, 0.5f);
        Zoom = Math.Clamp(zoom, MinZoom, MaxZoom);
        Version++;
    }
}
