using SixteenPowers.Sim;

namespace SixteenPowers.Ai.Autoplay;

/// <summary>
/// A simple player for the human power, for balance and soak runs: once per computer step pass
/// it buys for its needs, buys points, and works on one country at a time through the actions
/// a player has. It never uses the computer brain.
/// </summary>
public sealed class Autoplayer
{
    private readonly AutoplayPurchases purchases;
    private readonly AutoplayConquest conquest;

    public Autoplayer(GameSession game)
    {
        var human = game.Gm.gercekOyuncu ?? throw new InvalidOperationException("autoplay needs the player's country confirmed first");
        purchases = new AutoplayPurchases(game.Catalogue, game.Actions, human);
        conquest = new AutoplayConquest(game.Registry, game.Actions, human);
        game.Clock.StepPassRan += Act;
    }

    /// <summary>Needs first: a power whose people turn away loses the game whatever it holds.</summary>
    public void Act()
    {
        bool needsCovered = purchases.BuyForNeeds();
        if (needsCovered) purchases.BuyPoints(conquest.WantsArmy);
        conquest.Act();
    }
}
