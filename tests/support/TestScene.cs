/*
 * Gives a headless game a new temporary data folder, which the scene owns and disposes of with the
 * run.
 */
namespace SecondLook.Tests;

/// <summary>A run of one small scene that the test builds.</summary>
public sealed class TestScene : Driver
{
    private readonly TempFolder folder;

    private TestScene(TempFolder folder, GameDefinition game, Action? prepare)
        : base(new HeadlessHost { DataPath = folder.Path, ErrorOutput = Console.Error }, game, prepare) => this.folder = folder;

    /// <summary>
    /// Without a build, "Test" adds no objects; it comes before the others in the game's scenes.
    /// </summary>
    public static TestScene Start(Action<SceneObject>? build = null, Action? prepare = null, params SceneDefinition[] others) =>
        new(new TempFolder(), new GameDefinition { Scenes = [new("Test", build ?? (_ => { })), .. others] }, prepare);

    public override void Dispose()
    {
        // The game is disposed of first, while its data folder still exists.
        base.Dispose();
        folder.Dispose();
    }
}
