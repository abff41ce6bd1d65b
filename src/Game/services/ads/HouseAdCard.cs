using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Services.Ads;

/// <summary>
/// The card of a house advert, over a veil that covers the whole window: what it offers, the
/// countdown and the close control, which works once the countdown is over. The card lasts from
/// screen to screen, so its texts are written each time it opens, in the language of the moment.
/// </summary>
internal sealed class HouseAdCard
{
    public const string PanelName = "p_houseAdvert";
    public const string TitleLabel = "t_houseAdvertTitle";
    public const string CountdownLabel = "t_houseAdvertCountdown";
    public const string CloseButton = "b_houseAdvertClose";

    private readonly Panel veil;
    private readonly Texts texts;
    private readonly TextLabel title, countdown;
    private readonly LanguageLabels labels;
    private readonly Button close;
    private HouseAdvert? showing;

    public HouseAdCard(UiTree tree, Texts texts)
    {
        this.texts = texts;
        labels = new LanguageLabels(texts);
        veil = tree.Root.Add(new Panel(PanelName, PanelLook.Shade) { Visible = false });
        var card = veil.Add(new Panel("p_houseAdvertCard") { Layout = Layout.At(Anchor.Centre, 0, 0, 520, 210) });
        title = card.Add(new TextLabel(TitleLabel, size: 22) { Layout = Layout.Band(20, 30, 24, 24) });
        labels.Add(card.Add(new TextLabel("t_houseAdvertBody") { Wrap = true, Layout = Layout.Band(62, 70, 24, 24) }), "advert.body");
        countdown = card.Add(new TextLabel(CountdownLabel) { Muted = true, Layout = Layout.BandFromBottom(24, 36, 24, 170) });
        close = card.Add(new Button(CloseButton) { Layout = Layout.At(Anchor.BottomRight, 24, 20, 130, 40) });
        labels.Add(close.Add(new TextLabel("t_houseAdvertClose") { Align = TextAlign.Centre }), "advert.close");
        close.AddClickHandler(() => showing?.Close());
        tree.BindKey(UiKey.Escape, close);
    }

    public void Open(HouseAdvert advert)
    {
        showing = advert;
        title.Text = texts[advert.Rewarded ? "advert.rewardedTitle" : "advert.title"];
        labels.Write();
        Refresh(advert);
        veil.Show();
    }

    public void Refresh(HouseAdvert advert)
    {
        if (advert != showing) return;
        int seconds = (int)MathF.Ceiling(advert.Countdown);
        close.Interactable = seconds == 0;
        countdown.Text = seconds > 0
            ? texts.Format(advert.Rewarded ? "advert.rewardIn" : "advert.closeIn", seconds)
            : advert.Rewarded ? texts["advert.rewardEarned"] : "";
    }

    public void Close()
    {
        // With no advert held, a late Refresh or click does nothing.
        showing = null;
        veil.Hide();
    }
}
