using SixteenPowers.Model;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Sim;

namespace SixteenPowers.Ui;

public sealed partial class UiManager
{
    public const string GameScene = "game", MainScene = "main";
    public const float SceneChangeDelay = 0.1f;

    private void WireStartFlow()
    {
        First.NewGame.AddClickHandler(New_Game);
        foreach (var (button, value) in StartScreen.Difficulties)
            button.AddClickHandler(() => { Actions.Difficulty(value).Apply(); Zorluk_Guncelle(); });
        StartScreen.Root.OnShow(Zorluk_Guncelle);
        StartScreen.Ok.AddClickHandler(OyunBaslangic_Ok_Button);
        Confirmation.Confirm.AddClickHandler(Secilen_Ulke_Onay_Ver);
        Confirmation.Cancel.AddClickHandler(Secilen_Ulke_Onay_Kapat);
        Widgets.BindKey(UiKey.Escape, Confirmation.Cancel);
        Around.p_exitTut.AddClickHandler(() => { gm.Tutorial_Kapat(); Around.p_exitTut.Visible = gm.p_exitTutShown; });
        Around.b_restart.AddClickHandler(Restart_Scene);
        Around.b_anaMenuyeDon.AddClickHandler(Ana_Menuye_Don);
        // The first, start and game-over panels take Esc and do nothing with it.
        foreach (var panel in new Widget[] { First.Root, StartScreen.Root, Around.p_oyunSonu })
            Widgets.BindKey(UiKey.Escape, panel, () => { });
    }

    public void First_Panel_Ac()
    {
        oyunModu = OyunModu.First;
        First.Root.Show();
        sm.Popup_Cal();
        Load_Doldur();
    }

    /// <summary>The first panel's best score; the save slots are filled by the save controller.</summary>
    public void Load_Doldur()
    {
        var settings = haritaAyarlar.Services.Settings;
        First.BestScore.Text = settings.HasKey(BestScoreSetting) ? settings.GetInt(BestScoreSetting).formatStringWithDot() : "-";
    }

    public void New_Game()
    {
        Panelleri_Kapat();
        oyunModu = OyunModu.Baslangic;
        sm.Click_Cal();
        OyunBaslangi_Panel_Ac();
    }

    public void OyunBaslangi_Panel_Ac()
    {
        sm.Popup_Cal();
        StartScreen.Root.Show();
    }

    public void OyunBaslangic_Ok_Button()
    {
        Panelleri_Kapat();
        sm.Click_Cal();
        oyunModu = OyunModu.UlkeSecimi;
        Confirmation.Hint.Show();
    }

    public void Ulke_Secim_Onay_Panel_Ac()
    {
        sm.Popup_Cal();
        Confirmation.Hint.Hide();
        Confirmation.Root.Show();
        Confirmation.Name.Text = haritaAyarlar.secilenUlke?.Name ?? "";
        oyunModu = OyunModu.Baslangic;
    }

    /// <summary>Adopts the selected country and starts play: a major power is taken over, any other country becomes a new power.</summary>
    public void Secilen_Ulke_Onay_Ver()
    {
        if (haritaAyarlar.secilenUlke is not { } secilen || !Actions.Confirm(secilen).Apply()) return;
        Panelleri_Kapat();
        sm.Click_Cal();
    }

    public void Secilen_Ulke_Onay_Kapat()
    {
        Panelleri_Kapat();
        sm.Popup_Cal();
        oyunModu = OyunModu.UlkeSecimi;
        Confirmation.Hint.Show();
    }

    /// <summary>
    /// The end of the game as one line until the game-over screen replaces it: won when the
    /// people still back the human power, lost when they do not.
    /// </summary>
    public void Gameover_Panel_Ac()
    {
        Panelleri_Kapat();
        Panel_Genel_Gizle();
        bool won = gercekOyuncu is { halkPuani: > 0 };
        Around.t_oyunSonu.Text = won
            ? (tr ? "Kazandınız: dünyada bağımsız ülke kalmadı." : "You won: no free country is left in the world.")
            : (tr ? "Kaybettiniz: halkınız desteğini çekti." : "You lost: your people no longer support you.");
        Around.p_oyunSonu.Show();
        sm.Popup_Cal();
    }

    public void Restart_Scene() => Sahne_Degistir(GameScene);

    public void Ana_Menuye_Don() => Sahne_Degistir(MainScene);

    private void Sahne_Degistir(string scene)
    {
        sm.Click_Cal();
        gReklam?.Show_Interstitial();
        Scene.StartSequence(Sahne_Yukle(scene));
    }

    // Restart_Oyun and Ana_Menu: the loading panel at once, the scene a tenth of a second later.
    private IEnumerable<float> Sahne_Yukle(string scene)
    {
        Around.p_loading.Show();
        yield return SceneChangeDelay;
        app.LoadScene(scene);
    }

    // The selected difficulty's button is the one that cannot be clicked.
    private void Zorluk_Guncelle()
    {
        foreach (var (button, value) in StartScreen.Difficulties) button.Interactable = Actions.Difficulty(value).Check().Allowed;
    }

    private void Panel_Genel_Gizle() => Browser.p_Genel.Hide();
}
