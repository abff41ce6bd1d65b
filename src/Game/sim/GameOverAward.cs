using SixteenPowers.Menu;
using SixteenPowers.Model;
using SixteenPowers.Platform;
using SixteenPowers.World;

namespace SixteenPowers.Sim;

/// <summary>
/// What a finished game pays once: the coins the human power earned, added to the treasury "kasa",
/// and its score kept in "bestScore" when it beats the best. Paid the first frame the game is over,
/// with or without a screen to show it; a game loaded from a save that has paid pays nothing again.
/// </summary>
public sealed class GameOverAward(ISettingsStore settings) : Component, ICountingUpdate
{
    private GM gm = null!;

    /// <summary>Whether this game's coins and best score are credited: in this scene, or before the save it was loaded from.</summary>
    public bool Given { get; set; }

    /// <summary>Raised when the award is credited, so that the save the game came from remembers it.</summary>
    public event Action? Credited;

    public override void Awake() => gm = Find<GM>(EntityNames.GameFlow);

    public override void Update(float dt)
    {
        if (Due) Settle(gm.gercekOyuncu!);
    }

    public int IdleFrames(float dt, int limit) => Due ? 0 : limit;

    public void SkipIdleFrames(int frames, float dt) { }

    private bool Due => gm.isGameFinished && !Given && gm.gercekOyuncu is not null;

    /// <summary>
    /// Pays the award unless it is given already, and tells what the game-over screen shows: the
    /// coins earned and the best score, which counts this game's score even when it paid before.
    /// </summary>
    public (int Earned, int Best) Settle(Oyuncu human)
    {
        bool pays = !Given;
        int earned = Fonksiyon.You_Earned(human);
        // Added to the treasury as it is on disk, which another copy of the game may have changed.
        if (pays) settings.Change(MainMenu.KasaKey, kasa => Saturating.Add(kasa, earned));

        int score = Fonksiyon.Score_Bul(human);
        // A missing best score is no score yet: any score beats it.
        int best = pays
            ? settings.Change(MainMenu.BestScoreKey, stored => Math.Max(stored, score), defaultValue: int.MinValue)
            : Math.Max(settings.GetInt(MainMenu.BestScoreKey, int.MinValue), score);
        if (pays)
        {
            Given = true;
            Credited?.Invoke();
        }
        return (earned, best);
    }
}
