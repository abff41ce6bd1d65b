using SixteenPowers.History;
using SixteenPowers.Model;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Ui;

/// <summary>
/// The game played back on the map from its history: each country painted in its owner's colour
/// as it stood at a month's end, free ones unpainted, month by month while it plays. No turn is
/// run again; the history says who held what. Leaving it puts back the paint the map had before.
/// </summary>
public sealed class MapPlayback(GameHistory history, HaritaAyarlar ha, WorldMap map) : Component, ICountingUpdate
{
    public const string EntityName = "MapPlayback";
    /// <summary>Seconds a month stays on the map while the play-back runs.</summary>
    public const float SecondsPerMonth = 0.4f;

    private float elapsed;
    // The map's paint before the play-back first painted it, put back when it is left.
    private MapColor?[]? before;

    /// <summary>The month shown, an index into the history (0 for its first month), or -1 while the map shows the game as it is.</summary>
    public int Shown { get; private set; } = -1;

    public bool Playing { get; private set; }

    /// <summary>The game's month of the history's first one.</summary>
    public int FirstMonth => history.FirstMonth;

    /// <summary>The months the history holds.</summary>
    public int Months => history.Months;

    public event Action<int>? MonthShown;

    /// <summary>Paints the map as it stood at the end of the history's month number <paramref name="index"/>.</summary>
    public void ShowMonth(int index)
    {
        if (history.Months == 0) return;
        index = Math.Clamp(index, 0, history.Months - 1);
        int month = history.FirstMonth + index;
        before ??= [.. map.Countries.Select(map.SurfaceColour)];
        foreach (var ulke in ha.tumUlkeler)
        {
            int owner = history.OwnerAt(ulke.ulkeSahibi.Index, month);
            if (owner >= 0) map.Paint(ulke.ulkeSahibi, history.Powers[owner].Power.oyuncuRenk);
            else map.Unpaint(ulke.ulkeSahibi);
        }
        Shown = index;
        MonthShown?.Invoke(index);
    }

    /// <summary>Plays on from the month shown; from the first one when the last is shown.</summary>
    public void Play()
    {
        if (history.Months == 0) return;
        if (Shown < 0 || Shown >= history.Months - 1) ShowMonth(0);
        elapsed = 0;
        Playing = true;
    }

    public void Pause() => Playing = false;

    /// <summary>Stops and puts back the map's paint as the game left it.</summary>
    public void Leave()
    {
        Playing = false;
        Shown = -1;
        if (before is null) return;
        foreach (var country in map.Countries)
        {
            if (before[country.Index] is { } colour) map.Paint(country, colour);
            else map.Unpaint(country);
        }
        before = null;
    }

    // Paused, the play-back has nothing to count, so it never keeps the loop from skipping idle frames.
    public int IdleFrames(float dt, int limit) => Playing ? 0 : limit;

    public void SkipIdleFrames(int frames, float dt) { }

    public override void Update(float dt)
    {
        if (!Playing) return;
        elapsed += dt;
        while (Playing && elapsed >= SecondsPerMonth)
        {
            elapsed -= SecondsPerMonth;
            ShowMonth(Shown + 1);
            if (Shown >= history.Months - 1) Playing = false;
        }
    }
}
