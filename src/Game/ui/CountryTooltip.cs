using SixteenPowers.Model;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;
using SixteenPowers.Platform.Ui;
using SixteenPowers.World;

namespace SixteenPowers.Ui;

/// <summary>
/// The card that follows the pointer over the map and tells what the country under it is. It
/// floats in the overlay, lets the pointer through, and stays inside the window.
/// </summary>
public sealed class CountryTooltip
{
    public const string PanelName = "p_countryTooltip";
    public const string FlagName = "I_countryTooltipFlag";
    public const string NameLabel = "t_countryTooltipName";
    public const string OwnerLabel = "t_countryTooltipOwner";
    public const string ResourceLabel = "t_countryTooltipResource";
    public const string PrestigeLabel = "t_countryTooltipPrestige";

    private const float Padding = 10, TitleSize = 17, LineSize = 14, LineHeight = 19, TitleHeight = 24;
    private const float FlagWidth = 27, FlagHeight = 18, FlagGap = 7;
    /// <summary>How far from the pointer's tip the card starts, so the pointer never covers it.</summary>
    private const float OffsetX = 16, OffsetY = 20;

    private readonly InputRouter router;
    private readonly HaritaAyarlar ha;
    private readonly ITextMeasure measure;
    private readonly Texts texts;
    private readonly Panel panel;
    private readonly PanelCoverWatch cover;
    private readonly UiImage flag;
    private readonly TextLabel name, owner, resource, prestige;

    public CountryTooltip(InputRouter router, HaritaAyarlar ha, ITextMeasure measure, Texts texts)
    {
        this.router = router;
        this.ha = ha;
        this.measure = measure;
        this.texts = texts;
        panel = router.Tree.Overlay.Add(new Panel(PanelName, PanelLook.Tooltip) { TakesPointer = false, Visible = false });
        cover = new PanelCoverWatch(router.Tree);
        flag = panel.Add(new UiImage(FlagName) { TakesPointer = false, Layout = Layout.At(Anchor.TopLeft, Padding, Padding + 3, FlagWidth, FlagHeight) });
        name = panel.Add(new TextLabel(NameLabel, size: TitleSize) { Layout = Layout.Band(Padding, TitleHeight, Padding + FlagWidth + FlagGap, Padding) });
        owner = Line(OwnerLabel, 0);
        resource = Line(ResourceLabel, 1);
        prestige = Line(PrestigeLabel, 2);
    }

    /// <summary>Follows the pointer: shown over a visible country, hidden over a widget or the ocean, and whenever the screen says so.</summary>
    public void Refresh(bool shown = true)
    {
        var country = router.HoveredCountry;
        if (!shown || country is null || ha.UlkeOf(country) is not { } ulke)
        {
            panel.Hide();
            return;
        }
        var lines = CountryTooltipLines.Of(ha, ulke, texts);
        name.Text = lines.Name;
        owner.Text = lines.Owner;
        resource.Text = lines.Resource;
        prestige.Text = lines.Prestige;
        flag.Sprite = Fonksiyon.FlagPath + country.Name;
        panel.Visible = Place(Width(lines, router.Tree.Scale));
    }

    private TextLabel Line(string labelName, int row) =>
        panel.Add(new TextLabel(labelName, size: LineSize)
        {
            Muted = row > 0,
            Layout = Layout.Band(Padding + TitleHeight + 2 + row * LineHeight, LineHeight, Padding, Padding),
        });

    private float Width(CountryTooltipLines lines, float scale)
    {
        float title = DesignWidth(name, lines.Name, scale) + FlagWidth + FlagGap;
        float rest = Math.Max(DesignWidth(owner, lines.Owner, scale), Math.Max(DesignWidth(resource, lines.Resource, scale), DesignWidth(prestige, lines.Prestige, scale)));
        return MathF.Ceiling(Math.Max(title, rest)) + 2 * Padding;
    }

    // Measured at the whole pixel size the window writes the line in, which a small window rounds up.
    private float DesignWidth(TextLabel label, string text, float scale) => measure.Measure(text, label.PixelsAt(scale)).Width / scale;

    // The card sits below and right of the pointer, or on another side of it at the window's
    // edges and beside a panel; where every side would cover a panel it is not shown.
    private bool Place(float width)
    {
        var tree = router.Tree;
        float scale = tree.Scale;
        float height = 2 * Padding + TitleHeight + 2 + 3 * LineHeight;
        var (px, py) = router.Pointer;
        float w = width * scale, h = height * scale, dx = OffsetX * scale, dy = OffsetY * scale;
        float right = px + dx, left = px - dx - w, below = py + dy, above = py - dy / 2 - h;
        ScreenRect[] places = [new(right, below, w, h), new(left, below, w, h), new(right, above, w, h), new(left, above, w, h)];
        if (PanelCover.FirstFree(places, cover.Now(), tree.ViewWidth, tree.ViewHeight) is not { } place) return false;
        panel.Layout = Layout.At(Anchor.TopLeft, place.X / scale, place.Y / scale, width, height);
        return true;
    }
}
