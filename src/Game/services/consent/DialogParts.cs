using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Services.Consent;

/// <summary>
/// The pieces both dialogs are built of: a veiled card, its link buttons, its main button and its
/// close control. Their texts are given by key, so that the dialog writes them again as it opens.
/// </summary>
internal static class DialogParts
{
    public const float LinkWidth = 180, LinkHeight = 34;

    public static (Panel Veil, Panel Card) Card(UiTree tree, string name, LanguageLabels texts, string titleKey, float width, float height)
    {
        var veil = tree.Root.Add(new Panel(name, PanelLook.Shade) { Visible = false });
        var card = veil.Add(new Panel(name + "Card") { Layout = Layout.At(Anchor.Centre, 0, 0, width, height) });
        texts.Add(card.Add(new TextLabel(name.Replace("p_", "t_") + "Title", size: 24) { Layout = Layout.Band(18, 32, 28, 60) }), titleKey);
        return (veil, card);
    }

    /// <summary>A link: a small button that opens its address through the gate on a click; none when no address is configured.</summary>
    public static void Link(Panel card, LinkGate links, string name, LanguageLabels texts, string captionKey, string? address, float top, float left)
    {
        if (address is null || !links.IsConfigured(address)) return;
        var button = card.Add(new Button(name) { Layout = Layout.At(Anchor.TopLeft, left, top, LinkWidth, LinkHeight) });
        texts.Add(button.Add(new TextLabel(name.Replace("b_", "t_"), size: 14) { Align = TextAlign.Centre }), captionKey);
        button.AddClickHandler(() => links.Open(address));
    }

    /// <summary>The card's main button, bottom right.</summary>
    public static void Main(Panel card, string name, LanguageLabels texts, string captionKey, Action click)
    {
        var button = card.Add(new Button(name) { Layout = Layout.At(Anchor.BottomRight, 28, 22, 150, 44) });
        texts.Add(button.Add(new TextLabel(name.Replace("b_", "t_")) { Align = TextAlign.Centre }), captionKey);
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
