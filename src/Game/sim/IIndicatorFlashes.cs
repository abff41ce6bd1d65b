namespace SixteenPowers.Sim;

/// <summary>
/// The nine indicator flashes the rules ask of the screen. The simulation calls them only for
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
