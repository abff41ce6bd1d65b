using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Ui;

/// <summary>
/// The settings' row for the size of the interface: smaller and larger by a quarter of today's
/// size, from three quarters to twice it, with the size between them. The size is kept in the
/// settings store, and the app applies it from there on the next frame.
/// </summary>
public sealed class UiScaleRow
{
    /// <summary>How far one press moves the size.</summary>
    public const float Step = 0.25f;

    private static readonly FloatSetting Setting = SettingRanges.UiScale;

    private readonly ISettingsStore settings;
    private readonly Texts texts;

    public UiScaleRow(Panel page, ISettingsStore settings, Texts texts, Layout caption, Layout control)
    {
        this.settings = settings;
        this.texts = texts;
        page.Add(new TextLabel("t_uiScaleCaption", texts["settings.uiScale"]) { Layout = caption, Muted = true });
        var row = page.Add(new Panel("p_uiScale", PanelLook.Clear) { Layout = control });
        b_uiScaleSmaller = ViewKit.Captioned(row, "b_uiScaleSmaller", "-", Layout.At(Anchor.Left, 0, 0, 44, 40), 24);
        b_uiScaleLarger = ViewKit.Captioned(row, "b_uiScaleLarger", "+", Layout.At(Anchor.Right, 0, 0, 44, 40), 24);
        t_uiScale = row.Add(new TextLabel("t_uiScale", "-") { Align = TextAlign.Centre, Layout = Layout.Fill(48, 0, 48, 0) });
        b_uiScaleSmaller.AddClickHandler(() => Store(Smaller(Setting.Read(settings))));
        b_uiScaleLarger.AddClickHandler(() => Store(Larger(Setting.Read(settings))));
    }

    public Button b_uiScaleSmaller { get; }
    public Button b_uiScaleLarger { get; }
    public TextLabel t_uiScale { get; }

    /// <summary>Shows the stored size, and which way it can still go.</summary>
    public void Refresh()
    {
        float scale = Setting.Read(settings);
        t_uiScale.Text = texts.Format("settings.percent", (int)MathF.Round(scale * 100));
        b_uiScaleSmaller.Interactable = scale > Setting.Min;
        b_uiScaleLarger.Interactable = scale < Setting.Max;
    }

    /// <summary>The next step below, so that a size between steps (written by hand) comes back onto them.</summary>
    public static float Smaller(float scale) => Math.Max(Setting.Min, OnStep(MathF.Ceiling(scale / Step - 0.001f) - 1));

    /// <summary>The next step above.</summary>
    public static float Larger(float scale) => Math.Min(Setting.Max, OnStep(MathF.Floor(scale / Step + 0.001f) + 1));

    private static float OnStep(float steps) => steps * Step;

    private void Store(float scale)
    {
        settings.SetFloat(Setting.Key, scale);
        Refresh();
    }
}
