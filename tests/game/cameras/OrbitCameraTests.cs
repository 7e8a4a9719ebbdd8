/*
 * Plays a replay and checks how buttons, keys and the wheel move the orbit camera. Eye, the
 * camera's position, is compared with the opening view or with the controller's own limits, so the
 * tests follow those settings if they change. Turning and zooming answer only after their unlock
 * buttons are tapped, while the focus can be moved from the start.
 */
using Calvane;

namespace SecondLook.Tests;

public sealed class OrbitCameraTests
{
    private static CameraRelativeFocusController Orbit => World.Find<CameraRelativeFocusController>()!;

    private static Vector3 Eye => Camera.Main!.Object.Position;

    [Fact]
    public void Turning_and_zooming_wait_for_their_offers_and_then_keep_to_their_limits()
    {
        using var game = PlayFixture.Start();
        game.InsertDisc();
        var opening = Eye;

        game.Key(Key.Q, 0.5f).TurnWheel(3);
        Assert.Equal(opening, Eye);

        game.Tap("unlockRotationBtn").Hold("pitchUpBtn", 3).TurnWheel(3);
        Assert.Equal(Orbit.maxPitch, Camera.Main!.Object.LocalEuler.X, 0.01f);
        // Rotation is unlocked but zoom is not, so the wheel must have left the distance as it
        // was.
        Assert.Equal(Vector3.Distance(opening, Orbit.targetObject!.Position), Orbit.distance, 0.001f);

        game.Tap("unlockZoomBtn").Hold("zoomInBtn", 3);
        Assert.Equal(Orbit.minDistance, Vector3.Distance(Eye, Orbit.targetObject.Position), 0.001f);

        // D moves the focus away, and T must then undo that, the pitch and the zoom together.
        game.Key(Key.D, 1).Key(Key.T);
        Assert.Equal(opening, Eye);
    }

    [Fact]
    public void The_focus_shifts_along_the_cameras_own_axes_from_the_start()
    {
        using var game = PlayFixture.Start();
        game.InsertDisc();
        var camera = Camera.Main!.Object;
        // One second of A and one of Z: a step to the camera's left and a step forward, both at
        // focusMoveSpeed.
        var expected = Eye + (camera.Forward - camera.Right) * Orbit.focusMoveSpeed;

        game.Key(Key.A, 1).Key(Key.Z, 1);

        Assert.Equal(0, Vector3.Distance(expected, Eye), 0.01f);
    }

    [Theory]
    [InlineData("released elsewhere")]
    [InlineData("paused")]
    [InlineData("minimised")]
    public void A_held_button_never_sticks(string interruption)
    {
        using var game = PlayFixture.Start();
        game.InsertDisc().Tap("unlockRotationBtn").Press(game.PointOn("rotateLeftBtn")).Wait(0.5f);

        _ = interruption switch
        {
            "paused" => game.Key(Key.Escape).Key(Key.Escape),
            "minimised" => game.Minimise().Restore(),
            _ => game.Release(new Vector2(400, 400)),
        };
        var yaw = Orbit.yaw;
        game.Wait(1);

        // Shows that the half second of holding did turn the camera, so the equal yaws below mean
        // that it stopped, not that the button was dead.
        Assert.InRange(yaw, 20, 60);
        Assert.Equal(yaw, Orbit.yaw);
    }
}
