using SkiaSharp;

namespace SecondLook.Headless;

/// <summary>The player could not do what the script asked.</summary>
public sealed class DriverException(string message) : Exception(message);

/// <summary>Plays a game as a person would, through real input events, on a clock that moves only when it is stepped.</summary>
public class Driver : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    /// <summary>Opens the first scene and steps one frame, so that its components have started.</summary>
    /// <param name="prepare">Runs before the start-up hooks: the place to provide services and set preferences.</param>
    public Driver(HeadlessHost host, GameDefinition game, Action? prepare = null)
    {
        Host = host;
        Runtime = new Runtime(host, game);
        try
        {
            prepare?.Invoke();
        }
        catch
        {
            Runtime.Dispose();
            throw;
        }

        Runtime.Start();
        Frames(1);
    }

    public HeadlessHost Host { get; }

    public Runtime Runtime { get; }

    public string Scene => Scenes.CurrentName;

    /// <summary>Every visible text, as drawn.</summary>
    public IReadOnlyList<string> Texts => [.. Runtime.Ui.Shown<Graphic>().Where(IsOpaque).SelectMany(graphic => graphic.Texts())];

    /// <summary>Every control that a pointer can reach now, scrolling if need be.</summary>
    public IReadOnlyList<ControlHandle> Controls => [.. Runtime.Ui.Shown<Control>().SelectMany(control => control.Handles())];

    /// <summary>The exceptions that have escaped a callback so far.</summary>
    public IReadOnlyList<Exception> Faults => [.. Host.Faults.Where(fault => !fault.Dropped).Select(fault => fault.Exception)];

    /// <summary>Takes the picture for <see cref="Shot"/>. Without a window it holds the UI only.</summary>
    public Func<SKImage> Capture { get; set; } = CaptureUi;

    public bool CanTap(string name) => Find(name) is { Enabled: true };

    public Driver Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Host.Calendar.Now += TimeSpan.FromSeconds(FrameSeconds);
            Runtime.Step(FrameSeconds);

            // The frame's picture is what the stepped clock shows until the next, as a window presents it at once.
            if (!Application.IsInBackground)
            {
                Runtime.Input.Presented(Time.RealNow);
            }
        }

        return this;
    }

    public Driver Wait(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    /// <exception cref="DriverException">It did not come true in time.</exception>
    public Driver WaitUntil(Func<bool> condition, float atMostSeconds = 60)
    {
        for (var left = atMostSeconds / FrameSeconds; !condition(); left--)
        {
            if (left <= 0)
            {
                throw new DriverException($"Still waiting after {atMostSeconds} s in {Scene}, which shows: {string.Join(" | ", Texts)}");
            }

            Frames(1);
        }

        return this;
    }

    /// <summary>Pointer down and up, within one frame, on the reachable control of that name, else of that text.</summary>
    public Driver Tap(string name) => TapAt(PointOn(name));

    public Driver TapAt(Vector2 point)
    {
        Settle().Runtime.Input.PressPointer(point);
        return Release(point);
    }

    public Driver Press(Vector2 point)
    {
        Settle().Runtime.Input.PressPointer(point);
        return Frames(1);
    }

    public Driver MoveTo(Vector2 point)
    {
        Runtime.Input.MovePointer(point);
        return Frames(1);
    }

    public Driver Release(Vector2 point)
    {
        Runtime.Input.ReleasePointer(point);
        return Frames(1);
    }

    public Driver Drag(Vector2 from, Vector2 to) => Press(from).MoveTo(Vector2.Lerp(from, to, 0.5f)).MoveTo(to).Release(to);

    public Driver Hold(string name, float seconds)
    {
        var point = PointOn(name);
        return Press(point).Wait(seconds - FrameSeconds).Release(point);
    }

    public Driver Slide(string name, float fraction) => Require(name).Control is Slider slider
        ? Drag(PointOn(name), slider.PointAt(fraction))
        : throw new DriverException($"'{name}' is not a slider.");

    public Driver TurnWheel(float notches)
    {
        Runtime.Input.TurnWheel(notches);
        return Frames(1);
    }

    public Driver Type(string text)
    {
        Settle().Runtime.Input.EnterText(text);
        return Frames(1);
    }

    /// <summary>Presses a key, for one frame or for so many seconds.</summary>
    /// <param name="code">Which of the keys that share the meaning it is, as in <see cref="Input.PressKey"/>.</param>
    public Driver Key(Key key, float seconds = FrameSeconds, int code = 0)
    {
        Settle().Runtime.Input.PressKey(key, code);
        Wait(Math.Max(seconds, FrameSeconds));
        Runtime.Input.ReleaseKey(key, code);
        return Frames(1);
    }

    public Driver Network(bool on)
    {
        Host.HasNetwork = on;
        return Frames(1);
    }

    public Driver Minimise()
    {
        Runtime.SetFocus(false);
        Runtime.SetBackground(true);
        return Frames(1);
    }

    public Driver Restore()
    {
        Runtime.SetBackground(false);
        Runtime.SetFocus(true);
        return Frames(1);
    }

    public Driver Shot(string path)
    {
        using var picture = Capture();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
        return this;
    }

    /// <summary>The screen point at which a press reaches the control, after any scrolling.</summary>
    public Vector2 PointOn(string name) => Require(name).Reach() ?? throw new DriverException($"'{name}' is covered.");

    /// <summary>Quits as if the window were closed.</summary>
    public virtual void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A person sees a new screen before pressing on it.</summary>
    private Driver Settle() => WaitUntil(() => Runtime.Input.TakesPresses);

    private static bool IsOpaque(Graphic graphic) => graphic.Color.A > 0 && graphic.Object.GetInParents<CanvasGroup>() is not { Alpha: <= 0 };

    private static SKImage CaptureUi()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        surface.Canvas.Clear((SKColor)(Runtime.Current.RenderList.Daylight?.Horizon ?? Color.Black));
        Runtime.Current.DrawUi(surface.Canvas);
        return surface.Snapshot();
    }

    private ControlHandle? Find(string name)
    {
        var controls = Controls;
        return controls.FirstOrDefault(control => control.Name == name) ?? controls.FirstOrDefault(control => control.Text == name);
    }

    private ControlHandle Require(string name) => Find(name) ?? throw new DriverException(
        $"No control '{name}' can be reached in {Scene}. These can: {string.Join(", ", Controls.Select(control => control.Name))}.");
}
