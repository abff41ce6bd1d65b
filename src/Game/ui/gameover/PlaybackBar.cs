/*
 * Turns clicks and slider moves into calls on the MapPlayback and draws the month only from its
 * MonthShown event, so a drag and the running play-back update the slider and label by the same
 * path. Open sets the slider's range and starts at index 0. The way back hides the bar and leaves
 * it to the callback to end the play-back and restore the map.
 */
using SixteenPowers.Platform;
using SixteenPowers.Platform.Ui;
using SixteenPowers.Sim;
using SixteenPowers.Ui.Finances;

namespace SixteenPowers.Ui;

/// <summary>
/// The bar of the map's play-back <c>p_goPlayback</c>, along the window's bottom over the bare map:
/// play and pause, a slider of the months from the first to the last, the month shown, and the
/// way back to the game-over screen.
/// </summary>
public sealed class PlaybackBar
{
    private readonly MapPlayback playback;
    private readonly DateSystem clock;
    private readonly Texts texts;
    private readonly TextLabel playCaption;

    public PlaybackBar(Panel parent, MapPlayback playback, DateSystem clock, Texts texts, Action back)
    {
        this.playback = playback;
        this.clock = clock;
        this.texts = texts;
        p_goPlayback = parent.Add(new Panel("p_goPlayback") { Visible = false, Layout = Layout.At(Anchor.Bottom, 0, 24, 720, 64) });
        b_goPlay = Panels.Kit.Button(p_goPlayback, "b_goPlay", texts["gameOver.play"], Layout.At(Anchor.Left, 12, 0, 110, 40), 15);
        playCaption = b_goPlay.Get<TextLabel>("t_goPlay");
        b_goPlay.AddClickHandler(PlayOrPause);
        s_goMonth = p_goPlayback.Add(new Slider("s_goMonth") { WholeNumbers = true, Layout = Layout.Fill(136, 20, 256, 20) });
        s_goMonth.ValueChanged += v =>
        {
            // MapPlayback sets its month before raising MonthShown, so the value the handler
            // writes to the slider already matches and the month is not painted twice.
            if ((int)v != playback.Shown) playback.ShowMonth((int)v);
        };
        t_goMonth = p_goPlayback.Add(new TextLabel("t_goMonth", "", 16) { Align = TextAlign.Centre, Layout = Layout.At(Anchor.Right, 134, 0, 110, 40) });
        var b_goBack = ViewKit.Captioned(p_goPlayback, "b_goBack", texts["gameOver.back"], Layout.At(Anchor.Right, 12, 0, 110, 40), 15);
        b_goBack.AddClickHandler(() =>
        {
            p_goPlayback.Hide();
            back();
        });
        playback.MonthShown += Shown;
    }

    public Panel p_goPlayback { get; }
    public Button b_goPlay { get; }
    public Slider s_goMonth { get; }
    public TextLabel t_goMonth { get; }

    /// <summary>Shows the bar on the first month, paused.</summary>
    public void Open()
    {
        // Indexes start at 0: 12 months give a maximum of 11, and an empty history gives 0 rather
        // than -1.
        s_goMonth.Max = Math.Max(0, playback.Months - 1);
        p_goPlayback.Show();
        playback.ShowMonth(0);
        playback.Pause();
        playCaption.Text = texts["gameOver.play"];
    }

    private void PlayOrPause()
    {
        if (playback.Playing) playback.Pause();
        else playback.Play();
        // Read back from the play-back, since Play does nothing when the history is empty.
        playCaption.Text = texts[playback.Playing ? "gameOver.pause" : "gameOver.play"];
    }

    private void Shown(int index)
    {
        s_goMonth.Value = index;
        // The index counts from the history's first month: with a first month of 3, index 2 is
        // game month 5.
        t_goMonth.Text = MonthLabel.Of(clock, playback.FirstMonth + index);
        if (!playback.Playing) playCaption.Text = texts["gameOver.play"];
    }
}
