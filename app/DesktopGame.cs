/*
 * Builds the outside services, the runtime, the window and the frame loop, hands the services
 * over, and only then starts the runtime. Own puts each disposable part on a stack as it is made,
 * and Dispose empties the stack, so that the window goes first and the services, whose web
 * transport the runtime's host uses, go last. Play then runs the loop.
 */
using SecondLook.Content;
using SecondLook.Desktop;

namespace SecondLook.App;

/// <summary>The game put together for a person: the content, the engine, a window and the outside services.</summary>
public sealed class DesktopGame : IDisposable
{
    private readonly Stack<IDisposable> parts = new();

    /// <param name="content">In place of the game's own scenes and resources.</param>
    /// <exception cref="StartupException">One of the parts cannot be had.</exception>
    public DesktopGame(GameOptions options, GameDefinition? content = null)
    {
        // When a constructor throws, the caller has no object to dispose, so the parts built so
        // far are released here.
        try
        {
            // Without a service address this starts the embedded host, and ServicesAreLocal below
            // is true. It is false only for an address that is not loopback.
            var outside = Own(new OutsideServices(options, stepped: false));
            var host = new DesktopHost
            {
                DataPath = options.DataDirectory ?? PlayersFolder,
                Seed = options.Seed ?? Random.Shared.Next(),
                Web = outside.Web,
                ServicesAreLocal = options.Services?.IsLoopback != false,
            };
            Runtime = Own(new Runtime(host, content ?? SecondLookGame.Create(options.Scene)));
            Window = Own(new GameWindow(Application.ProductName, options.Size.Width, options.Size.Height));
            Loop = new FrameLoop(Window, Runtime);
            outside.Provide();
            Runtime.Start();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public Runtime Runtime { get; }

    public GameWindow Window { get; }

    public FrameLoop Loop { get; }

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet.
    /// </summary>
    private static string PlayersFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "SecondLook");

    public void Play() => Loop.Run(afterFirstFrame: () => Window.SetIcon(Art.Get("icon")));

    public void Dispose()
    {
        // A part leaves the stack before it is disposed, so a second call finds nothing left to
        // do.
        while (parts.TryPop(out var part))
        {
            part.Dispose();
        }
    }

    private T Own<T>(T part) where T : IDisposable
    {
        parts.Push(part);
        return part;
    }
}
