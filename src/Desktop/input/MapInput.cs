using System.Numerics;
using Raylib_cs;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Desktop.Input;

/// <summary>
/// Turns the mouse and keyboard into map actions: a left drag pans, the wheel zooms round the
/// pointer, a press and release that never became a drag is a click on the map.
/// </summary>
public sealed class MapInput(WorldMap map)
{
    /// <summary>A press that moves less than this is still a click, so a shaky hand can select.</summary>
    private const float DragThreshold = 4;
    private const float KeyPanPixelsPerSecond = 600;
    private const float KeyZoomNotchesPerSecond = 6;

    private Vector2 pressedAt, last;
    private bool pressed, dragging;

    public void Update(int viewWidth, int viewHeight, float dt)
    {
        var camera = map.Camera;
        var mouse = Raylib.GetMousePosition();
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
        {
            (pressed, dragging, pressedAt, last) = (true, false, mouse, mouse);
        }
        else if (pressed && Raylib.IsMouseButtonDown(MouseButton.Left))
        {
            if (!dragging && Vector2.Distance(mouse, pressedAt) > DragThreshold) dragging = true;
            if (dragging && mouse != last) camera.Pan(mouse.X - last.X, mouse.Y - last.Y, viewWidth, map.DragSensitivity);
            if (dragging) last = mouse;
        }
        if (pressed && Raylib.IsMouseButtonReleased(MouseButton.Left))
        {
            pressed = false;
            if (!dragging)
            {
                var (x, y) = camera.ScreenToMap(mouse.X, mouse.Y, viewWidth, viewHeight);
                map.Click(x, y);
            }
        }

        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) camera.ZoomAt(wheel, mouse.X, mouse.Y, viewWidth, viewHeight, map.ZoomSensitivity);
        Keys(viewWidth, viewHeight, dt);
    }

    private void Keys(int viewWidth, int viewHeight, float dt)
    {
        var camera = map.Camera;
        float dx = Axis(KeyboardKey.Left, KeyboardKey.Right), dy = Axis(KeyboardKey.Up, KeyboardKey.Down);
        // The keys move the view, the opposite of dragging the map.
        if (dx != 0 || dy != 0)
            camera.Pan(-dx * KeyPanPixelsPerSecond * dt, -dy * KeyPanPixelsPerSecond * dt, viewWidth, map.DragSensitivity);
        float zoom = Axis(KeyboardKey.Minus, KeyboardKey.Equal) + Axis(KeyboardKey.KpSubtract, KeyboardKey.KpAdd);
        if (zoom != 0)
            camera.ZoomAt(zoom * KeyZoomNotchesPerSecond * dt, viewWidth / 2f, viewHeight / 2f, viewWidth, viewHeight, map.ZoomSensitivity);
    }

    private static float Axis(KeyboardKey negative, KeyboardKey positive) =>
        (Raylib.IsKeyDown(positive) ? 1 : 0) - (Raylib.IsKeyDown(negative) ? 1 : 0);
}
