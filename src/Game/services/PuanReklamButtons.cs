using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;

namespace SixteenPowers.Services;

/// <summary>
/// The two advert controls of the points row's advert panel <c>p_puanReklam</c>: one asks for
/// the start bonus, the other for the money reward. Each says what it gives, and its tooltip the whole reward.
/// </summary>
public static class PuanReklamButtons
{
    public const string StartBonusButton = "b_reklamBonus", MoneyButton = "b_reklamPara";

    /// <summary>Adds both controls side by side, filling the panel.</summary>
    public static (Button StartBonus, Button Money) AddTo(Panel p_puanReklam, AdMobScript adManager, Texts texts)
    {
        var bonus = Add(p_puanReklam, StartBonusButton, texts["adverts.bonus"], 0, () => adManager.Odullu_Reklam_Goster(0));
        var money = Add(p_puanReklam, MoneyButton, texts["adverts.money"], 0.5f, () => adManager.Odullu_Reklam_Goster(1));
        bonus.Tip = texts["tip.bonus"];
        money.Tip = texts["tip.money"];
        adManager.Controls.AddRange([bonus, money]);
        return (bonus, money);
    }

    private static Button Add(Panel panel, string name, string caption, float from, Action click)
    {
        var button = panel.Add(new Button(name) { Layout = new Layout(from, 0, from + 0.5f, 1, 3, 3, -3, -3) });
        button.Add(new TextLabel(name.Replace("b_", "t_"), caption, size: 13) { Align = TextAlign.Centre });
        button.AddClickHandler(click);
        return button;
    }
}
