using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Ui;

namespace SixteenPowers.Journal;

/// <summary>
/// A journal's game played again on the game screen for someone to watch: each step asked for
/// runs as many of the journal's steps as the pace makes of it, and the card over the game tells
/// where it stands and each move as it is made again.
/// </summary>
public sealed class WatchedReplay
{
    private readonly GameSession game;
    private readonly JournalReplay replay;
    private readonly ReplayOverlay overlay;
    private readonly IDiagnosticLog log;
    private bool barsShown, refused;

    /// <param name="game">A game made from the journal's start, on a screen of its own.</param>
    /// <param name="tree">Where the card goes: the game screen's own widgets for a replay chosen on the menu, which go with it.</param>
    /// <param name="toMenu">The card's way back to the main menu, if the replay has one.</param>
    public WatchedReplay(GameSession game, GameJournal journal, string name, UiTree tree, Texts texts, IDiagnosticLog log, Action? toMenu)
    {
        this.game = game;
        this.log = log;
        replay = new JournalReplay(game, journal, name);
        overlay = new ReplayOverlay(tree, texts, game.Catalogue.Catalogue, journal.LastStep, toMenu);
        replay.MoveMade += overlay.Made;
        // The first panel is the player's, whose moves the journal makes: the game is shown bare.
        new ScreenMoves(game).CloseThePanels();
    }

    public ReplayPace Pace { get; } = new();

    public bool Ended => replay.Ended;

    /// <summary>Steps of real time: the journal's game runs on at its pace, and stops for good at a move it refuses.</summary>
    public void Step(int realSteps)
    {
        if (!refused)
        {
            try
            {
                replay.PlayTo(game.Scene.Steps + Pace.StepsFor(realSteps));
            }
            catch (JournalRefusedException e)
            {
                log.Log(e.Message);
                overlay.Refused(e.Message);
                refused = true;
            }
        }
        // Once the country is confirmed the game's bars come up, as after the player's own confirmation.
        if (!barsShown && game.Gm.gercekOyuncu is not null)
        {
            new ScreenMoves(game).CloseThePanels();
            barsShown = true;
        }
        overlay.Show(game.Scene.Steps, Pace.Pace, Pace.Paused, replay.Ended);
    }
}
