/*
 * Checks how the game screen's sounds follow the "sound" and "soundButton" settings. Screen stores
 * both before it builds the game, and the tests then change a setting and call the manager's
 * methods, since a change takes effect at the next such call. In the sm list, index 0 is the
 * music, 1 the click and 2 the popup.
 */
namespace SixteenPowers.Tests.Menu;

public class SoundManagerTests
{
    private static GameSession Screen(int sound, int soundButton)
    {
        // The settings go in before Build, because the music starts or stays silent with the
        // screen.
        var world = TinyWorld.WithMajorPowersAnd("Greece");
        world.Settings.SetInt("sound", sound);
        world.Settings.SetInt("soundButton", soundButton);
        return world.Build();
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_music_plays_at_the_start_of_the_screen_only_while_sound_is_on(int sound, bool playing)
    {
        var game = Screen(sound, soundButton: 1);

        Assert.Equal(playing, game.Sound.sm[0].IsPlaying);
    }

    [Fact]
    public void With_the_button_sounds_switched_off_the_next_request_stops_a_playing_sound()
    {
        var game = Screen(sound: 1, soundButton: 1);
        var (click, popup) = (game.Sound.sm[1], game.Sound.sm[2]);
        game.Sound.Click_Cal();
        game.Sound.Popup_Cal();
        // Both sounds must be playing first, or finding them stopped later would prove nothing.
        Assert.True(click.IsPlaying && popup.IsPlaying);

        game.Services.Settings.SetInt("soundButton", 0);
        game.Sound.Click_Cal();

        Assert.False(click.IsPlaying);
        // A request stops its own sound only: the popup plays on after the click's request and
        // ends with its own.
        Assert.True(popup.IsPlaying);
        game.Sound.Popup_Cal();
        Assert.False(popup.IsPlaying);
    }

    [Fact]
    public void Switching_the_music_off_stops_it_at_the_next_check()
    {
        var game = Screen(sound: 1, soundButton: 1);

        game.Services.Settings.SetInt("sound", 0);
        game.Sound.Sound_Kontrol();

        Assert.False(game.Sound.sm[0].IsPlaying);
        // The interface holds this same manager, so calls made through either reach the same
        // sounds.
        Assert.Same(game.Sound, game.Ui.sm);
    }
}
