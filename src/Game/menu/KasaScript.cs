using SixteenPowers.Model;
using SixteenPowers.News;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Sim;
using SixteenPowers.Sim.Actions;
using SixteenPowers.Ui;

namespace SixteenPowers.Menu;

/// <summary>
/// The game screen's treasury panel: a slider from 0 to the treasury read when it opened, at a
/// tenth of it to begin with, and a take button that moves the chosen whole coins from the
/// treasury into the human power's money. The treasury button of the screen calls <see cref="Slider_Ac"/>.
/// The treasury is read again when the coins are taken, since it may have grown while the panel
/// stood open (the game over pays its coins in), and the game-over screen closes the panel.
/// </summary>
public sealed class KasaScript : Component
{
    public const string EntityName = "KasaScript";
    public const string PanelName = "p_slider", SliderName = "s_kasa", AmountLabel = "t_alinacak", KasaLabel = "t_kasa";
    public const string TakeButton = "b_parayiAl", CloseButton = "b_sliderKapat";

    public UiManager um { get; private set; } = null!;
    public readonly Panel panel;
    public readonly Slider p_slider;
    /// <summary>
    /// The treasury as read at the last opening, less what was taken since; moving the slider
    /// leaves it alone.
    /// </summary>
    public int kasa;
    public int alinacakPara;
    public readonly TextLabel t_alinacak;
    public readonly TextLabel t_kasa;

    private readonly ISettingsStore settings;

    public KasaScript(ISettingsStore settings, UiTree tree, Texts texts)
    {
        this.settings = settings;
        panel = tree.Root.Add(new Panel(PanelName) { Layout = Layout.At(Anchor.Centre, 0, 0, 420, 230) });
        panel.Add(new TextLabel("t_kasaTitle", texts["menu.fromTreasury"], size: 18) { Layout = Layout.Band(16, 28, 20, 60) });
        t_kasa = panel.Add(new TextLabel(KasaLabel) { Muted = true, Align = TextAlign.Right, Layout = Layout.Band(16, 28, 20, 60) });
        p_slider = panel.Add(new Slider(SliderName) { Layout = Layout.Band(62, 36, 24, 24) });
        t_alinacak = panel.Add(new TextLabel(AmountLabel, size: 22) { Align = TextAlign.Centre, Layout = Layout.Band(104, 32, 20, 20) });
        var take = panel.Add(new Button(TakeButton) { Layout = Layout.At(Anchor.Bottom, 0, 18, 160, 44) });
        take.Add(new TextLabel("t_parayiAl", texts["menu.take"]) { Align = TextAlign.Centre });
        take.AddClickHandler(Parayi_Al);
        var close = panel.Add(new Button(CloseButton) { Layout = Layout.At(Anchor.TopRight, 12, 12, 32, 32) });
        close.Add(new TextLabel("t_sliderKapat", "×", size: 20) { Align = TextAlign.Centre });
        close.AddClickHandler(Slideri_Kapat);
        tree.BindKey(UiKey.Escape, close);
        p_slider.ValueChanged += _ => Slider_Degis();
    }

    public override void Start()
    {
        um = Find<UiManager>(UiManager.EntityName);
        panel.Hide();
        // Drawn above the game-over screen, the panel would go on taking clicks over it.
        um.Extras.GameOver.p_GameOver.OnShow(Slideri_Kapat);
    }

    public void Slider_Ac()
    {
        panel.Show();
        Degerleri_Kontrol_Et();
    }

    public void Degerleri_Kontrol_Et()
    {
        kasa = settings.GetInt(MainMenu.KasaKey);
        p_slider.Min = 0;
        p_slider.Max = kasa;
        // Integer division rounds down: a treasury of 1234 starts at 123, and one below 10 starts
        // at 0.
        p_slider.Value = kasa / 10;
        alinacakPara = (int)p_slider.Value;
        t_alinacak.Text = alinacakPara.formatStringWithDot();
        t_kasa.Text = kasa.formatStringWithDot();
    }

    public void Slider_Degis()
    {
        // The cast drops any fraction, so a slider at 123.9 takes 123 coins.
        alinacakPara = (int)p_slider.Value;
        t_alinacak.Text = alinacakPara.formatStringWithDot();
    }

    public void Parayi_Al()
    {
        if (um.gercekOyuncu is not { } human) return;
        // Taken from the treasury as it is now, not as it was when the panel opened: a game over
        // or another copy of the game may have changed it since.
        int amount = alinacakPara;
        bool taken = false;
        kasa = settings.Change(MainMenu.KasaKey, now =>
        {
            taken = now >= amount;
            return taken ? now - amount : now;
        });
        var events = Find<MyEvents>(EntityNames.Events);
        if (!taken || !new TakeCoins(human, events, amount, Find<GM>(EntityNames.GameFlow).Moves).Apply()) events.ParayiGuncelle();
        Slideri_Kapat();
    }

    public void Slideri_Kapat() => panel.Hide();
}
