namespace SixteenPowers.Platform.Map;

/// <summary>
/// What part of the map plane the window shows. At zoom 1 the whole map's width fills the view;
/// the plane is 1 × 1 but the world is twice as wide as high, so a unit of y is half a unit of x
/// on screen. Screen y grows downwards, map y upwards. The world wraps east and west: the centre
/// runs round in [-0.5, 0.5) and the map is drawn again beside itself, so the view is always
/// full; north and south it stops at the map's edges, and the lowest zoom fills the view's height.
/// </summary>
public sealed class MapCamera
{
    public const float MaxZoom = 48f;

    private (float X, float Y, float Zoom)? flightFrom, flightTo;
    private (MapRect Rect, float Margin, float Closest)? flightShows;
    private float flightTime, flightSeconds;
    private float viewWidth, viewHeight;

    public float CentreX { get; private set; }
    public float CentreY { get; private set; }
    public float Zoom { get; private set; } = 1f;
    public bool IsFlying => flightTo is not null;

    /// <summary>Bumped on every change, so a drawer can tell that its cached picture is stale.</summary>
    public int Version { get; private set; }

    /// <summary>The zoom at which the map's height fills the view; 1 until the view's size is known.</summary>
    public float MinZoom => viewWidth > 0 && viewHeight > 0 ? Math.Min(2 * viewHeight / viewWidth, MaxZoom) : 1f;

    /// <summary>The window's size in pixels; the bounds of the zoom and of the centre follow it.</summary>
    public void SetView(float width, float height)
    {
        if (width == viewWidth && height == viewHeight) return;
        (viewWidth, viewHeight) = (width, height);
        if (flightTo is { } to && flightShows is { } shows) flightTo = to with { Zoom = ZoomShowing(shows.Rect, shows.Margin, shows.Closest) };
        Set(CentreX, CentreY, Zoom);
    }

    /// <summary>A map-plane x brought back into the map's range [-0.5, 0.5).</summary>
    public static float WrapX(float x)
    {
        float wrapped = x - MathF.Floor(x + 0.5f);
        return wrapped >= 0.5f ? wrapped - 1 : wrapped;
    }

    public float PixelsPerUnit(float viewWidth) => viewWidth * Zoom;

    /// <summary>The map point under a screen point, its x outside the map's range where a copy of the map is shown.</summary>
    public (float X, float Y) ScreenToMap(float sx, float sy, float viewWidth, float viewHeight)
    {
        float ppu = PixelsPerUnit(viewWidth);
        return (CentreX + (sx - viewWidth / 2) / ppu, CentreY - (sy - viewHeight / 2) / (ppu / 2));
    }

    /// <summary>Where a map point falls on screen in the copy of the map shifted by <paramref name="copy"/> map widths.</summary>
    public (float X, float Y) MapToScreen(float x, float y, float viewWidth, float viewHeight, int copy = 0)
    {
        float ppu = PixelsPerUnit(viewWidth);
        return (viewWidth / 2 + (x + copy - CentreX) * ppu, viewHeight / 2 - (y - CentreY) * ppu / 2);
    }

    /// <summary>The copies of the map, as shifts in map widths, that meet a view of this width: one or two, more only in a very wide window.</summary>
    public (int First, int Last) Copies(float viewWidth)
    {
        float half = viewWidth / 2 / PixelsPerUnit(viewWidth);
        return ((int)MathF.Floor(CentreX - half + 0.5f), (int)MathF.Floor(CentreX + half + 0.5f));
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

    /// <summary>
    /// The closest zoom at which the whole rectangle shows in the view, with the margin around it
    /// (1.25 leaves an eighth of its size on each side); the highest zoom while the view's size is unknown.
    /// </summary>
    public float ZoomShowing(MapRect rect, float margin)
    {
        if (viewWidth <= 0 || viewHeight <= 0) return MaxZoom;
        float width = Math.Max(rect.MaxX - rect.MinX, float.Epsilon) * margin;
        // A unit of y is half a unit of x on screen.
        float height = Math.Max(rect.MaxY - rect.MinY, float.Epsilon) * margin / 2;
        return Math.Min(1 / width, viewHeight / viewWidth / height);
    }

    /// <summary>The closest zoom that shows the rectangle whole with the margin, no closer than <paramref name="closest"/> and no farther out than the whole world.</summary>
    private float ZoomShowing(MapRect rect, float margin, float closest) => Math.Max(Math.Min(closest, ZoomShowing(rect, margin)), MinZoom);

    /// <summary>
    /// A flight onto a map point that ends showing the rectangle whole, with the margin, or at
    /// <paramref name="closest"/> if that is nearer. A game's first flight may start before the
    /// window's size is known (a watched game confirms its power while its screen is built), so
    /// its end is worked out again whenever the view's size changes under way.
    /// </summary>
    public void FlyToShow(float x, float y, MapRect rect, float margin, float closest, float seconds)
    {
        // The point is put in the middle of the view, which is seldom the middle of the rectangle.
        var shown = rect.CentredOn(x, y);
        FlyTo(x, y, ZoomShowing(shown, margin, closest), seconds);
        flightShows = (shown, margin, closest);
    }

    /// <summary>Starts a smooth flight that centres the given map point at the zoom, the short way round the world, over the given time.</summary>
    public void FlyTo(float x, float y, float zoom, float seconds)
    {
        flightShows = null;
        flightFrom = (CentreX, CentreY, Zoom);
        flightTo = (CentreX + WrapX(x - CentreX), y, zoom);
        flightTime = 0;
        flightSeconds = Math.Max(seconds, float.Epsilon);
    }

    /// <summary>Shows the map point at the window's centre at the zoom, at once; a flight under way stops.</summary>
    public void LookAt(float x, float y, float zoom)
    {
        flightFrom = flightTo = null;
        flightShows = null;
        Set(x, y, zoom);
    }

    public void Update(float dt)
    {
        if (flightFrom is not { } from || flightTo is not { } to) return;
        flightTime += dt;
        float t = Math.Min(1f, flightTime / flightSeconds);
        float ease = t * t * (3 - 2 * t);
        Set(from.X + (to.X - from.X) * ease, from.Y + (to.Y - from.Y) * ease, from.Zoom + (to.Zoom - from.Zoom) * ease);
        if (t >= 1) (flightFrom, flightTo, flightShows) = (null, null, null);
    }

    private void Set(float x, float y, float zoom)
    {
        if (!float.IsFinite(x) || !float.IsFinite(y) || !float.IsFinite(zoom)) return;
        Zoom = Math.Clamp(zoom, MinZoom, MaxZoom);
        CentreX = WrapX(x);
        // North and south the view stops at the map's edge; a view taller than the map (before
        // its size is known) keeps the map's middle in the middle.
        float halfHeight = viewHeight > 0 ? viewHeight / PixelsPerUnit(viewWidth) : 0;
        float limit = Math.Max(0, 0.5f - halfHeight);
        CentreY = Math.Clamp(y, -limit, limit);
        Version++;
    }
}
