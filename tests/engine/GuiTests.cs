/*
 * Tests the immediate-mode Gui through a small tool window that holds a list of forty buttons in a
 * scroll view. Start puts the Tool in a scene, the driver taps, drags and turns the wheel, and the
 * Tool's public fields show what came of it. The tool works in its own units, counted from the top
 * left and drawn at twice the size, whereas the driver takes pixels from the bottom left; OnScreen
 * turns one into the other.
 */
namespace SecondLook.Tests;

public sealed class GuiTests
{
    [Fact]
    public void A_button_far_down_a_scroll_view_is_reached_and_fires_once()
    {
        var tool = new Tool();
        using var game = Start(tool);

        // A row and its gap take 34 units, so row 35 begins at 1190, far below the 180 that show
        // at once. Once it is in view, row 2 is out of sight above, so the second tap needs the
        // list to move back.
        game.Tap("row 35").Tap("row 2");

        Assert.Equal([35, 2], tool.Clicked);
    }

    [Fact]
    public void A_press_fires_nothing_when_it_ends_elsewhere_is_consumed_or_is_cut_short()
    {
        var tool = new Tool();
        using var game = Start(tool);
        var point = game.PointOn("row 0");

        // Pressed on one row and let go on another.
        game.Drag(point, game.PointOn("row 1"));
        game.Press(point).Minimise().Restore().Release(point);
        // Stays set from here on, so this case has to come last.
        tool.ConsumesRelease = true;
        game.TapAt(point);

        Assert.Empty(tool.Clicked);
    }

    [Fact]
    public void The_wheel_and_the_scroll_bar_stop_at_the_ends_of_the_content()
    {
        var tool = new Tool();
        using var game = Start(tool);
        // Forty rows of 30 and the 39 gaps of 4 between them make 1356, less the 180 of the
        // window's 200 that its handle leaves: 1176.
        const float Range = 40 * 30 + 39 * 4 - 180;

        game.MoveTo(game.PointOn("row 0")).TurnWheel(-100);
        Assert.Equal(Range, tool.Scroll.Y);

        // The window spans 100 to 400 across and ends at 300 down, so this takes hold of the bar
        // near its lower end and pulls far past its top.
        game.Drag(OnScreen(393, 290), OnScreen(393, 0));
        Assert.Equal(0, tool.Scroll.Y);
    }

    [Fact]
    public void A_window_follows_a_drag_of_its_handle_and_shields_only_what_it_covers()
    {
        var (tool, clicksBehind) = (new Tool(), 0);
        using var game = Start(tool);
        var behind = SceneObject.Create("behind").Add(new Canvas()).Object.Add(new Image()).Object;
        behind.Add(new Button()).OnClick.Add(() => clicksBehind++);

        // The drag moves the window by (50, 30), from (100, 100) to (150, 130). The tap then lands
        // on the window in its new place and must not reach the button behind.
        game.Drag(OnScreen(110, 110), OnScreen(160, 140)).TapAt(OnScreen(160, 140));
        Assert.Equal((new GuiRect(150, 130, 300, 200), 0), (tool.Rect, clicksBehind));

        // The window covered this point before the drag and no longer does.
        game.TapAt(OnScreen(110, 110));
        Assert.Equal(1, clicksBehind);
    }

    private static TestScene Start(Tool tool) => TestScene.Start(scene => scene.Child("tool").Add(tool));

    /// <summary>
    /// With a scale of 2, (110, 110) lies 220 pixels from the left and 220 below the top.
    /// </summary>
    private static Vector2 OnScreen(float x, float y) => new(x * Tool.Scale, Screen.Height - y * Tool.Scale);

    private sealed class Tool : Component
    {
        public const float Scale = 2;

        public GuiRect Rect = new(100, 100, 300, 200);
        public Vector2 Scroll;
        public bool ConsumesRelease;

        public List<int> Clicked { get; } = [];

        protected override void OnStart() => Gui.Attach(this, Declare).Scale = Scale;

        private void Declare(Gui gui)
        {
            // Comes before the window and its rows are declared, so the release is used up by the
            // time a button could see it.
            if (ConsumesRelease && gui.Event.Kind == GuiEventKind.PointerUp)
            {
                gui.Event.Use();
            }

            using var window = gui.Window(Rect, GuiStyle.Label);
            // The handle is the top 20 units of the window, in the window's own coordinates. The
            // result is kept because the next declaration has to open the window where the drag
            // has left it.
            Rect = gui.DragWindow(new GuiRect(0, 0, 300, 20));
            gui.Space(20);
            using var list = gui.ScrollView(ref Scroll);
            for (var row = 0; row < 40; row++)
            {
                if (gui.Button(gui.Format($"row {row}"), GuiStyle.Button, height: 30))
                {
                    Clicked.Add(row);
                }
            }
        }
    }
}
