/*
 * Tests camera controllers and small scene components in scenes of a few objects, each built for
 * the one test. A test sets the component's public fields, lets TestScene run input or time, and
 * then compares positions, angles or events with numbers worked out by hand. ReplaceSceneObjects
 * is the exception: its steps are called directly and in order, with no frames between them.
 */
using Calvane;
using Pryx;
using SecondLook.Content;

namespace SecondLook.Tests;

public class CameraAndUtilityTests
{
    [Fact]
    public void Dragging_the_touch_area_turns_the_view_within_its_limits_and_completes_the_tutorial_once()
    {
        var completions = 0;
        // Angles wrap at 360, so 350 and 340 mean a pitch of -10 and a yaw of -20. Limits have to
        // be applied to the signed values.
        var head = new SceneObject("head") { LocalEuler = new Vector3(350, 340, 0) };
        using var game = TestScene.Start(scene =>
        {
            var area = Kit.Shape(Kit.Canvas(scene), "area", Color.Clear).Span(Anchor.BottomLeft, Anchor.Top);
            scene.Child("look").Add(new MobileFPSCameraController { cameraTarget = head, touchAreaImage = area, clampYaw = 60 })
                .onLookTutorialCompleted.Authored(() => completions++);
        });

        // The first drag starts at x 900, outside the left half that the area covers, and must
        // turn nothing even though it ends inside. The second turns the yaw from 340 to 350, 0.2
        // degrees for each of its 50 pixels.
        game.Drag(new(900, 300), new(100, 300)).Drag(new(100, 300), new(150, 300));
        Assert.True(Vector3.Distance(new(350, 350, 0), head.LocalEuler) < 0.01f);
        Assert.Equal(0, completions);

        // At that rate 500 pixels would add 100 degrees, taking the yaw from -10 to 90, so it
        // stops at clampYaw, 60. The pitch stops at 80.
        game.Drag(new(100, 700), new(600, 10));
        Assert.True(Vector3.Distance(new(80, 60, 0), head.LocalEuler) < 0.01f);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void The_rig_camera_circles_and_zooms_about_its_target()
    {
        using var game = TestScene.Start(scene => scene.Child("orbit").Add(new TrackingVirtualCameraController
        {
            targetObject = scene.Child("target"),
            rotationSpeed = 90,
            virtualCamera = scene.Child("rig").Add(
                new VirtualCamera { Camera = scene.Child("camera").Add(new Camera()), Transposer = new(), Composer = new() }),
        }));

        game.Key(Key.E, seconds: 1).TurnWheel(20).Frames(1);

        // One second at 90 degrees a second is a quarter circle, which brings the camera onto the
        // target's x axis. The next check shows that it still faces the target, which lies at the
        // origin and so in the middle of the screen.
        Assert.True(Vector3.Distance(new(2, 1, 0), Camera.Main!.Object.Position) < 0.01f);
        Assert.Equal(Screen.Width / 2f, Camera.Main.ToScreen(Vector3.Zero).X, tolerance: 0.1);
    }

    [Fact]
    public void Focus_follows_the_view_and_stays_put_over_a_plain_object()
    {
        var head = new SceneObject("head");
        using var game = TestScene.Start(scene =>
        {
            scene.Child("player").Add(new PlayerInteractionController { playerCamera = head, interactionDistance = 5, interactionLayer = 1 });
            scene.Child("wall", new(0, 0, -3)).Add(new Collider());
            foreach (var thing in new[] { scene.Child("ahead", new(0, 0, 3)), scene.Child("right", new(3, 0, 0)) })
            {
                // The null entry stands for an empty slot in the list, which highlighting has to
                // pass over.
                thing.Add(new Collider());
                thing.Add(new SimpleInteractable { highlightMeshes = [null, thing.Add(new Outline { Enabled = false })] });
            }
        });

        // The order matters: at 180 the view meets the wall, which has a collider but nothing to
        // interact with, so "right" stays lit from the step before. At 270 there is nothing at all
        // and the focus goes. Joined names would also show two objects lit at once.
        foreach (var (yaw, lit) in new[] { (0, "ahead"), (90, "right"), (180, "right"), (270, "") })
        {
            head.LocalEuler = new Vector3(0, yaw, 0);
            game.Frames(1);
            Assert.Equal(lit, string.Concat(World.Objects.Where(thing => thing.Get<SimpleInteractable>()?.Highlighted() == true)));
        }
    }

    [Fact]
    public void Hiding_an_object_restarts_its_delays()
    {
        var raised = 0;
        using var game = TestScene.Start();
        var toast = SceneObject.Create("toast");
        toast.Add(new DeactivateSelfDelay());
        toast.Add(new LifecycleEventTriggersDelay { EnableDelay = 1.5f }).OnEnabledEvent.Authored(() => raised++);

        game.Wait(1);
        toast.SetActive(false).SetActive(true);
        game.Wait(1.4f);
        // Now 2.4 seconds have passed since the toast was made, but only 1.4 since it was shown
        // again. Had the first second counted, both delays would have run out.
        Assert.Equal((true, 0), (toast.ActiveSelf, raised));

        game.Wait(0.6f);
        Assert.Equal((false, 1), (toast.ActiveSelf, raised));
    }

    [Fact]
    public void Every_listed_mesh_gets_the_same_colour_without_changing_the_shared_material()
    {
        using var game = TestScene.Start(scene => scene.Child("paint").Add(new RandomMaterialColorChanger
        {
            targetRenderers = [.. "abcdef".Select(name => scene.Model($"{name}", new Mesh([], [])))],
            availableColors = [Theme.Right, Theme.Wrong, Theme.Ad],
        }));

        // With an even pick for each mesh, six meshes and three colours would agree in just 1 run
        // of 243, so a single colour means one shared pick. Material.Plain must keep its own.
        Assert.NotEqual(Material.Plain.Color, Assert.Single(game.Runtime.RenderList.Meshes.Select(mesh => mesh.Material.Color).Distinct()));
    }

    [Fact]
    public void Named_objects_are_replaced_by_copies_in_their_places()
    {
        using var game = TestScene.Start(scene => scene.Child("pitch", new(1, 0, 0)).Child("marker", new(0, 0, 2)));
        var tool = SceneObject.Create("tool").Add(
            new ReplaceSceneObjects { prefabToAdd = Template.Object("cone", _ => { }), targetObjectName = "marker", customScale = new(2) });

        // The copies take their places from the collected objects, so collecting comes first and
        // destroying last.
        tool.CollectObjectsToReplace();
        tool.AddNewObjectPrefab();
        tool.DestroyOldObjects();

        var cone = Assert.Single(tool.Object.Children);
        // The marker stood at (0, 0, 2) under a parent at (1, 0, 0), hence (1, 0, 2). The scale
        // comes from customScale.
        Assert.Equal((new Vector3(1, 0, 2), new Vector3(2)), (cone.Position, cone.LocalScale));
        Assert.DoesNotContain(World.Objects, found => found.Name == "marker");
    }
}
