/*
 * Steps through the replay of each beach level and measures how squarely every triangle of the
 * crowd faces the camera. The director and orbit are set by hand for each instant, then the
 * triangles are tested in world space, where the camera's position is known too. A triangle fails
 * the test if its front is turned to the camera by less than LeastAngle and a corner is in the
 * picture.
 */
using Calvane;
using Pryx;
using SecondLook.Content;

namespace SecondLook.Tests;

/// <summary>A stand is a shell seen from the inside; from behind one, no other part of it may show as a sliver.</summary>
public sealed class StadiumTests
{
    /// <summary>Degrees from edge-on below which a face of the crowd reads as a sliver.</summary>
    private const float LeastAngle = 3;

    /// <summary>Seconds of the action between the instants that are checked.</summary>
    private const float Step = 0.1f;

    public static TheoryData<string> BeachLevels => [.. Volleyball.Sport.Levels.Select(level => level.Title)];

    [Theory]
    [MemberData(nameof(BeachLevels))]
    public void The_crowd_never_faces_a_replay_camera_almost_edge_on(string title)
    {
        var index = Levels.All.Index().Single(level => level.Item.Title == title).Index;
        using var game = Playtest.Start("Gameplay", () =>
        {
            Prefs.SetInt("CurrentModeIndex", 1);
            Prefs.SetInt("currentDay", 2);
            Levels.Catalogue.SetSelectedIndex(index);
        });
        game.InsertDisc();
        var (level, stage) = (Levels.All[index], World.Find<ReplayStage>()!);
        var crowd = stage.Object.Find("Stadium")!.Find("Crowd")!.Get<MeshRenderer>()!;
        // The sine of the least angle, about 0.052 for 3 degrees, can be compared with a dot
        // product directly. The matrix is read once, which holds only while the crowd stands
        // still.
        var (mesh, world, least) = (crowd.Mesh, crowd.Object.WorldMatrix, MathF.Sin(LeastAngle * Maths.DegreesToRadians));

        for (var time = 0f; time <= level.Length; time += Step)
        {
            stage.Director.Position = level.Pace.PositionOf(time);
            stage.Director.Evaluate();
            stage.Orbit.UpdateCameraPosition();
            var (eye, toClip) = (stage.Camera.Object.Position, stage.Camera.View * stage.Camera.Projection(16f / 9));
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                Vector3[] corners = [.. mesh.Indices[i..(i + 3)].Select(at => Vector3.Transform(mesh.Vertices[at].Position, world))];
                // The order of the corners decides which side is the front, so a triangle wound
                // the other way would change the sign of facing.
                var normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
                var towardsEye = Vector3.Normalize(eye - (corners[0] + corners[1] + corners[2]) / 3);
                // The sine of the angle from edge-on: 2 degrees gives 0.035 and fails, 5 gives
                // 0.087 and passes. Below zero the back is turned to the camera. A triangle
                // without area gives NaN, for which both comparisons are false.
                var facing = Vector3.Dot(normal, towardsEye);
                Assert.False(facing > 0 && facing < least && corners.Any(corner => InView(corner, toClip)),
                    $"At {time:0.0} s the crowd's face {i / 3} is seen {MathF.Asin(facing) / Maths.DegreesToRadians:0.0}° from edge-on.");
            }
        }
    }

    private static bool InView(Vector3 point, Matrix4x4 toClip)
    {
        var clip = Vector4.Transform(point, toClip);
        // W above zero is in front of the camera, and X and Y within W are inside the picture.
        // Comparing with W spares the division; depth is not tested.
        return clip.W > 0 && MathF.Abs(clip.X) < clip.W && MathF.Abs(clip.Y) < clip.W;
    }
}
