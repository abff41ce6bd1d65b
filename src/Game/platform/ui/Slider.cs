namespace SixteenPowers.Platform.Ui;

/// <summary>A value between a minimum and a maximum, set by pressing or dragging along the slider.</summary>
public sealed class Slider(string name) : Control(name)
{
    private float value;

    public event Action<float>? ValueChanged;

    private float min, max = 1;

    public float Min
    {
        get => min;
        set => Change(ref min, value);
    }

    public float Max
    {
        get => max;
        set => Change(ref max, value);
    }

    /// <summary>Whole numbers only, as a month slider counts.</summary>
    public bool WholeNumbers { get; set; }

    /// <summary>Kept between the minimum and the maximum.</summary>
    public float Value
    {
        get => value;
        set
        {
            float v = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Math.Min(Min, Max), Math.Max(Min, Max));
            if (v == this.value) return;
            this.value = v;
            Tree?.SliderMoved();
            ValueChanged?.Invoke(v);
        }
    }

    /// <summary>Where the value stands between the minimum (0) and the maximum (1).</summary>
    public float Fraction => Max == Min ? 0 : (value - Min) / (Max - Min);

    internal override void Press(float x, float y) => Drag(x, y);

    internal override void Drag(float x, float y)
    {
        if (!Accepts || Rect.Width <= 0) return;
        Value = Min + Math.Clamp((x - Rect.X) / Rect.Width, 0, 1) * (Max - Min);
    }
}
