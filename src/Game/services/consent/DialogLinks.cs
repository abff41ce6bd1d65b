using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Services.Consent;

/// <summary>A link of the dialogs: a small button that opens its address through the gate on a click; none when no address is configured.</summary>
internal static class DialogLinks
{
    public const float Width = 180, Height = 34;

    public static Button? Add(Panel card, LinkGate links, string name, string caption, string? address, float top, float left)
    {
        if (address is null || !links.IsConfigured(address)) return null;
        var button = card.Add(new Button(name) { Layout = Layout.At(Anchor.TopLeft, left, top, Width, Height) });
        button.Add(new TextLabel(name.Replace("b_", "t_"), caption, size: 14) { Align = TextAlign.Centre });
        button.AddClickHandler(() => links.Open(address));
        return button;
    }
}
