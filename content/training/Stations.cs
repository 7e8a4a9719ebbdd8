/*
 * Builds the gym's four exercise stations and the idle spot, and registers them with the
 * controller. A single official serves them all: each station adds two named clips to the
 * official's animator, and whichever clip plays poses the figure and moves that station's load
 * with it. The clips read the controller's current weight and stamina whenever they run, so
 * nothing needs rebuilding when the player chooses another weight.
 */
using Calvane;

namespace SecondLook.Content;

/// <summary>Joins each exercise's numbers to its lift, and gives it a place on the floor and a camera.</summary>
public static class Stations
{
    /// <summary>The share of the movement by which the official sways while waiting for the first tap.</summary>
    private const float Sway = 0.025f;

    public static void Build(SceneObject gym, TrainingController controller)
    {
        var official = GymOfficial.Build(gym);
        var idleSpot = Spot(gym, "idleSpot", new(-0.6f, 0, -2.6f), heading: 178);
        controller.characterHandler = gym.Add(new TrainingCharacterHandler
        {
            characterRoot = official.Object,
            characterAnimator = official.Animator,
            idleCharacterPosition = idleSpot,
            idleCameraObject = View(idleSpot, from: new(-0.9f, 1.45f, -4.3f), height: 1.12f, shift: -0.36f),
        });

        Add(Workouts.Squats(), new Squat(), x: -5.4f, heading: 138, mat: new(2.3f, 2.5f), from: new(0.3f, 1.4f, -4), height: 0.92f);
        Add(Workouts.PushUps(), new PushUp(), x: -2, heading: 118, mat: new(1.3f, 2.4f), from: new(0.1f, 1.2f, -3.4f), height: 0.42f);
        Add(Workouts.Curls(), new Curl(), x: 1.9f, heading: 146, mat: new(1.6f, 1.6f), from: new(-0.3f, 1.35f, -3.9f), height: 0.92f);
        Add(Workouts.PullUps(), new PullUp(), x: 5.4f, heading: 165, mat: new(2.3f, 1.7f), from: new(-0.9f, 1.5f, -4.8f), height: 1.12f);

        // The exercise gets its spot and camera before it joins the controller's list, so the list
        // holds only finished stations. Its name also names the spot and the animator states, and
        // so must differ from the others'.
        void Add(TrainingExercise exercise, Lift lift, float x, float heading, Vector2 mat, Vector3 from, float height)
        {
            var spot = Spot(gym, exercise.exerciseName, new(x, 0, 0), heading);
            var fixtures = new MeshBuilder();
            lift.DrawFixtures(fixtures);
            spot.Model("fixtures", fixtures.Build(), castsShadow: true);
            spot.Model("mat", Mat(mat));
            exercise.characterPosition = spot;
            exercise.exerciseCameraObject = View(spot, from, height, shift: -0.11f);
            Animate(spot.Add(exercise), lift, official, controller);
            controller.exercises.Add(exercise);
        }
    }

    private static SceneObject Spot(SceneObject gym, string name, Vector3 position, float heading)
    {
        var spot = gym.Child(name, position);
        spot.LocalRotation = Rotations.Euler(0, heading, 0);
        return spot;
    }

    /// <param name="from">From the spot, along the hall's axes.</param>
    /// <param name="height">Of the point above the spot that it looks at.</param>
    /// <param name="shift">Moves the official to the middle of the room that the panels leave.</param>
    private static SceneObject View(SceneObject spot, Vector3 from, float height, float shift)
    {
        var camera = spot.Child("camera").Hidden();
        // Added to the spot's position without its heading, so turning the official leaves the
        // camera where it is. For squats, (-5.4, 0, 0) plus (0.3, 1.4, -4) gives (-5.1, 1.4, -4).
        camera.Position = spot.Position + from;
        camera.LookAt(spot.Position + Vector3.UnitY * height);
        return camera.Add(new Camera { FieldOfView = 38, LensShift = new Vector2(shift, 0) }).Object;
    }

    /// <summary>
    /// A white sheet with a blue one 2 mm above it, so that the two do not flicker together. The
    /// blue is 0.08 smaller each way, which leaves a white edge of 0.04.
    /// </summary>
    private static Mesh Mat(Vector2 size) => new MeshBuilder()
        .Floor(new(0, 0.001f, 0), size.X, size.Y, Color.White)
        .Floor(new(0, 0.003f, 0), size.X - 0.08f, size.Y - 0.08f, Color.Rgb(0x7F9CC9)).Build();

    /// <summary>Gives the official the station's two states, which also carry the chosen load along.</summary>
    private static void Animate(TrainingExercise exercise, Lift lift, GymOfficial official, TrainingController controller)
    {
        // One mesh per load, built once and shared by the station's carriers. They are looked up
        // by the load's number, so the values of Load must run from 0 without gaps.
        var loads = Enum.GetValues<Load>().Select(load => MeshOf(lift, load)).ToArray();
        var pieces = lift.Carriers.Select(side => (side, model: exercise.Object.Model($"load{side}", loads[0], castsShadow: true)))
            .ToArray();
        // Handed to the exercise, which thereby controls when the load is shown.
        exercise.itemsToActivateOnInitialize = [.. pieces.Select(piece => piece.model.Object)];

        (exercise.exerciseStateName, exercise.idleStateName) = (exercise.exerciseName, $"{exercise.exerciseName} ready");
        official.Animator.States[exercise.exerciseStateName] = new AnimationClip(1, Loop: false, Show);
        // The cosine makes the level rise from 0 to 0.025 at half time and return to 0, so the
        // loop has no jump.
        official.Animator.States[exercise.idleStateName] =
            new AnimationClip(2.4f, Loop: true, fraction => Show(Sway * (1 - MathF.Cos(fraction * MathF.Tau)) / 2));

        void Show(float level)
        {
            // The position in the weight list is taken as the Load, so both must keep the same
            // order. A weight that is not found gives -1, which becomes the first load.
            var load = (Load)Math.Max(0, controller.weightOptions.IndexOf(controller.ActiveWeight));
            // Broken stamina wins over effort: -1 at any level, otherwise 1 above 0.7 and 0 below.
            var pose = lift.PoseAt(level, load).Feeling(controller.IsStaminaBroken() ? -1 : level > 0.7f ? 1 : 0);
            official.Show(pose);
            // Placed from the same pose the official has just taken, so that hands and load stay
            // together.
            foreach (var (side, piece) in pieces)
            {
                piece.Mesh = loads[(int)load];
                (piece.Object.LocalPosition, piece.Object.LocalRotation) = lift.Hold(pose, side);
            }
        }
    }

    private static Mesh MeshOf(Lift lift, Load load)
    {
        var mesh = new MeshBuilder();
        lift.DrawLoad(mesh, load);
        return mesh.Build();
    }
}
