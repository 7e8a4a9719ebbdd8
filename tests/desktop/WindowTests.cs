/*
 * Runs the game in a real window on a private Xvfb server and checks the pixels it draws and the
 * input it takes. Each display is made current before its window is created, since the window
 * opens on whatever server DISPLAY names at that moment; the scene is built after the window. The
 * input tests step a FrameLoop by hand and send clicks and keys with xdotool, while the shadow and
 * smoothing tests go straight to the window's renderer through Capture. How many frames run
 * between two steps is therefore part of what a test checks. The using declarations close the game
 * first, then the window, then its server.
 */
using SecondLook.Content;
using SecondLook.Desktop;
using SkiaSharp;

namespace SecondLook.Tests;

public class WindowTests
{
    /// <summary>
    /// The window is as large as the server's screen and no window manager runs, so a point in the
    /// game is the same point on the screen for both Click and Screenshot.
    /// </summary>
    [WindowFact]
    public void The_real_window_shows_a_lit_scene_under_its_controls_and_loses_no_click_or_letter()
    {
        using var display = new VirtualDisplay();
        display.MakeCurrent();
        using var window = new GameWindow("Test", VirtualDisplay.Width, VirtualDisplay.Height);
        var presses = 0;
        using var game = TestScene.Start(scene =>
        {
            // The light travels towards +X and down, with no Z part. It strikes the box's top,
            // runs along the face that the camera sees from -Z, and throws the shadow to the +X
            // side.
            scene.Child("sun").Add(new Daylight { Direction = new(1, -1, 0) });
            scene.Child("camera", new(0, 3, -8)).Add(new Camera()).Object.LookAt(Vector3.UnitY);
            scene.Model("ground", new MeshBuilder().Floor(Vector3.Zero, 20, 20, new Color(0, 0.8f, 0)).Build());
            scene.Model("box", new MeshBuilder().Box(new(0, 0.5f, 0), Vector3.One, new Color(0.8f, 0, 0)).Build(), castsShadow: true);
            var panel = Kit.Panel(Kit.Canvas(scene), "panel").Place(Anchor.Left, width: 500).Column(spacing: 20, padding: 20);
            Kit.Button(panel, "button", "", Theme.Action).OnClick.Add(() => presses++);
            Kit.InputField(panel, "field", "Name");
        });
        var loop = new FrameLoop(window, game.Runtime);

        RunUntil(() => true);
        using (var screen = display.Screenshot())
        {
            // The box is one unit wide about (0, 0.5, 0), so these two points are the middle of
            // its top and the middle of its front.
            Assert.True(At(screen, new(0, 1, 0)).Red > At(screen, new(0, 0.5f, -0.5f)).Red + 30, "The top is lit more than the front.");
            // Both points lie on the same green ground, half a unit clear of the box's sides, so
            // only the shadow can tell them apart.
            Assert.True(At(screen, new(-1, 0, 0)).Green > At(screen, new(1, 0, 0)).Green + 30, "The shadow falls away from the sun.");
            var button = game.PointOn("button");
            // PointOn measures from the bottom, but a bitmap's rows count from the top.
            Assert.Equal(Theme.Action, screen.GetPixel((int)button.X, screen.Height - (int)button.Y));
        }

        // No frame runs until the twenty clicks, the click on the field and the first letters have
        // all been sent. The window has to work through them in order: a letter handled before the
        // field has focus would be missing from the text below.
        display.Click(game.PointOn("button"), times: 20);
        display.Click(game.PointOn("field"));
        display.Do("type", "Dr ");
        RunUntil(() => game.Runtime.Ui.Shown<InputField>().Single().HasFocus);
        Assert.Equal(20, presses);

        // A letter that the keyboard lacks is mapped to a spare key only for a moment, so the window must keep reading. The
        // moment is long enough for a frame drawn by a busy software renderer, as when the suite runs in several processes.
        var typing = Task.Run(() => display.Do("type", "--delay", "1500", "Zoë Núñez"));
        // The typing goes on in the background because frames must run on this thread meanwhile.
        // The frames that follow its end let the last letter arrive.
        RunUntil(() => typing.IsCompleted);
        Assert.Equal("Dr Zoë Núñez", World.Find<InputField>()!.Value);

        // Runs frames until the condition has held after ten of them, not necessarily in a row. A
        // condition that is always true therefore runs exactly ten, and one that first holds after
        // frame 50 runs 59.
        void RunUntil(Func<bool> condition)
        {
            for (var (frame, settled) = (0, 0); settled < 10; frame++, settled += condition() ? 1 : 0)
            {
                // Ends the test with a failure, not a hang, if the condition never comes true.
                Assert.InRange(frame, 0, 20_000);
                loop.Frame(Driver.FrameSeconds);
            }
        }
    }

