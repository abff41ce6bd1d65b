using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Ui.Panels;

/// <summary>
/// The help overlay <c>p_help</c>: every key and mouse action of the game in one table. F1 or ?
/// shows it over whatever screen is up and hides it again, as do Escape and its close button. It
/// holds nothing paused: a player reads it beside the map. Its texts are written each time it
/// shows, in the language of the moment.
/// </summary>
public sealed class HelpPanel : IModalPanel
{
    public const string Name = "p_help", CloseButton = "b_helpClose";
    private const float Width = 720, RowTop = 66, RowHeight = 32, KeysWidth = 220, Margin = 24;

    // The controls in the order a new player meets them: the map first, then the clock and the panels.
    private static readonly (string Keys, string Action)[] Rows =
    [
        ("help.click.keys", "help.click"),
        ("help.drag.keys", "help.drag"),
        ("help.zoom.keys", "help.zoom"),
        ("help.hover.keys", "help.hover"),
        ("help.speed.keys", "help.speed"),
        ("help.pause.keys", "help.pause"),
        ("help.fullscreen.keys", "help.fullscreen"),
        ("help.interfaceSize.keys", "help.interfaceSize"),
        ("help.escape.keys", "help.escape"),
        ("help.help.keys", "help.help"),
    ];

    public HelpPanel(UiTree tree, Texts texts)
    {
        float height = RowTop + Rows.Length * RowHeight + 80;
        Root = tree.Overlay.Add(new Panel(Name) { Visible = false, Layout = Layout.At(Anchor.Centre, 0, 0, Width, height) });
        var labels = new LanguageLabels(texts);
        labels.Add(Kit.Label(Root, "t_helpTitle", "", Layout.Band(18, 32, Margin, Margin), Kit.Title), "help.title");
        for (int i = 0; i < Rows.Length; i++)
        {
            float top = RowTop + i * RowHeight;
            labels.Add(Kit.Label(Root, "t_helpKeys" + i, "", Layout.Band(top, RowHeight, Margin, Width - Margin - KeysWidth), 15), Rows[i].Keys);
            labels.Add(Kit.Label(Root, "t_helpAction" + i, "", Layout.Band(top, RowHeight, Margin + KeysWidth, Margin), 15, muted: true), Rows[i].Action);
        }
        var close = Kit.Button(Root, CloseButton, "", Layout.At(Anchor.Bottom, 0, 20, 160, 40));
        labels.Add((TextLabel)close.Children[0], "help.close");
        Root.OnShow(labels.Write);
        close.AddClickHandler(Root.Hide);
        tree.BindKey(UiKey.Help, tree.Root, Root.Show);
        tree.BindKey(UiKey.Help, Root, Root.Hide);
        tree.BindKey(UiKey.Escape, close);
    }

    public Panel Root { get; }

    public PanelRole Role => PanelRole.Standing(Root);
}
