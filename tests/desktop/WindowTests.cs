using SecondLook.Content;
using SecondLook.Desktop;
using SkiaSharp;

namespace SecondLook.Tests;

public class WindowTests
{
    [WindowFact]
    public void The_real_window_shows_a_lit_scene_under_its_controls_and_loses_no_click_or_letter()
    {
        using var display = new VirtualDisplay();
        display.MakeCurrent();
        using var window = new GameWindow("Test", VirtualDisplay.Width, VirtualDisplay.Height);
        var presses = 0;
        using var game = TestScene.Start(scene =>
        {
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
            Assert.True(At(screen, new(0, 1, 0)).Red > At(screen, new(0, 0.5f, -0.5f)).Red + 30, "The top is lit more than the front.");
            Assert.True(At(screen, new(-1, 0, 0)).Green > At(screen, new(1, 0, 0)).Green + 30, "The shadow falls away from the sun.");
            var button = game.PointOn("button");
            Assert.Equal(Theme.Action, screen.GetPixel((int)button.X, screen.Height - (int)button.Y));
        }

        display.Click(game.PointOn("button"), times: 20);
        display.Click(game.PointOn("field"));
        RunUntil(() => game.Runtime.Ui.WantsText);
        Assert.Equal(20, presses);

        // A letter that the keyboard lacks is mapped to a spare key only for a moment, so the window must keep reading.
        var typing = Task.Run(() => display.Do("type", "--delay", "400", "Zoë Núñez"));
        RunUntil(() => typing.IsCompleted);
        Assert.Equal("Zoë Núñez", World.Find<InputField>()!.Value);

        void RunUntil(Func<bool> condition)
        {
            for (var (frame, settled) = (0, 0); settled < 10; frame++, settled += condition() ? 1 : 0)
            {
                Assert.InRange(frame, 0, 20_000);
                loop.Frame(Driver.FrameSeconds);
            }
        }
    }

    private static SKColor At(SKBitmap screen, Vector3 worldPoint)
    {
        var point = Camera.Main!.ToScreen(worldPoint);
        return screen.GetPixel((int)point.X, screen.Height - (int)point.Y);
    }
}
