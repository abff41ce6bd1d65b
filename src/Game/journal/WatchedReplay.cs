using SixteenPowers.Platform;

namespace SixteenPowers.Journal;

/// <summary>
/// A kept game played again on the game screen for someone to watch, as the main menu's replays
/// page starts one: each step of the app runs as many of the journal's steps as the pace asks,
/// and the card over the game tells where it stands and each move as it is made again.
/// </summary>
public sealed class WatchedReplay
{
    private readonly GameSession game;
    private readonly JournalReplay replay;
    private readonly ReplayOverlay overlay;
    private readonly IDiagnosticLog log;
    private bool barsShown, refused;

    /// <param name="game">A game made from the journal's start, on a screen of its own.</param>
    public WatchedReplay(GameSession game, GameJournal journal, string name, Texts texts, IDiagnosticLog log, Action toMenu)
    {
        this.game = game;
        this.log = log;
        replay = new JournalReplay(game, journal, name);
        overlay = new ReplayOverlay(game.Screen.Widgets, texts, journal.LastStep, toMenu);
        replay.MoveMade += overlay.Made;
        // The first panel is the player's, whose moves the journal makes: the game is shown bare.
        game.Ui.Panelleri_Kapat();
    }

    public ReplayPace Pace { get; } = new();

    public bool Ended => replay.Ended;

    /// <summary>One step of the app: the journal's game runs on at its pace, and stops for good at a move it refuses.</summary>
    public void Step()
    {
        if (!refused)
        {
            try
            {
                replay.PlayTo(game.Scene.Steps + Pace.StepsFor(1));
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
            game.Ui.Panelleri_Kapat();
            barsShown = true;
        }
        overlay.Show(game.Scene.Steps, Pace.Pace, Pace.Paused, replay.Ended);
    }
}
