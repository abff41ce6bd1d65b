using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Sim;

namespace SixteenPowers.Ui;

/// <summary>
/// The nine indicator flashes of the top bar and the points row. Each sets the indicator's
/// "oynat" for one second through a timed sequence of its own; a later flash of the same
/// indicator never cancels an earlier one, so with two purchases half a second apart the first
/// sequence turns the flag off while the second still runs, and the second turns it off again.
/// The screen services are made before the screen exists, so the flashes are attached to the
/// screen's widgets and frame loop once both are built; until then they flash nothing.
/// </summary>
public sealed class IndicatorFlashes : IIndicatorFlashes
{
    public const string Parameter = "oynat";
    public const float Duration = 1.0f;

    // Each animator of the design lives on its indicator panel; the panel's name finds it.
    public const string animUstPara = "p_ustPara", animUstIstihdam = "p_ustis", animUstEnerji = "p_ustEnerji",
        animUstEgitim = "p_ustEgitim", animUstSu = "p_ustSu", animUstGida = "p_ustGida",
        animOrdu = "p_puanOrdu", animIstihbarat = "p_puanIstihbarat", animHalk = "p_puanHalk";

    private UiTree? tree;
    private Scene? scene;

    /// <summary>Ties the flashes to the screen's widget tree and the scene whose frame loop runs their sequences.</summary>
    public void Attach(UiTree widgets, Scene frameLoop)
    {
        tree = widgets;
        scene = frameLoop;
    }

    public void Anim_Ust_Para() => Flash(animUstPara);
    public void Anim_Ust_Istihdam() => Flash(animUstIstihdam);
    public void Anim_Ust_Enerji() => Flash(animUstEnerji);
    public void Anim_Ust_Egitim() => Flash(animUstEgitim);
    public void Anim_Ust_Su() => Flash(animUstSu);
    public void Anim_Ust_Gida() => Flash(animUstGida);
    public void Anim_Ordu() => Flash(animOrdu);
    public void Anim_Istihbarat() => Flash(animIstihbarat);
    public void Anim_Halk() => Flash(animHalk);

    private void Flash(string indicator)
    {
        if (tree?.Find(indicator) is not { } widget || scene is null) return;
        widget.Animator.SetBool(Parameter, true);
        scene.StartSequence(Off(widget.Animator, Duration));
    }

    private static IEnumerable<float> Off(Animator animator, float duration)
    {
        yield return duration;
        animator.SetBool(Parameter, false);
    }
}
