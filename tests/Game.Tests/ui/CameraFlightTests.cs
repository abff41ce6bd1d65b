/*
 * Checks that confirming a home and loading a save both start the same camera flight, stepped here
 * frame by frame until it ends centred on Greece.
 */
using SixteenPowers.Platform.Map;
using SixteenPowers.Tests.Persistence;

namespace SixteenPowers.Tests.Ui;

public class CameraFlightTests
{
    [Theory]
    [InlineData("confirmed")]
    [InlineData("loaded")]
    public void Play_begins_with_a_two_second_flight_to_a_close_view_of_the_home(string how)
    {
        var game = how == "confirmed" ? Play.As(TinySaves.World(), "Greece") : TinySaves.Fresh().Load(TinySaves.Greece);
        var (camera, greece) = (game.Map.Camera, game.Map.Find("Greece")!);
        camera.SetView(1280, 720);

        float flown = 0;
        for (; camera.IsFlying; flown += GameSession.FrameStep) game.Tick(GameSession.FrameStep);

        // The sum grows by whole frames, so it may miss the flight's length by up to one frame.
        Assert.InRange(flown, WorldMap.FlightSeconds - GameSession.FrameStep, WorldMap.FlightSeconds + GameSession.FrameStep);
        Assert.Equal(20f, camera.Zoom, 3);
        Assert.Equal((greece.CentreX, greece.CentreY), (camera.CentreX, camera.CentreY));
    }
}
