namespace SixteenPowers.Sim.Actions;

/// <summary>
/// The reward of a rewarded advert watched to its end: the start bonus, paid when play starts or
/// resumes, or money, paid at once. Always offered: the advert's end is the check.
/// </summary>
public sealed class EarnReward(GM gm, bool startBonus) : IPlayerAction
{
    public const string Kind = "reward", StartBonus = "start", Money = "money";

    public string Words => $"{Kind} {(startBonus ? StartBonus : Money)}";

    public ActionCheck Check() => new(true, true);

    public bool Apply() => gm.Moves.Apply(this, () =>
    {
        (gm.isOdul1, gm.isOdul2) = (startBonus, !startBonus);
        gm.OdulKontrol();
        return true;
    });
}
