using SixteenPowers.Model;
using SixteenPowers.News;

namespace SixteenPowers.Sim.Actions;

/// <summary>
/// A prestige move of the human power on a country, paid in intelligence points. It is offered
/// only on a free country (no power's home, no base). After the move the caller's panel is
/// rebuilt, and only then is the money event raised, so the points on screen follow.
/// </summary>
public abstract class PrestigeAction(MyEvents events, Ulke country, Oyuncu human, int deger, MoveLog moves) : IPlayerAction
{
    public Ulke Country => country;
    public Oyuncu Human => human;
    public int Deger => deger;

    public abstract ActionCheck Check();

    public bool Apply() => Apply(afterMove: null);

    /// <param name="afterMove">Runs between the move and the money event: the panel's sound and rebuild.</param>
    public abstract string Words { get; }

    public bool Apply(Action? afterMove) => moves.Apply(this, () => Make(afterMove));

    private bool Make(Action? afterMove)
    {
        if (!Check().Allowed) return false;
        Move();
        afterMove?.Invoke();
        events.ParayiGuncelle();
        return true;
    }

    protected abstract void Move();
}
