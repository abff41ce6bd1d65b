namespace SixteenPowers.Platform.Ui;

/// <summary>
/// A scrollable, clipped column of rows, each made from the list's row template; rows are
/// reached by position. The wheel over the list scrolls it and never reaches the map.
/// </summary>
public sealed class ScrollList : Widget
{
    private readonly Func<Widget> rowTemplate;
    private float scroll, scale = 1;

    /// <param name="rowTemplate">Makes one new row, as the screen layout's template would be copied.</param>
    public ScrollList(string name, Func<Widget> rowTemplate, float rowHeight, float spacing = 4) : base(name)
    {
        this.rowTemplate = rowTemplate;
        RowHeight = rowHeight;
        Spacing = spacing;
    }

    public float RowHeight { get; }
    public float Spacing { get; }

    /// <summary>Design pixels scrolled from the top; kept within the rows at every layout.</summary>
    public float ScrollOffset => scroll;

    public int RowCount => Children.Count;

    public Widget Row(int index) => Children[index];

    /// <summary>Raised when a row is added or the rows are cleared, so a panel can size itself to them.</summary>
    public event Action? RowsChanged;

    /// <summary>A copy of the row template, appended at the end.</summary>
    public Widget AddRow()
    {
        var row = Add(rowTemplate());
        RowsChanged?.Invoke();
        return row;
    }

    /// <summary>Destroys every row and scrolls back to the top.</summary>
    public void Clear()
    {
        foreach (var row in Children.ToList()) row.Destroy();
        scroll = 0;
        Tree?.Changed();
        RowsChanged?.Invoke();
    }

    /// <summary>Wheel notches: positive scrolls up, towards the first row.</summary>
    public void Scroll(float notches)
    {
        float was = scroll;
        scroll -= notches * (RowHeight + Spacing);
        KeepWithinRows();
        if (scroll != was) Tree?.Changed();
    }

    /// <summary>The rows' whole height in design pixels, the hidden ones left out.</summary>
    public float ContentHeight
    {
        get
        {
            int shown = Children.Count(c => c.Visible);
            return shown == 0 ? 0 : shown * (RowHeight + Spacing) - Spacing;
        }
    }

    /// <summary>
    /// How tall a box round the list stands to show its rows and no more, with the room the box
    /// keeps round the list; one row's height at least, so an empty list still reads as a list,
    /// and never above the tallest the box may be, past which the list scrolls.
    /// </summary>
    public float FittedHeight(float padding, float tallest) => Math.Min(tallest, Math.Max(RowHeight, ContentHeight) + padding);

    // Scrolled no further than the last row's bottom at the list's foot, as laid out last.
    private void KeepWithinRows() => scroll = Math.Clamp(scroll, 0, Math.Max(0, ContentHeight - Rect.Height / scale));

    internal override void LayOutChildren(float scale)
    {
        this.scale = scale;
        KeepWithinRows();
        float y = -scroll;
        foreach (var row in Children)
        {
            row.LayOut(new(Rect.X, Rect.Y + y * scale, Rect.Width, RowHeight * scale), scale);
            if (row.Visible) y += RowHeight + Spacing;
        }
    }
}
