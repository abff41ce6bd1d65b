using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Services.Consent;

/// <summary>The pieces both dialogs are built of: a veiled card, its link buttons, its main button and its close control.</summary>
internal static class DialogParts
{
    public const float LinkWidth = 180, LinkHeight = 34;

    public static (Panel Veil, Panel Card) Card(UiTree tree, string name, string title, float width, float height)
    {
        var veil = tree.Root.Add(new Panel(name, PanelLook.Shade) { Visible = false });
        var card = veil.Add(new Panel(name + "Card") { Layout = Layout.At(Anchor.Centre, 0, 0, width, height) });
        card.Add(new TextLabel(name.Replace("p_", "t_") + "Title", title, size: 24) { Layout = Layout.Band(18, 32, 28, 60) });
        return (veil, card);
    }

    /// <summary>A link: a small button that opens its address through the gate on a click; none when no address is configured.</summary>
    public static void Link(Panel card, LinkGate links, string name, string caption, string? address, float top, float left)
    {
        if (address is null || !links.IsConfigured(address)) return;
        var button = card.Add(new Button(name) { Layout = Layout.At(Anchor.TopLeft, left, top, LinkWidth, LinkHeight) });
        button.Add(new TextLabel(name.Replace("b_", "t_"), caption, size: 14) { Align = TextAlign.Centre });
        button.AddClickHandler(() => links.Open(address));
    }

    /// <summary>The card's main button, bottom right.</summary>
    public static void Main(Panel card, string name, string caption, Action click)
    {
        var button = card.Add(new Button(name) { Layout = Layout.At(Anchor.BottomRight, 28, 22, 150, 44) });
        button.Add(new TextLabel(name.Replace("b_", "t_"), caption) { Align = TextAlign.Centre });
        button.AddClickHandler(click);
    }

    /// <summary>The "×" at the top right, which Esc clicks too.</summary>
    public static void Close(UiTree tree, Panel card, string name, Action click)
    {
        var close = card.Add(new Button(name) { Layout = Layout.At(Anchor.TopRight, 14, 14, 34, 34) });
        close.Add(new TextLabel(name.Replace("b_", "t_"), "×", size: 20) { Align = TextAlign.Centre });
        close.AddClickHandler(click);
        tree.BindKey(UiKey.Escape, close);
    }
}
