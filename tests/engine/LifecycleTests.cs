/*
 * Pins down the order in which the engine creates, starts, updates and destroys components, and
 * how waits, scene loads, templates and timelines behave around it. Most tests put Witness
 * components in a scene; these write a line to the shared list at each stage of their life, and
 * the test compares the list with the exact order expected. TestScene.Start has already run the
 * first frame when it returns, so that frame's calls are in the list before a test takes its next
 * step.
 */
namespace SecondLook.Tests;

public class LifecycleTests
{
    /// <summary>
    /// Starts empty for each test, as xUnit makes a new instance of the class for every one.
    /// </summary>
    private readonly List<string> calls = [];

    [Fact]
    public void A_scene_is_created_whole_before_anything_starts()
    {
        using var game = TestScene.Start(scene => Array.ForEach(["a", "b"], name => scene.Child(name).Add(new Witness(calls))));
        // No frame runs after this, so the last two calls expected below must come from Destroy
        // itself.
        World.Find<Witness>()!.Object.Destroy();

        Assert.Equal(
            "a create, a enable, b create, b enable, a start, b start, a update, b update, a late, b late, a disable, a destroy",
            string.Join(", ", calls));
    }

    [Fact]
    public void A_hidden_object_is_created_when_first_shown_and_starts_only_once()
    {
        using var game = TestScene.Start(scene => scene.Child("a").Hidden().Add(new Witness(calls)));
        // The search passes over hidden objects unless told otherwise.
        var hidden = World.Find<Witness>(includeHidden: true)!.Object;
        Assert.Empty(calls);

        hidden.SetActive(true);
        game.Frames(1);
        // Hiding and showing within one frame still gives a disable and an enable, but no second
        // create or start.
        hidden.SetActive(false).SetActive(true);
        game.Frames(1);

        Assert.Equal("a create, a enable, a start, a update, a late, a disable, a enable, a update, a late", string.Join(", ", calls));
    }

    /// <summary>
    /// The object destroys a neighbour and itself in the middle of its own update, so neither gets
    /// a late update. The new one comes too late for this frame's updates, yet it starts and has
    /// its late update in the same frame.
    /// </summary>
    [Fact]
    public void An_update_may_destroy_and_create_objects()
    {
        using var game = TestScene.Start(scene =>
        {
            var (a, b) = (scene.Child("a"), scene.Child("b"));
            b.Add(new Witness(calls));
            a.Add(new Witness(calls)).Updated = () =>
            {
                b.Destroy();
                a.Destroy();
                scene.Child("c").Add(new Witness(calls));
            };
        });

        Assert.Equal(
            "a update, b disable, b destroy, a disable, a destroy, c create, c enable, c start, c late",
            string.Join(", ", calls.SkipWhile(call => call != "a update")));
    }

    [Fact]
    public void A_destroyed_instance_reads_as_missing_and_gives_way_to_the_next()
    {
        using var game = TestScene.Start(scene => Array.ForEach(["a", "b"], name => scene.Child(name).Add(new Witness(calls))));
        var first = World.Instance<Witness>()!;

        first.Object.Destroy();

        // The variable still refers to the object, so only the type's own == can report it as
        // missing. Assert.Null looks at the reference and would fail.
        Assert.True(first == null);
        Assert.Equal("b", World.Instance<Witness>()!.Name);
    }

    /// <summary>
    /// The exception is thrown in the first frame, within Start. The other object's late update
    /// shows that the rest of that frame still ran.
    /// </summary>
    [Fact, ExpectsFaults]
    public void An_escaped_exception_is_recorded_with_the_log_off_and_the_frame_goes_on()
    {
        using var game = TestScene.Start(
            scene =>
            {
                scene.Child("a").Add(new Witness(calls)).Updated = () => throw new InvalidOperationException();
                scene.Child("b").Add(new Witness(calls));
            },
            prepare: () => Log.Enabled = false);

        Assert.IsType<InvalidOperationException>(Assert.Single(game.Faults));
        Assert.Contains("b late", calls);
    }

