using SixteenPowers.Model;
using SixteenPowers.News;

namespace SixteenPowers.Sim.Actions;

/// <summary>
/// Coins the player took from the treasury become the human power's money. The treasury lives
/// outside the game, in the settings shared by every game, and has been drawn on already when
/// this runs; the game's part is the money, any amount above none.
/// </summary>
public sealed class TakeCoins(Oyuncu human, MyEvents events, int amount, MoveLog moves) : IPlayerAction
{
    public const string Kind = "coins";

    public string Words => $"{Kind} {amount}";

    public ActionCheck Check() => amount > 0 ? new ActionCheck(true, true) : ActionCheck.NotOffered;

    public bool Apply() => moves.Apply(this, () =>
    {
        if (!Check().Allowed) return false;
        human.Para_Ekle_Cikar(amount, Ledger.LedgerCause.Treasury);
        events.ParayiGuncelle();
        return true;
    });
}
