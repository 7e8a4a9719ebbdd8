/*
 * Builds the set on which one figure is shown: a stepped podium, a curtain ring, strings of bulbs,
 * and a camera on an orbiting rig. Build hangs all of it under the given scene and returns an
 * empty holder for the caller to fill. The two meshes are built once, by the static fields, and
 * shared by each call of Build. The podium's top lies at y = 0, so the floor and the steps have
 * negative heights.
 */
using Calvane;

namespace SecondLook.Content;

/// <summary>A podium under a row of lamps, inside a ring of curtains, and the rig camera that circles it.</summary>
public static class WardrobeStage
{
    private const float PodiumHeight = 0.22f;
    private const float RoomRadius = 9;

    private static readonly Mesh Room = BuildRoom();
    private static readonly Mesh Lights = BuildLights();

    /// <summary>Answers the holder that the official stands in, facing the camera. Whoever steps onto it waves.</summary>
    public static SceneObject Build(SceneObject scene)
    {
        scene.Child("Light").Add(new Daylight
        {
            Direction = Vector3.Normalize(new Vector3(0.25f, -1, 0.42f)),
            Ambient = new Color(0.7f, 0.71f, 0.76f),
            Bounce = new Color(0.62f, 0.62f, 0.68f),
            Zenith = Theme.Navy,
            Horizon = Theme.Navy,
        });
        scene.Model("Room", Room);
        scene.Model("Lights", Lights, new Material { Unlit = true });

        var camera = scene.Child("Camera").Add(new Camera { FieldOfView = 24, LensShift = new Vector2(-0.48f, -0.04f) });
        var rig = scene.Child("Rig");
        // At zoom 6.8 the rig rides 3.4 above the target at -1.2, which puts the camera 2.2 up,
        // aimed at -1.2 + 2 = 0.8. A focusMoveSpeed of 0 cancels the aim keys, and a maxZoom of 8
        // keeps the camera inside the curtains at radius 9.
        rig.Add(new TrackingVirtualCameraController
        {
            // The rig rides half its distance above its target. A target under the floor brings it down to eye level.
            targetObject = scene.Child("Target", new Vector3(0, -1.2f, 0)),
            focusOffset = new Vector3(0, 2.0f, 0),
            focusMoveSpeed = 0,
            minZoom = 5,
            maxZoom = 8,
            zoom = 6.8f,
            virtualCamera = rig.Add(new VirtualCamera { Camera = camera, Transposer = new(), Composer = new() }),
        });

        var holder = scene.Child("Official");
        holder.LocalEuler = new Vector3(0, 166, 0);
        // The figure is looked up on each tick, so one that is added or swapped later is picked
        // up, and an empty holder does nothing.
        holder.Add(new Motion(time =>
            holder.GetInChildren<Figure>()?.Show(Clips.Wave.Over(Clips.Stand.At(time % Clips.Stand.Length), time))));
        return holder;
    }

    private static Mesh BuildRoom()
    {
        var mesh = new MeshBuilder()
            .Cylinder(new(0, -0.3f, 0), new(0, -PodiumHeight, 0), RoomRadius + 1, Theme.Muted.Darker(0.25f), sides: 32)
            .Cylinder(new(0, -PodiumHeight, 0), new(0, -0.1f, 0), 1.2f, Theme.Raised, sides: 48)
            .Cylinder(new(0, -0.1f, 0), Vector3.Zero, 0.98f, Theme.Muted.Lighter(0.3f), sides: 48);
        // 120 folds stand 3 degrees, or about 0.47, apart at radius 9. Each is up to 0.54 across;
        // fewer or thinner folds would open gaps.
        const int Folds = 120;
        for (var fold = 0; fold < Folds; fold++)
        {
            var foot = Around(fold, Folds, RoomRadius) with { Y = -PodiumHeight };
            mesh.Cylinder(foot, foot with { Y = 6 }, 0.27f, Theme.Action.Darker(fold % 2 == 0 ? 0.08f : 0.2f), sides: 6);
        }

        return mesh.Build();
    }

    private static Mesh BuildLights()
    {
        var mesh = new MeshBuilder()
            .Torus(new(0, -0.09f, 0), 1, 0.02f, Theme.Verdict, sides: 48)
            .Torus(new(0, -PodiumHeight, 0), 1.22f, 0.015f, Theme.Reason, sides: 48);
        const int Bulbs = 150;
        for (var bulb = 0; bulb < Bulbs; bulb++)
        {
            // The lamps hang in swags of six: the sag runs 0, 0.15, 0.26, 0.3, 0.26, 0.15 and
            // starts again. Bulbs must stay a multiple of 6 for the last swag to meet the first.
            var sag = 0.3f * MathF.Sin(MathF.PI * (bulb % 6) / 6);
            mesh.Sphere(Around(bulb, Bulbs, RoomRadius - 0.4f) with { Y = 2.2f - sag }, 0.05f, Theme.Verdict.Lighter(0.45f), sides: 6);
        }

        return mesh.Build();
    }

    private static Vector3 Around(int place, int count, float radius) => Rotations.Euler(0, 360f * place / count, 0).Apply(Vector3.UnitZ * radius);
}
