namespace SixteenPowers.Platform.Ui;

/// <summary>
/// A chart of lines over the same points, left to right, against a value axis that fits the lines
/// shown. Lines can be switched off and on; the pointer over the chart picks the nearest point and
/// the shown line nearest to it there, which the chart's owner reads out.
/// </summary>
public sealed class LineChart(string name) : Widget(name)
{
    private IReadOnlyList<ChartLine> lines = [];
    private bool[] shown = [];
    private ChartScale scale = ChartScale.Of(0, 0);
    private (int Point, int Line) hover = (-1, -1);

    /// <summary>The pointer's point and line changed: the point's index and the line's, or -1 each when the pointer has left.</summary>
    public event Action<int, int>? HoverChanged;

    public IReadOnlyList<ChartLine> Lines => lines;
    public ChartScale Scale => scale;

    /// <summary>How many points each line has: the longest line's count.</summary>
    public int Points { get; private set; }

    /// <summary>The point under the pointer, or -1.</summary>
    public int HoverPoint => hover.Point;

    /// <summary>The shown line nearest the pointer at its point, or -1.</summary>
    public int HoverLine => hover.Line;

    /// <summary>New lines, all shown.</summary>
    public void SetLines(IReadOnlyList<ChartLine> value)
    {
        lines = value;
        shown = [.. value.Select(_ => true)];
        Points = value.Count == 0 ? 0 : value.Max(l => l.Values.Length);
        Rescale();
    }

    public bool IsLineShown(int line) => shown[line];

    /// <summary>Switches a line on or off; the value axis fits the lines shown.</summary>
    public void Show(int line, bool on)
    {
        if (shown[line] == on) return;
        shown[line] = on;
        Rescale();
    }

    /// <summary>The horizontal place of a point in window pixels.</summary>
    public float XOf(int point) => Points <= 1 ? Rect.X + Rect.Width / 2 : Rect.X + Rect.Width * point / (Points - 1);

    /// <summary>The vertical place of a value in window pixels.</summary>
    public float YOf(long value) => Rect.Bottom - Rect.Height * scale.Fraction(value);

    /// <summary>The pointer at a point of the window over the chart, or gone from it (null).</summary>
    internal void PointerAt((float X, float Y)? pointer)
    {
        var next = pointer is { } p && Points > 0 ? Nearest(p.X, p.Y) : (-1, -1);
        if (next == hover) return;
        hover = next;
        Tree?.Changed();
        HoverChanged?.Invoke(hover.Point, hover.Line);
    }

    private (int, int) Nearest(float x, float y)
    {
        int point = Points <= 1 ? 0 : (int)MathF.Round(Math.Clamp((x - Rect.X) / Math.Max(1, Rect.Width), 0, 1) * (Points - 1));
        int best = -1;
        float distance = float.MaxValue;
        for (int i = 0; i < lines.Count; i++)
        {
            if (!shown[i] || point >= lines[i].Values.Length) continue;
            float d = MathF.Abs(YOf(lines[i].Values[point]) - y);
            if (d < distance) (best, distance) = (i, d);
        }
        return (point, best);
    }

    private void Rescale()
    {
        long least = 0, most = 0;
        for (int i = 0; i < lines.Count; i++)
        {
            if (!shown[i]) continue;
            foreach (int v in lines[i].Values)
            {
                least = Math.Min(least, v);
                most = Math.Max(most, v);
            }
        }
        scale = ChartScale.Of(least, most);
        Tree?.Changed();
    }
}
