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
        Around.p_exitTut.AddClickHandler(() => { gm.Tutorial_Kapat(); Around.p_exitTut.Visible = TutorialSkippable; });
        // The first and start panels take Esc and do nothing with it.
        foreach (var panel in new Widget[] { First.Root, StartScreen.Root })
            Widgets.BindKey(UiKey.Escape, panel, () => { });
    }

    // The game's three moments that set the screen's mode: play shows after a load and a confirmation, the end after the end.
    public void Game_Loaded() => oyunModu = OyunModu.Start;

    public void Country_Confirmed() => oyunModu = OyunModu.Start;

    public void Game_Ended() => oyunModu = OyunModu.Gameover;

    public void First_Panel_Ac()
    {
        oyunModu = OyunModu.First;
        First.Root.Show();
        sm.Popup_Cal();
        // Its every-show call fills the slot rows (Load_Doldur).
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
        Confirmation.Name.Text = haritaAyarlar.secilenUlke is { } chosen ? texts.ShownName(chosen.Name) : "";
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

    // The selected difficulty's button is the one that cannot be clicked, drawn as the one chosen.
    private void Zorluk_Guncelle()
    {
        foreach (var (button, value) in StartScreen.Difficulties)
        {
            var check = Actions.Difficulty(value).Check();
            button.Interactable = check.Allowed;
            button.Selected = check.Offered && !check.Enabled;
        }
    }
}
