using System.Numerics;

namespace SixteenPowers.Platform.Ui;

/// <summary>
/// The press, drag and click decision: a press that moves less than a few pixels before its
/// release is a click, so a shaky hand can still select; one that moves further is a drag.
/// </summary>
public sealed class PointerGesture
{
    public const float DragThreshold = 4;

    private Vector2 pressedAt, last;

    public bool Held { get; private set; }
    public bool Dragging { get; private set; }

    /// <summary>Feeds one frame of the pointer.</summary>
    /// <returns>What the frame amounted to, with the drag's motion since the last frame.</returns>
    public (PointerStep Step, float Dx, float Dy) Update(in InputFrame input)
    {
        var at = new Vector2(input.X, input.Y);
        if (input.Pressed)
        {
            (Held, Dragging, pressedAt, last) = (true, false, at, at);
            return (PointerStep.Press, 0, 0);
        }
        if (!Held) return (PointerStep.None, 0, 0);
        if (input.Released || !input.Down)
        {
            Held = false;
            return (Dragging ? PointerStep.DragEnd : PointerStep.Click, 0, 0);
        }
        if (!Dragging && Vector2.Distance(at, pressedAt) > DragThreshold) Dragging = true;
        if (!Dragging || at == last) return (PointerStep.None, 0, 0);
        var d = at - last;
        last = at;
        return (PointerStep.Drag, d.X, d.Y);
    }
}