    [Fact]
    public void A_pause_holds_scaled_waits_only_and_hiding_ends_both()
    {
        // This witness writes to a list of its own, so that the shared one holds only what the two
        // routines add.
        using var game = TestScene.Start(scene => scene.Child("a").Add(new Witness([])));
        var owner = World.Find<Witness>()!;
        Time.Scale = 0;
        owner.Run(Repeat("scaled", () => Wait.Seconds(1)));
        owner.Run(Repeat("real", () => Wait.RealSeconds(1)));

        game.Wait(2);
        // With time stopped, the scaled routine speaks once and then waits for good, while the
        // real one speaks at 0, 1 and 2 seconds.
        Assert.Equal(["scaled", "real", "real", "real"], calls);

        Time.Scale = 1;
        game.Wait(1);
        // Hiding the owner ends its routines, and showing it again does not bring them back: five
        // more seconds add nothing to the one turn each had after the pause.
        owner.Object.SetActive(false).SetActive(true);
        game.Wait(5);
        Assert.Equal(["scaled", "real"], calls[4..]);

        IEnumerator<Wait> Repeat(string name, Func<Wait> wait)
        {
            while (true)
            {
                calls.Add(name);
                yield return wait();
            }
        }
    }

    [Fact]
    public void A_held_load_waits_and_then_replaces_all_that_is_not_kept()
    {
        using var game = TestScene.Start(
            scene => Array.ForEach(["kept", "lost"], name => scene.Child(name)),
            others: new SceneDefinition("Next", scene => scene.Child("new")));
        // Only the first object, "kept", is to survive the load.
        World.Objects.First().KeepAcrossScenes();
        var load = Scenes.Load("Next")!;
        load.AllowActivation = false;

        game.Wait(1);
        // A load that may not activate stops at 0.9 with the old scene still in place, however
        // long it waits.
        Assert.Equal(("Test", 0.9f, false), (game.Scene, load.Progress, load.IsDone));

        load.AllowActivation = true;
        game.Frames(1);
        Assert.Equal(("Next", true), (game.Scene, load.IsDone));
        // The new scene's objects come first, and those carried over follow.
        Assert.Equal(["new", "kept"], World.Objects.Select(found => found.Name));
        Assert.Null(Scenes.Load("Nowhere"));
    }

    [Fact]
    public void A_copy_of_a_template_is_wired_to_itself_and_keeps_its_authored_listeners()
    {
        using var game = TestScene.Start();
        var template = Template.Of("card", card =>
        {
            var button = card.Add(new Button());
            // The listener refers to the card being built. In each copy it has to mean that copy,
            // so raising the first one's click hides the first card and leaves the second showing.
            button.OnClick.Authored(() => card.SetActive(false));
            return button;
        });
        var (first, second) = (template.Instantiate(), template.Instantiate());
        first.OnClick.Add(() => calls.Add("added"));

        // Takes away the listener added at run time, but not the authored one, which the next line
        // still sets off.
        first.OnClick.RemoveAdded();
        first.OnClick.Raise();

        Assert.Equal((false, true), (first.Object.ActiveSelf, second.Object.ActiveSelf));
        Assert.Empty(calls);
    }

    [Fact]
    public void A_timeline_shows_what_is_sought_and_signals_and_stops_only_in_playback()
    {
        using var game = TestScene.Start(scene => scene.Child("director").Add(new TimelineDirector()));
        var director = World.Find<TimelineDirector>()!;
        var shown = -1f;
        // Two seconds long, with a signal at 1. Its one track only notes the time it is asked to
        // show.
        director.Timeline = new Timeline(2, _ => time => shown = time) { Signals = [new(1, "cue")] };
        director.Signalled.Add(calls.Add);
        director.Stopped.Add(_ => calls.Add("stopped"));
        director.Rebuild();

        // The seeks land on both sides of the signal at 1, and must not set it off: the list below
        // has a single cue, from playback.
        foreach (var time in new[] { 1.5f, 0.5f })
        {
            director.Position = time;
            director.Evaluate();
            Assert.Equal(time, shown);
        }

        director.Play();
        // Longer than the whole timeline, so playback reaches the end, where it holds the picture
        // at 2 and does not run past it.
        game.Wait(3);

        Assert.Equal(["cue", "stopped"], calls);
        Assert.Equal(2, shown);
    }

    /// <summary>
    /// Records each stage of its life under its object's name, such as "a create".
    /// </summary>
    private sealed class Witness(List<string> calls) : Component
    {
        public Action? Updated { get; set; }

        protected override void OnCreate() => calls.Add($"{Name} create");

        protected override void OnEnable() => calls.Add($"{Name} enable");

        protected override void OnStart() => calls.Add($"{Name} start");

        protected override void OnUpdate()
        {
            calls.Add($"{Name} update");
            // Runs after the update is recorded, so the call is in the list even when the action
            // throws or destroys this very object.
            Updated?.Invoke();
        }

        protected override void OnLateUpdate() => calls.Add($"{Name} late");

        protected override void OnDisable() => calls.Add($"{Name} disable");

        protected override void OnDestroy() => calls.Add($"{Name} destroy");
    }
}
