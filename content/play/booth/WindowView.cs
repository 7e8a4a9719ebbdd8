/*
 * Builds a simplified stadium and sets it far beyond the window. Oval is the shared outline:
 * BuildBowl uses it for track, walls and roof, BuildSeats for the two tiers of crowd. StandSteps
 * limits the stands to the part that doesn't block the view. Meshes and the crowd texture are made
 * once at type initialisation, and Build places them under one tipped object. The tiers fit
 * between the walls through matching radii and heights written in both builders.
 */
using SkiaSharp;

namespace SecondLook.Content;

/// <summary>The main stadium as the booth's window shows it: a small model, tipped towards the desk so that the track clears the sill.</summary>
public static class WindowView
{
    private const int Segments = 48;
    private const float HalfStraight = 20;

    /// <summary>
    /// Declared above Bowl because BuildBowl reads it while the static fields are being
    /// initialised.
    /// </summary>
    private static readonly Color Grass = Color.Rgb(0x4DAA5F);
    private static readonly Mesh Bowl = BuildBowl();
    private static readonly Mesh Seats = BuildSeats();
    private static readonly Material Crowd = new() { Unlit = true, Texture = Sprite.Drawn(128, 128, DrawCrowd) };

    public static void Build(SceneObject booth)
    {
        var view = booth.Child("stadium", new Vector3(0, -5, 72));
        view.LocalEuler = new Vector3(-11, 0, 0);
        view.Model("seats", Seats, Crowd);
        view.Model("bowl", Bowl, new Material { Unlit = true, TwoSided = true });
    }

    /// <summary>A point of the oval, anticlockwise from above, so far out from its middle line.</summary>
    private static Vector3 Oval(int step, float radius, float height)
    {
        // The half step keeps the cosine off zero, so CopySign picks a clear end. Steps 11 and 12
        // fall on either side of the turn, and the one segment between them becomes the far
        // straight. Steps below 0 or past 47 wrap round with the sine and cosine.
        var (sin, cos) = MathF.SinCos(MathF.Tau * (step + 0.5f) / Segments);
        return new Vector3(radius * cos + MathF.CopySign(HalfStraight, cos), height, radius * sin);
    }

    /// <summary>The stand on the booth's own side would only hide the view.</summary>
    private static IEnumerable<int> StandSteps() => Enumerable.Range(-8, Segments / 2 + 15);

    private static Mesh BuildBowl()
    {
        var mesh = new MeshBuilder().Floor(new(0, -0.3f, -10), 110, 80, Grass.Darker(0.12f));
        var round = Enumerable.Range(0, Segments).ToArray();
        for (var stripe = 0; stripe < 10; stripe++)
        {
            // Field and track lie at different heights, with ground at -0.3, stripes at -0.15 and
            // lanes at 0, so the track covers the corners of the stripes.
            mesh.Floor(new(-27 + stripe * 6, -0.15f, 0), 6, 28, Grass.Lighter(stripe % 2 * 0.1f));
        }

        for (var lane = 0; lane <= 5; lane++)
        {
            // Each lane is 1.8 wide, a 0.3 line and then 1.5 of surface, and ends where the next
            // begins; the sixth ends at 23.8, inside the wall at 26.
            var inside = 13 + lane * 1.8f;
            Band(round, (inside, 0), (inside + 0.3f, 0), Color.Rgb(0xFBE9E0));
            Band(round, (inside + 0.3f, 0), (inside + 1.8f, 0), Color.Rgb(0xDB6545));
        }

        mesh.Floor(default, 0.3f, 24, Color.White).Torus(default, 5, 0.14f, Color.White, 28);
        // These walls meet the tiers of BuildSeats: 1.5 at radius 26, 5.5 and 6.6 at 33, and 11.5
        // at 41. Change a radius or height in both places, or gaps open.
        Band(StandSteps(), (26, -0.3f), (26, 1.5f), Theme.Action);
        Band(StandSteps(), (33, 5.5f), (33, 6.6f), Theme.Text);
        Band(StandSteps(), (41, 11.5f), (41, 13.5f), Theme.Raised);
        Band(StandSteps(), (41, 13.5f), (37, 14), Theme.Muted);
        Band(StandSteps(), (37, 14), (37, 14.9f), Color.White);
        foreach (var x in (float[])[-38, -14, 14, 38])
        {
            mesh.Cylinder(new(x, 12, 42), new(x, 20, 42), 0.25f, Theme.Muted, sides: 5)
                .Box(new(x, 20.5f, 41.5f), new(4.6f, 2.4f, 0.4f), Theme.Quiet)
                .Box(new(x, 20.5f, 41), new(4, 1.8f, 0.4f), Color.Rgb(0xFFF8D8));
        }

        return mesh.Build();

        void Band(IEnumerable<int> steps, (float Radius, float Height) from, (float Radius, float Height) to, Color color)
        {
            foreach (var i in steps)
            {
                mesh.Polygon(
                    color, Oval(i + 1, from.Radius, from.Height), Oval(i + 1, to.Radius, to.Height),
                    Oval(i, to.Radius, to.Height), Oval(i, from.Radius, from.Height));
            }
        }
    }

    private static Mesh BuildSeats()
    {
        var mesh = new MeshBuilder();
        foreach (var i in StandSteps())
        {
            foreach (var (inner, low, outer, high) in new[] { (26f, 1.5f, 33f, 5.5f), (33f, 6.6f, 41f, 11.5f) })
            {
                var (left, right) = (Oval(i + 1, inner, low), Oval(i, inner, low));
                // The `across` value follows the segment's length, so that figures keep their
                // size: about 0.57 for a curved piece at radius 26 and 7.2 for the straight.
                // Corners run from lower left round by the top, as seen from the field.
                mesh.Picture(left, Oval(i + 1, outer, high), Oval(i, outer, high), right, across: Vector3.Distance(left, right) / 6);
            }
        }

        return mesh.Build();
    }

    private static void DrawCrowd(SKCanvas canvas)
    {
        Color[] shirts = [Theme.Wrong, Theme.Verdict, Theme.Reason, Theme.Action, Theme.Text];
        Color[] skins = [Color.Rgb(0xF2C79F), Color.Rgb(0xC98C5E), Color.Rgb(0x8A5A3A)];
        // A fixed seed gives the same crowd on each run; adding or reordering draws changes the
        // colours that follow.
        var scatter = new Random(3);
        using var paint = new SKPaint { IsAntialias = true, Color = Theme.Quiet };
        canvas.DrawRect(0, 0, 128, 128, paint);
        for (var seat = 0; seat < 40; seat++)
        {
            // Eight columns of 16 and five rows of 25.6 fill the 128 pixels exactly. Figures stay
            // inside their cells, so none is cut where the texture repeats. The division seat / 8
            // is an integer one and gives the row.
            var (x, y) = (seat % 8 * 16 + 8, seat / 8 * 25.6f);
            paint.Color = shirts[scatter.Next(shirts.Length)];
            canvas.DrawRoundRect(x - 6, y + 11, 12, 13, 4, 4, paint);
            paint.Color = skins[scatter.Next(skins.Length)];
            canvas.DrawCircle(x, y + 7, 4.5f, paint);
        }
    }
}
