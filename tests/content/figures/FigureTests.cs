/*
 * Measures figures in metres, with no picture to compare. The motion tests put an Actor on a
 * timeline and ask where a part of the body is at a given time. The mesh tests show a pose on a
 * Figure, then compare coloured vertices with the skeleton or with the skin and hair of the head.
 * Colour is how they tell one piece from another, so they rely on the colours in the figure's
 * Look. The last test checks that posing allocates no memory.
 */
using SecondLook.Content;

namespace SecondLook.Tests;

public sealed class FigureTests
{
    private const float Tick = 1 / 240f;

    private static readonly Side[] Sides = [Side.Left, Side.Right];

    [Theory]
    [InlineData(1.3f, 0)]
    [InlineData(4, 0)]
    [InlineData(9, 0)]
    [InlineData(1.5f, 90)]
    public void Feet_stay_put_on_the_ground_and_keep_up_with_the_body(float speed, float heading)
    {
        // From 1.5 to 4 seconds the way grows from half the speed to three times it, 2.5 times the
        // speed in 2.5 seconds, so the actor averages the given speed there. Heading 90 turns the
        // body but not the way, which makes the actor go sideways.
        var actor = new Actor(6, null).Face(0, heading).Stay(0, 0.5f, 0, 0).At(1.5f, 0, speed / 2).At(4, 0, 3 * speed)
            .Stay(5.2f, 6, 0, 3.6f * speed);

        foreach (var side in Sides)
        {
            var planted = 0;
            for (var time = 0f; time < 6; time += Tick)
            {
                var (toe, next) = (actor.Where(time, Part.Toe, side), actor.Where(time + Tick, Part.Toe, side));
                Assert.InRange(toe.Y, -0.005f, 0.7f);
                Assert.InRange(actor.Where(time, Part.Hips).Y, 0.72f, 1);
                // Caps the speed of the toe between two samples, so a foot that jumps to its next
                // place fails.
                Assert.InRange(Vector3.Distance(toe, next) / Tick, 0, 3 * speed + 4);
                // Only a toe within 0.1 mm of the ground at both samples counts as planted, and it
                // may then slide 2 mm at most.
                if (MathF.Abs(toe.Y) < 1e-4f && MathF.Abs(next.Y) < 1e-4f)
                {
                    Assert.InRange(Vector3.Distance(toe, next), 0, 0.002f);
                    planted++;
                }
            }

            // Keeps the slide check from passing with nothing to check, and a foot from never
            // lifting. The two stays alone last 0.5 + 0.8 = 1.3 of the 6 seconds.
            Assert.InRange(planted * Tick, 1.2f, 5);
        }
    }

    [Fact]
    public void A_sprinter_hits_a_pinned_step_takes_off_from_it_and_lands_on_both_feet()
    {
        // Half a metre ahead of where the body is at 2 seconds, and a little to the side, so the
        // leg has to reach for it.
        var mark = new Vector3(0.1f, 0, 18.5f);
        var actor = new Actor(4, null).At(0, 0, 0).At(2, 0, 18).At(2.8f, 0, 25).At(3, 0, 25.4f)
            .Plant(2, Side.Right, mark, heading: 0).Jump(2.09f, 2.8f);

        // The three times fall between the step and the take-off at 2.09, in the middle of the
        // flight, and just after the landing at 2.8.
        Assert.InRange(Vector3.Distance(mark, actor.Where(2.04f, Part.Toe)), 0, 0.002f);
        Assert.All(Sides, side => Assert.InRange(actor.Where(2.45f, Part.Toe, side).Y, 0.3f, 1.5f));
        Assert.All(Sides, side => Assert.InRange(actor.Where(2.83f, Part.Heel, side).Y, -0.005f, 0.05f));
    }

    [Theory]
    [InlineData(Part.Fingertips, 0.3f, 1.9f, 0.3f)]
    [InlineData(Part.Palm, -0.1f, 1.1f, 0.35f)]
    [InlineData(Part.Instep, 0.2f, 0.4f, 0.5f)]
    public void A_limb_reaches_its_mark_on_a_figure_that_is_turned_and_moved(Part part, float x, float y, float z)
    {
        // The offset is in the figure's own frame. It gets the same turn and move as the figure
        // below, so the mark stays within reach.
        var point = new Vector3(4, 0, -2) + new Vector3(x, y, z).Turned(130);

        var actor = new Actor(2, null).Stand(4, -2, heading: 130).Touch(1, part, Side.Right, point);

        Assert.InRange(Vector3.Distance(point, actor.Where(1, part)), 0, 0.005f);
    }

