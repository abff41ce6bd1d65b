using System.Globalization;
using SixteenPowers.Menu;
using SixteenPowers.Model;
using SixteenPowers.News;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Ui;

/// <summary>
/// The message list <c>p_Mesajlar</c>: every news item as a row, oldest first, each with who and
/// where, what happened, and a control that deletes it; the count "| n" over them. The list is
/// drawn afresh each time it is shown and after every deletion. A click on a row's text flies
/// the map to that message's country and closes the list. The language is read the first time
/// the list is shown.
/// </summary>
public sealed class Mesaj : IModalPanel
{
    /// <summary>The pause the open list holds.</summary>
    public const string Pause = "p_Mesajlar";
    private const float RowHeight = 56;

    // The list's frame: its tallest, where its top edge stays, and the room round the rows.
    private const float Width = 660, TallestHeight = 580, ListTop = 62, BoxMargin = 16, ListPadding = 16;

    private readonly IScreenHooks hooks;
    private readonly Haberler news;
    // The sound and the map of the screen, for the list's pop-up and its flight to a message's country.
    private readonly ScreenContext screen;
    private readonly Texts texts;

    /// <summary>The texts of the list in its language, read when it is first shown and kept for the game.</summary>
    private Texts listTexts;

    public Mesaj(Panel parent, ScreenContext screen)
    {
        hooks = screen.Hooks;
        news = screen.News;
        this.screen = screen;
        texts = screen.Texts;
        // Until the list is first shown, as a list of no language: English.
        listTexts = texts.In("");

        p_Mesajlar = parent.Add(new Panel("p_Mesajlar") { Visible = false });
        p_Mesajlar.Add(new TextLabel("t_mesajlarBaslik", texts["messages.title"], 22) { Layout = Layout.At(Anchor.TopLeft, 24, 16, 110, 32) });
        t_mesajSayisi = p_Mesajlar.Add(new TextLabel("t_mesajSayisi", "| 0", 20) { Muted = true, Layout = Layout.At(Anchor.TopLeft, 138, 17, 120, 32) });
        b_mesajlarKapat = ViewKit.Captioned(p_Mesajlar, "b_mesajlarKapat", "×", Layout.At(Anchor.TopRight, 14, 14, 34, 34), 20);
        b_mesajlarKapat.AddClickHandler(Mesajlari_Kapat);
        var box = p_Mesajlar.Add(new Panel("p_mesajListe", PanelLook.Inset) { Layout = Layout.Fill(BoxMargin, ListTop, BoxMargin, BoxMargin) });
        content = box.Add(new ScrollList("content", Row, RowHeight, 6) { Layout = Layout.Fill(8, 8, 8, 8) });
        t_mesajYok = box.Add(new TextLabel("t_mesajYok", texts["messages.none"], 15) { Muted = true, Align = TextAlign.Centre, Layout = Layout.Fill(14, 8, 14, 8) });
        content.RowsChanged += FitToRows;
        FitToRows();
        p_Mesajlar.Tree!.BindKey(UiKey.Escape, b_mesajlarKapat);

        p_Mesajlar.OnFirstShow(() => listTexts = texts.In(texts.LanguageCode));
        p_Mesajlar.OnShow(Mesaj_Kontrol);
    }

    public Panel p_Mesajlar { get; }

    public PanelRole Role => new(p_Mesajlar, PausesTheGame: true, () => hooks.ReleasePause(Pause));
    public TextLabel t_mesajSayisi { get; }
    public Button b_mesajlarKapat { get; }
    public ScrollList content { get; }

    /// <summary>The sentence an empty list shows in place of its rows.</summary>
    public TextLabel t_mesajYok { get; }

    /// <summary>Opens the list over the map: it pauses the game unless the list is already the mode.</summary>
    public void Mesajlari_Ac()
    {
        screen.Sound.Popup_Cal();
        if (hooks.oyunModu != OyunModu.Mesaj)
        {
            hooks.oyunModu = OyunModu.Mesaj;
            hooks.HoldPause(Pause);
        }
        hooks.Panelleri_Kapat(opening: p_Mesajlar);
        p_Mesajlar.Show();
    }

    /// <summary>Closes the list and gives up its pause; whatever the mode was before, it is <c>Start</c> afterwards.</summary>
    public void Mesajlari_Kapat()
    {
        screen.Sound.Popup_Cal();
        hooks.oyunModu = OyunModu.Start;
        hooks.ReleasePause(Pause);
        p_Mesajlar.Hide();
        hooks.Panelleri_Kapat();
    }

    /// <summary>Draws the whole list from the news log.</summary>
    public void Mesaj_Kontrol()
    {
        content.Clear();
        t_mesajSayisi.Text = "| " + news.haberler.Count.ToString(CultureInfo.InvariantCulture);
        foreach (var haber in news.haberler)
        {
            var row = content.AddRow();
            ((Button)row.Children[0]).AddClickHandler(() => Go_To(haber));
            ((TextLabel)row.Children[1]).Text = MessageText.Who(haber, listTexts);
            ((TextLabel)row.Children[2]).Text = MessageText.What(haber, listTexts);
            ((Button)row.Children[3]).AddClickHandler(() => Remove_Message(haber));
        }
    }

    /// <summary>Deletes the item, if it is still in the log, and draws the list again; the message box keeps its count.</summary>
    public void Remove_Message(Haber hab)
    {
        news.Haber_Sil(hab);
        Mesaj_Kontrol();
    }

    // The place of the message, or the acting power's home for news of no place (new needs).
    private void Go_To(Haber haber)
    {
        screen.Map.FlyQuicklyTo(haber.Nereye?.ulkeSahibi ?? haber.Kim.oyuncuCountry);
        Mesajlari_Kapat();
    }

    // The list is as tall as its rows, up to its full height; its top edge stays where the full
    // list's would be, centred in the window, so nothing moves under the pointer as rows come and go.
    private void FitToRows()
    {
        float height = ListTop + BoxMargin + content.FittedHeight(ListPadding, TallestHeight - ListTop - BoxMargin);
        p_Mesajlar.Layout = new Layout(0.5f, 0.5f, 0.5f, 0.5f, -Width / 2, -TallestHeight / 2, Width / 2, -TallestHeight / 2 + height);
        t_mesajYok.Visible = content.RowCount == 0;
    }

    private static Widget Row()
    {
        var row = new Panel("p_mesajSatir", PanelLook.Clear);
        row.Add(new Button("b_mesajUlke") { Layout = Layout.Fill(0, 0, 48, 0) });
        row.Add(new TextLabel("t_mesajKim", "", 15) { Layout = Layout.Band(6, 22, 14, 56) });
        row.Add(new TextLabel("t_mesajNe", "", 14) { Muted = true, Layout = Layout.Band(29, 20, 14, 56) });
        var delete = row.Add(new Button("b_mesajSil") { Layout = Layout.At(Anchor.Right, 6, 0, 36, 36) });
        delete.Add(new TextLabel("t_mesajSilCaption", "×", 18) { Align = TextAlign.Centre });
        return row;
    }
}
