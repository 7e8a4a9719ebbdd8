/*
 * Assembles the booth under one root object and animates the view when the disc goes in. The
 * constructor adds light, desk, monitors, player, radio, room and stadium, then the eyes that
 * carry the camera and its controllers. Watchable puts the player and the radio on the layer that
 * the interaction controller searches. PlayInsertion takes over the eyes and, from one clock,
 * drives their pose, DiscPlayer.Pose and the monitor's picture.
 */
using Calvane;

namespace SecondLook.Content;

/// <summary>The review booth, seen from the official's chair. Metres, with the floor at 0 and the window towards +z.</summary>
public sealed class Booth
{
    public const float DeskTop = 0.76f;

    private const int InteractiveLayer = 8;

    private static readonly Vector3 Seat = new(0, 1.24f, -1.05f);

    private readonly SceneObject eyes;
    private readonly DiscPlayer player;
    private readonly BoothMonitors monitors;

    /// <param name="lookArea">Where a drag turns the head.</param>
    public Booth(SceneObject scene, Image lookArea)
    {
        Root = scene.Child("Booth");
        Root.Add(new Daylight
        {
            Direction = Vector3.Normalize(new Vector3(-0.45f, -0.8f, 0.55f)),
            Sun = new Color(0.44f, 0.39f, 0.31f),
            Ambient = new Color(0.72f, 0.72f, 0.75f),
            Bounce = new Color(0.7f, 0.67f, 0.65f),
            ShadowStrength = 0,
        });
        Root.Model("desk", BoothDesk.Mesh);
        monitors = new BoothMonitors(Root);
        player = new DiscPlayer(Root);
        // The box covers the disc as well as the deck: it reaches from 0.03 below the desk top to
        // 0.37 above it, and the standing disc ends near 0.33.
        Watchable(player.Root, new Vector3(0, 0.17f, -0.05f), new Vector3(0.52f, 0.4f, 0.45f), player.Outlined);

        var radio = Root.Model("radio", BoothDesk.Radio).Object;
        (radio.LocalPosition, radio.LocalEuler) = (BoothDesk.RadioPlace, new Vector3(0, -28, 0));
        Radio = Watchable(radio, new Vector3(0, 0.22f, 0), new Vector3(0.6f, 0.6f, 0.3f), radio);
        BoothRoom.Build(Root);
        WindowView.Build(Root);

        eyes = Root.Child("eyes", Seat);
        eyes.LocalEuler = new Vector3(8, 0, 0);
        eyes.Add(new Camera { FieldOfView = 54, Near = 0.1f });
        // The mask has just the bit of InteractiveLayer set (1 << 8 = 256), the layer that
        // Watchable assigns.
        eyes.Add(new PlayerInteractionController { playerCamera = eyes, interactionDistance = 3, interactionLayer = 1 << InteractiveLayer });
        Look = eyes.Add(new MobileFPSCameraController
        {
            cameraTarget = eyes,
            touchAreaImage = lookArea,
            sensitivityX = 0.12f,
            sensitivityY = 0.12f,
            clampYaw = 55,
            clampPitch = 28,
        });
    }

    public SceneObject Root { get; }

    public MobileFPSCameraController Look { get; }

    /// <summary>Has the focus while the radio is looked at.</summary>
    public SimpleInteractable Radio { get; }

    /// <summary>Leans in to watch the disc go in, and then turns to the monitor that will show it.</summary>
    public void PlayInsertion()
    {
        // Taken once, before the motion starts, so that each blend begins from wherever the player
        // was looking.
        var (position, rotation) = (eyes.LocalPosition, eyes.LocalRotation);
        var leaning = new Vector3(0, 1.2f, -0.72f);
        var atPlayer = Rotations.Look(player.Root.LocalPosition + new Vector3(0, 0.1f, -0.1f) - leaning);
        var screen = monitors.Replay.Object;
        // Switched off before the focus is cleared, so that the controller doesn't pick a new
        // target and light its outline again.
        eyes.Get<PlayerInteractionController>()!.Enabled = false;
        foreach (var lit in Root.GetAllInChildren<SimpleInteractable>())
        {
            lit.OnLoseFocus();
        }

        eyes.Add(new Motion(time =>
        {
            // The lean runs from 0 to 0.6 s and the turn from 1.9 to 2.8 s. Before 1.9 the turn's
            // argument is negative, so the pose relies on SmoothStep holding at 0 there.
            var (lean, turn) = (Maths.SmoothStep(time / 0.6f), Maths.SmoothStep((time - DiscPlayer.Seconds) / 0.9f));
            // The end point lies 0.36 m out from the screen on its -z side. The screen hangs under
            // a turned monitor, hence Position and Rotation instead of its local pose; writing
            // them to the eyes' local pose requires Root to stay untransformed.
            eyes.LocalPosition = Vector3.Lerp(Vector3.Lerp(position, leaning, lean), screen.Position - screen.Forward * 0.36f, turn);
            eyes.LocalRotation = Quaternion.Slerp(Quaternion.Slerp(rotation, atPlayer, lean), screen.Rotation, turn);
            player.Pose(time);
            monitors.ShowSignal(time >= DiscPlayer.Seconds);
        }));
    }

    private static SimpleInteractable Watchable(SceneObject thing, Vector3 center, Vector3 size, params SceneObject[] outlined)
    {
        thing.Layer = InteractiveLayer;
        thing.Add(new Collider { Center = center, Size = size });
        // The outlines start disabled and are handed over as highlightMeshes, so the interactable
        // can show them on focus.
        return thing.Add(new SimpleInteractable
        {
            highlightMeshes = [.. outlined.Select(part => part.Add(new Outline { Color = Theme.Verdict, Enabled = false }))],
        });
    }
}