    [Fact]
    public void Knees_bend_forwards_and_elbows_backwards()
    {
        // The figure faces along positive Z, so a knee bent forwards has a positive Z and an elbow
        // bent backwards a negative one.
        var squat = Pose.Standing.Crouch(0.4f).Hands(new(0.25f, 0.7f, 0.05f));

        Assert.All(Sides, side => Assert.InRange(squat.Where(Part.Knee, side).Z, 0.2f, 0.5f));
        Assert.All(Sides, side => Assert.InRange(squat.Where(Part.Elbow, side).Z, -0.3f, -0.1f));
    }

    [Theory]
    [InlineData(Legwear.Shorts)]
    [InlineData(Legwear.Skirt)]
    [InlineData(Legwear.Trousers)]
    public void Legwear_hugs_the_hips_and_legs_through_a_squat(Legwear legwear)
    {
        const float Reach = 0.2f;
        // The colour marks the legwear's vertices for the search below, so no other piece of the
        // figure may share it.
        var look = new Look { Legwear = legwear, Shorts = Color.Rgb(0x123456) };
        var figure = Figure.On(new SceneObject("Squatter"), look);
        var pieces = figure.Object.GetAllInChildren<MeshRenderer>();

        // Steps of an eighth are exact in floating point, so the ninth and last pose is the full
        // squat at 1.
        for (var level = 0f; level <= 1; level += 0.125f)
        {
            var pose = new Squat().PoseAt(level, Load.None);
            figure.Show(pose);
            // The body is taken as five lines: one across the hips, two thighs and two shins.
            var (left, right) = (Skeleton.Leg(pose, Side.Left), Skeleton.Leg(pose, Side.Right));
            (Vector3, Vector3)[] body =
            [
                (left.Upper.Position, right.Upper.Position), (left.Upper.Position, left.Lower.Position),
                (right.Upper.Position, right.Lower.Position), (left.Lower.Position, left.End.Position),
                (right.Lower.Position, right.End.Position),
            ];
            // Each vertex is brought from its piece's space into the world, where the skeleton's
            // points lie too as the figure stands unmoved. Its distance is to the nearest of the
            // five lines, and the worst vertex decides.
            var farthest = pieces.SelectMany(piece => piece.Mesh.Vertices.Where(vertex => vertex.Color == look.Shorts)
                    .Select(vertex => Vector3.Transform(vertex.Position, piece.Object.WorldMatrix)))
                .Max(point => body.Min(bone => Vector3.Distance(point, Nearest(point, bone.Item1, bone.Item2))));
            Assert.True(farthest <= Reach, $"At {level} of the squat the {legwear} reach {farthest:0.000} m from the body.");
        }
    }

    /// <summary>
    /// Gives each official a test of its own by name. The test looks the name up with Single, so
    /// two officials must not share one.
    /// </summary>
    public static TheoryData<string> Officials => [.. Costumes.Officials.Select(official => official.characterName)];

