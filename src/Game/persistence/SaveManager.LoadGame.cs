using SixteenPowers.Ai;
using SixteenPowers.Model;

namespace SixteenPowers.Persistence;

/// <summary>The end of every load: the restored game goes on screen and the calendar runs, as after confirming a country.</summary>
public sealed partial class SaveManager
{
    /// <summary>Puts a freshly restored game on screen and lets the calendar run.</summary>
    public void Load_Game()
    {
        gm.Screen.Game_Loaded();
        screen.Panelleri_Kapat();
        screen.Ust_Panel_Ac();
        if (map.Find(gm.gercekOyuncu!.oyuncuName) is { } home) map.FlyTo(home);
        ha.Ana_Oyunculara_Bayrak();
        if (gm.gercekOyuncu?.Entity.Get<Bilgisayar>() is { } brain) brain.Enabled = false;
        Katar_Kurali();
        gm.Game_Started();
        ds.isStoped = false;
        ds.Saved();
        events.ParayiGuncelle();
    }

    /// <summary>Qatar plays only when the saved game had it; a save without it hides it and drops its country.</summary>
    private void Katar_Kurali()
    {
        if (map.Find(Qatar) is not { } qatar) return;
        if (ha.dicUlkeler.ContainsKey(qatar.Index))
        {
            qatar.Hidden = false;
            return;
        }
        qatar.Hidden = true;
        if (Scene.Find(Qatar)?.Get<Ulke>() is not { } ulke || !ha.tumUlkeler.Contains(ulke)) return;
        ha.tumUlkeler.Remove(ulke);
        if (ulke.ulkeSpriteGO is { } marker) map.DestroyMarker(marker);
        ulke.ulkeSpriteGO = null;
        Scene.Destroy(ulke.Entity);
    }
}
