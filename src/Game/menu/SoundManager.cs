using SixteenPowers.Platform;

namespace SixteenPowers.Menu;

/// <summary>
/// The game screen's sound player: the music and the click and pop-up sounds, each switched by
/// the settings store. Every call reads its key afresh, so a change in the settings panel takes
/// effect at the next request. The screen controller holds it as its <c>sm</c>.
/// </summary>
public sealed class SoundManager : Component
{
    public const string SoundKey = "sound", SoundButtonKey = "soundButton";

    /// <summary>Index 0 the music, 1 the click, 2 the pop-up.</summary>
    public readonly ISoundPlayer[] sm;

    private readonly ISettingsStore settings;

    public SoundManager(ISettingsStore settings, ISoundBackend backend)
    {
        this.settings = settings;
        sm = [backend.Music, backend.Click, backend.Popup];
    }

    public override void Start() => Sound_Kontrol();

    /// <summary>Music on while "sound" is not 0; a missing key reads 0, so a fresh install is quiet until the main menu writes its defaults.</summary>
    public void Sound_Kontrol()
    {
        if (settings.GetInt(SoundKey) != 0)
        {
            if (!sm[0].IsPlaying) sm[0].Play();
        }
        else sm[0].Stop();
    }

    public void Click_Cal() => Button_Sound(sm[1]);

    public void Popup_Cal() => Button_Sound(sm[2]);

    // With the button sounds off, a request stops the clip instead: one still playing falls silent.
    private void Button_Sound(ISoundPlayer player)
    {
        if (settings.GetInt(SoundButtonKey) != 0) player.Play();
        else player.Stop();
    }
}
