/*
 * Runs the plugin's start-up hook and its generic singleton in bare scenes, without the rest of
 * the game. Marker plays two parts: without a quit action it stands for the plugin in the
 * template, and with one it is a listener that asks for the singleton while the game shuts down.
 */
using AdsMediation;

namespace SecondLook.Tests;

public class BootstrapTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_bootstrap_brings_the_plugin_up_on_the_second_frame_and_then_leaves(bool hasTemplate)
    {
        var resources = new Dictionary<string, Func<object>>();
        if (hasTemplate)
        {
            // Without this entry the loader finds no template, and it must still remove itself.
            resources[AdsLoader.TemplateName] = () => Template.Object(AdsLoader.TemplateName, plugin => plugin.Add(new Marker()));
        }

        // Declared before the game so that it is disposed after it, once nothing uses the folder
        // any more.
        using var folder = new TempFolder();
        using var game = new Driver(new HeadlessHost { DataPath = folder.Path, ErrorOutput = Console.Error }, new GameDefinition
        {
            Scenes = [new("First", _ => { })],
            StartupHooks = [AdsLoader.OnRuntimeInitialized],
            Resources = resources,
        });

        Assert.Equal((true, 0), (Names().Contains("AdsLoader"), Marker.Count));
        game.Frames(1);
        Assert.Equal((false, hasTemplate ? 1 : 0), (Names().Contains("AdsLoader"), Marker.Count));
        // Zero stands for no plugin, so a missing Marker can't be mistaken for one made on the
        // wrong frame.
        Assert.Equal(hasTemplate ? 2 : 0, World.Find<Marker>()?.CreatedOnFrame ?? 0);

        static string[] Names() => [.. World.Objects.Select(node => node.Name)];
    }

    [Theory]
    [InlineData(false, "~AdsMediation.AppstoreHandler")]
    [InlineData(true, "placed")]
    public void The_generic_singleton_finds_or_makes_one_lasting_instance_and_none_once_the_game_quits(bool placed, string name)
    {
        // The flag tells a null answer from a question that was never put: both leave the answer
        // null, but just the first sets asked.
        var (asked, answer) = (false, (AppstoreHandler?)null);
        using var game = TestScene.Start(
            scene =>
            {
                scene.Child("listener").Add(new Marker { OnQuitting = () => (asked, answer) = (true, AppstoreHandler.Instance) });
                if (placed)
                {
                    scene.Child("placed").Add(new AppstoreHandler());
                }
            },
            others: new SceneDefinition("Next", _ => { }));

        var first = AppstoreHandler.Instance!;
        Assert.Same(first, AppstoreHandler.Instance);
        Assert.Equal(name, first.Name);

        Scenes.Load("Next");
        game.Frames(2);
        // An instance that the getter made outlives the scene, while a placed one goes with it.
        // The check for life comes first, so a dead one isn't compared.
        Assert.Equal(!placed, first.Alive() is not null && AppstoreHandler.Instance == first);

        AppstoreHandler.Instance!.Object.Destroy();
        Assert.Equal("~AdsMediation.AppstoreHandler", AppstoreHandler.Instance!.Name);
        // The destroyed instance must not linger beside its replacement.
        Assert.Single(World.Objects, node => node.Name.StartsWith('~'));

        // Disposed here rather than at the end of the method, so that the quit has happened before
        // the last check.
        game.Runtime.Dispose();
        Assert.Equal((true, null), (asked, answer));
    }

    /// <summary>The plugin in the template; or, with <see cref="OnQuitting"/>, a listener that lasts across scenes.</summary>
    private sealed class Marker : Component
    {
        public Action? OnQuitting;

        public long CreatedOnFrame { get; private set; }

        /// <summary>
        /// Leaves out the listener, which is a Marker too but has a quit action.
        /// </summary>
        public static int Count => World.Objects.Count(node => node.Get<Marker>() is { OnQuitting: null });

        protected override void OnCreate() => CreatedOnFrame = Time.FrameCount;

        protected override void OnStart()
        {
            if (OnQuitting is not null)
            {
                // Without this the listener would go with the first scene and never hear the quit.
                Object.KeepAcrossScenes();
            }
        }

        protected override void OnQuit() => OnQuitting?.Invoke();
    }
}
