namespace SixteenPowers.Ui;

/// <summary>
/// The nine indicator flashes of the game screen. The simulation calls them only for
/// the human power, money first, in the order of the catalogue's indicator column.
/// </summary>
public interface IIndicatorFlashes
{
    void Anim_Ust_Para();
    void Anim_Ust_Istihdam();
    void Anim_Ust_Enerji();
    void Anim_Ust_Egitim();
    void Anim_Ust_Su();
    void Anim_Ust_Gida();
    void Anim_Ordu();
    void Anim_Istihbarat();
    void Anim_Halk();
}

/// <summary>Flashes nothing: the headless runs and the tests that do not watch the indicators.</summary>
public sealed class NoIndicatorFlashes : IIndicatorFlashes
{
    public void Anim_Ust_Para() { }
    public void Anim_Ust_Istihdam() { }
    public void Anim_Ust_Enerji() { }
    public void Anim_Ust_Egitim() { }
    public void Anim_Ust_Su() { }
    public void Anim_Ust_Gida() { }
    public void Anim_Ordu() { }
    public void Anim_Istihbarat() { }
    public void Anim_Halk() { }
}
