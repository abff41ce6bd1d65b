namespace SixteenPowers.Sim;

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