    /// <summary>
    /// Whatever is drawn on a face, and a headband over it, lies on the skin, the beard or the hair as they are drawn, flat
    /// facets and all: in profile a feature that stands off them shows as a bump or floats clear. The nose is a shape of its
    /// own and stands further. Distances are metres; each colour is one feature, or a pair.
    /// </summary>
    [Theory]
    [MemberData(nameof(Officials))]
    public void Every_feature_of_every_face_lies_on_it(string name)
    {
        const float Drawn = 0.004f, Nose = 0.022f, Touching = 0.0005f;
        var figure = Costumes.Officials.Single(official => official.characterName == name).characterPrefab!
            .Instantiate(new SceneObject("Stage")).Get<Figure>()!;
        var (skin, hair) = (figure.Look.Skin, figure.Look.Hair);
        var faults = new List<string>();

        foreach (var mood in (ReadOnlySpan<float>)[-1, 0, 1])
        {
            // The mood has to be shown before the head's mesh is read, so that the vertices belong
            // to that face.
            figure.Show(Pose.Standing with { Mood = mood });
            var head = figure.Object.Find(Sockets.Head)!.Get<MeshRenderer>()!.Mesh;
            // The poles of round shapes leave triangles with no area, which have no nearest point.
            var surface = Enumerable.Range(0, head.Indices.Length / 3).Select(i => head.Indices.AsSpan(3 * i, 3).ToArray())
                .Where(corners => head.Vertices[corners[0]].Color is var color && (color == skin || color == hair))
                .Select(corners => (A: head.Vertices[corners[0]].Position, B: head.Vertices[corners[1]].Position, C: head.Vertices[corners[2]].Position))
                .Where(triangle => Vector3.Cross(triangle.B - triangle.A, triangle.C - triangle.A).LengthSquared() > 1e-14f)
                .ToArray();
            // Takes the front half of the head only, and whatever there is neither skin nor hair.
            var features = head.Vertices.Where(vertex => vertex.Position.Z > 0 && vertex.Color != skin && vertex.Color != hair)
                .GroupBy(vertex => vertex.Color);
            foreach (var feature in features)
            {
                var standing = feature.Select(vertex => (vertex.Position, Off: Standing(vertex.Position, surface))).ToArray();
                var (farthest, nearest) = (standing.MaxBy(point => point.Off), standing.Min(point => point.Off));
                // A feature must have a point within 0.5 mm of the surface and none beyond its
                // limit. One lying 1 to 3 mm off all over fails for floating, though it is under 4
                // mm. NaN fails both comparisons, so a broken distance is reported too.
                if (!(farthest.Off <= (feature.Key == skin.Darker(0.07f) ? Nose : Drawn) && nearest <= Touching))
                {
                    faults.Add($"mood {mood}, #{feature.Key.ToHex()} from {nearest * 1000:0.0} to {farthest.Off * 1000:0.0} mm at {farthest.Position}");
                }
            }
        }

        Assert.True(faults.Count == 0, $"{name}'s features stand off the face:\n{string.Join('\n', faults)}");

        // Below the surface if inside its outermost layer, seen from the middle of the head; else as far as the nearest facet.
        static float Standing(Vector3 point, (Vector3 A, Vector3 B, Vector3 C)[] surface)
        {
            // Compares the point's distance from the head's origin with the farthest facet in the
            // same direction: 100 mm against 102 mm gives -2 mm, below the surface. If no facet
            // lies that way the maximum is negative infinity, so the result is positive and the
            // nearest facet decides.
            var under = point.Length() - surface.Max(triangle => Along(Vector3.Normalize(point), triangle));
            return under <= 0 ? under : surface.Min(triangle => Vector3.Distance(point, NearestOn(point, triangle)));
        }

        // The Möller–Trumbore test for a ray from the origin. The direction has length 1, so the
        // result is a distance in metres.
        static float Along(Vector3 direction, (Vector3 A, Vector3 B, Vector3 C) triangle)
        {
            var (edge1, edge2) = (triangle.B - triangle.A, triangle.C - triangle.A);
            var across = Vector3.Cross(direction, edge2);
            var determinant = Vector3.Dot(edge1, across);
            // The ray runs along the facet's plane. Negative infinity can't win the maximum that
            // the caller takes.
            if (MathF.Abs(determinant) < 1e-12f)
            {
                return float.NegativeInfinity;
            }

            var (u, toA) = (Vector3.Dot(-triangle.A, across) / determinant, Vector3.Cross(-triangle.A, edge1));
            var v = Vector3.Dot(direction, toA) / determinant;
            // u and v place the hit within the triangle. Outside it there is no hit; a facet
            // behind the origin gives a negative distance, which loses to one in front.
            return u < 0 || v < 0 || u + v > 1 ? float.NegativeInfinity : Vector3.Dot(edge2, toA) / determinant;
        }

        // Straight across to the facet's plane when that lands inside it, else to the nearest point of its edges.
        static Vector3 NearestOn(Vector3 point, (Vector3 A, Vector3 B, Vector3 C) triangle)
        {
            var (a, b, c) = triangle;
            // Needs a triangle with some area, which the filter on the surface ensures; otherwise
            // the normal would be NaN.
            var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            var onPlane = point - normal * Vector3.Dot(point - a, normal);
            return Inside(a, b) && Inside(b, c) && Inside(c, a)
                ? onPlane
                : new[] { Nearest(point, a, b), Nearest(point, b, c), Nearest(point, c, a) }.MinBy(near => Vector3.Distance(point, near));

            // True when the point on the plane is on the inner side of this edge or on the edge
            // itself. It uses the normal from the same order of corners, so all three edges agree
            // on which side is inside.
            bool Inside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, onPlane - from), normal) >= 0;
        }
    }

    [Fact]
    public void Posing_a_figure_allocates_nothing()
    {
        var figure = Figure.On(new SceneObject("Runner"), new Look());
        var actor = new Actor(3, figure).At(0, 0, 0).At(3, 0, 12).Play(0.5f, Clips.Cheer).Watch(0, 3, _ => Vector3.One);
        // A first pose gets one-time allocations out of the way before counting starts. The second
        // is at another time, so it has to be worked out anew.
        figure.Show(actor.PoseAt(1));

        var before = GC.GetAllocatedBytesForCurrentThread();
        figure.Show(actor.PoseAt(1.5f));

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The share of the way along the line is clamped to its ends. From (0,0,0) to (2,0,0), the
    /// point (3,1,0) gives 6 / 4 = 1.5, clamped to 1, so the end itself. The two ends must differ,
    /// or this divides zero by zero.
    /// </summary>
    private static Vector3 Nearest(Vector3 point, Vector3 from, Vector3 to) =>
        from + (to - from) * Math.Clamp(Vector3.Dot(point - from, to - from) / (to - from).LengthSquared(), 0, 1);
}