    // A digit or a comma has no name among the game's keys, but its text is the key's all the same.
    [WindowFact]
    public void A_digit_held_across_a_scene_change_types_nothing_into_the_next_screen_s_field() =>
        Assert.Equal("", TypedWhileFiveIsHeldAcrossASceneChange());

    // The server's repeats of a held key start again with another press.
    [WindowFact]
    public void A_digit_held_across_a_scene_change_stays_swallowed_when_another_digit_is_tapped() =>
        Assert.Equal("7", TypedWhileFiveIsHeldAcrossASceneChange("keydown", "7", "keyup", "7", "keydown", "5"));

    /// <returns>What the next screen's field holds once 5 is released.</returns>
    private static string TypedWhileFiveIsHeldAcrossASceneChange(params string[] keysOnTheNextScreen)
    {
        // The key goes down in one scene and comes up in the next, and both scenes open with a
        // focused field, so whatever the held key still types would show in the second one.
        using var display = new VirtualDisplay();
        display.MakeCurrent();
        using var window = new GameWindow("Test", VirtualDisplay.Width, VirtualDisplay.Height);
        using var game = TestScene.Start(
            scene => Kit.InputField(Kit.Canvas(scene), "before", "Age").Focus(),
            others: new SceneDefinition("Next", scene => Kit.InputField(Kit.Canvas(scene), "field", "Age").Focus()));
        var loop = new FrameLoop(window, game.Runtime);
        Frames(10);

        // The key stays down on the server after xdotool has exited, until the keyup below.
        display.Do("keydown", "5");
        Frames(10);
        Scenes.Load("Next");
        // The next scene gets 30 frames with only the held key before other keys arrive, so these
        // are certain to meet the new field and not the old one.
        if (keysOnTheNextScreen.Length > 0)
        {
            Frames(30);
            display.Do(keysOnTheNextScreen);
        }

        // The server repeats a held key about 25 times a second after its first 0.66 s.
        Frames(120);
        display.Do("keyup", "5");
        Frames(10);
        // The load has replaced the first scene, so the field found here is the next screen's.
        return World.Find<InputField>()!.Value;

        void Frames(int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                loop.Frame(Driver.FrameSeconds);
                // The server repeats keys in real time, so the frames must take real time too; run
                // at full speed, they could be over before the first repeat.
                System.Threading.Thread.Sleep(TimeSpan.FromSeconds(Driver.FrameSeconds));
            }
        }
    }

    /// <summary>
    /// Light that falls one unit for each unit it moves along X carries the roof's shadow from X -9
    /// to 0, where it covers X -4 to 4, and the beam's from X -7 to the middle of that. The narrow
    /// view sees only ground where the roof's shadow lies, part of it under both.
    /// </summary>
    [WindowFact]
    public void Shadows_darken_ground_and_markings_once_even_when_cast_from_outside_the_view()
    {
        using var display = new VirtualDisplay();
        display.MakeCurrent();
        using var window = new GameWindow("Test", 320, 240);
        using var game = TestScene.Start(scene =>
        {
            scene.Child("sun").Add(new Daylight { Direction = new(1, -1, 0), ShadowStrength = 0.5f });
            scene.Child("camera", new(0, 4, -25)).Add(new Camera { FieldOfView = 4 }).Object.LookAt(Vector3.Zero);
            // The marking is a yellow strip just above the white ground. Both have full red, so
            // the shadow alone decides the red of a pixel, while blue tells the strip from the
            // ground.
            var ground = new MeshBuilder().Floor(Vector3.Zero, 200, 200, Color.White).Floor(new(0, 0.004f, 0), 0.5f, 30, new Color(1, 1, 0));
            scene.Model("ground", ground.Build(), new Material { Unlit = true });
            scene.Model("roof", new MeshBuilder().Box(new(-9, 9, 0), new(8, 0.1f, 30), Color.White).Build(), castsShadow: true);
            scene.Model("beam", new MeshBuilder().Box(new(-7, 7, 0), new(1, 0.1f, 30), Color.White).Build(), castsShadow: true);
        });

        using var picture = Capture(window, game);

        // Half of 255 is 127.5. Ground darkened twice, under both roof and beam, would come out
        // near 64, and ground left out of the shadow at 255.
        Assert.All(picture.Pixels.Select(pixel => pixel.Red).Distinct(), red => Assert.InRange(red, 126, 129));
        Assert.True(At(picture, Vector3.Zero).Blue < 20, "The marking shows through the shadow.");
    }

    /// <summary>
    /// With multisampling off, a white ball on black gives pixels of either full or no red. Red
    /// between 50 and 200 can then only come from smoothing over frames at rest.
    /// </summary>
    [WindowFact]
    public void A_scene_at_rest_has_smooth_edges_and_still_shows_the_next_change_at_once()
    {
        using var display = new VirtualDisplay();
        display.MakeCurrent();
        using var window = new GameWindow("Test", 320, 240) { Renderer = { Multisample = false } };
        using var game = TestScene.Start(scene =>
        {
            scene.Child("sun").Add(new Daylight { Zenith = Color.Black, Horizon = Color.Black });
            scene.Child("camera", new(0, 0, -8)).Add(new Camera());
            scene.Model("ball", new MeshBuilder().Sphere(Vector3.Zero, 1, Color.White).Build(), new Material { Unlit = true });
        });
        var ball = World.Find<MeshRenderer>()!;
        // The changes add up, and each keeps red either full or absent, so that a sharp picture
        // has no middle values. Hiding the ball must stay last: a round after it would find no
        // edge to be smooth.
        Action[] changes =
        [
            () => ball.Object.Position += Vector3.UnitX,
            () => ball.Material = ball.Material with { Color = new Color(1, 1, 0) },
            () => ball.Object.Add(new Outline { Color = new Color(1, 0, 0) }),
            () => Camera.Main!.FieldOfView = 30,
            () => game.Runtime.RenderList.Daylight!.Zenith = new Color(0, 0, 1),
            () => ball.Enabled = false,
        ];

        foreach (var change in changes)
        {
            using var before = AtRest();
            Assert.Contains(before.Pixels, pixel => pixel.Red is > 50 and < 200);
            change();
            // Taken with no frame at rest in between, so a blend with the picture before the
            // change would show as middle values of red.
            using var next = Capture(window, game);
            Assert.DoesNotContain(next.Pixels, pixel => pixel.Red is > 50 and < 200);
            using var after = AtRest();
            // The change must also last: a picture that settled back to the old one would be equal
            // here.
            Assert.False(before.Bytes.SequenceEqual(after.Bytes));
        }

        // Draws the unchanged scene often enough for its edges to become smooth, then takes the
        // picture.
        SKBitmap AtRest()
        {
            for (var frame = 0; frame < 10; frame++)
            {
                window.Renderer.Draw(game.Runtime);
            }

            return Capture(window, game);
        }
    }

    /// <summary>
    /// Compares a sharp picture with a smoothed one row by row, so that a band left out, repeated
    /// or shifted shows up even where the whole looks right.
    /// </summary>
    [WindowFact]
    public void A_scene_at_rest_is_smoothed_in_place_from_top_to_bottom_without_the_memory_of_a_whole_smoothed_picture()
    {
        using var display = new VirtualDisplay();
        display.MakeCurrent();
        using var window = new GameWindow("Test", 320, 240) { Renderer = { Multisample = false } };
        using var game = TestScene.Start(scene =>
        {
            scene.Child("sun").Add(new Daylight { Zenith = Color.Black, Horizon = Color.Black });
            scene.Child("camera", new(0, 0, -3)).Add(new Camera());
            scene.Model("ball", new MeshBuilder().Sphere(Vector3.Zero, 1, Color.White).Build(), new Material { Unlit = true });
        });

        // Must be taken before the frames at rest, while the edges are still hard.
        using var sharp = Capture(window, game);
        for (var frame = 0; frame < 10; frame++)
        {
            window.Renderer.Draw(game.Runtime);
        }

        using var smooth = Capture(window, game);
        Assert.Contains(smooth.Pixels, pixel => pixel.Red is > 50 and < 200);
        for (var row = 0; row < sharp.Height; row++)
        {
            // Smoothing moves only the pixels on the ball's outline across the threshold, so a
            // row's count may differ by a few.
            Assert.InRange(Lit(smooth, row), Lit(sharp, row) - 4, Lit(sharp, row) + 4);
        }

        // Four samples of colour, depth and stencil for every pixel would take 32 bytes a pixel alone.
        Assert.InRange(window.Renderer.Memory.OffscreenBytes, 1, Screen.Width * Screen.Height * 24);

        static int Lit(SKBitmap picture, int row) => Enumerable.Range(0, picture.Width).Count(x => picture.GetPixel(x, row).Red > 127);
    }

    /// <summary>
    /// Draws the scene into a picture without the screen or the frame loop. The caller disposes of
    /// the bitmap.
    /// </summary>
    private static SKBitmap Capture(GameWindow window, Driver game)
    {
        using var picture = window.Renderer.Capture(game.Runtime);
        return SKBitmap.FromImage(picture);
    }

    /// <summary>
    /// The colour where the main camera shows a point of the world. The picture must be as large as
    /// the game's screen, and the point in view: in a picture 720 high, a Y of 100 from the bottom
    /// is row 620.
    /// </summary>
    private static SKColor At(SKBitmap screen, Vector3 worldPoint)
    {
        var point = Camera.Main!.ToScreen(worldPoint);
        return screen.GetPixel((int)point.X, screen.Height - (int)point.Y);
    }
}
