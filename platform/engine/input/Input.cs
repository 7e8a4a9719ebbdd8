namespace SecondLook.Engine;

/// <summary>
/// The host queues events through the instance; they are delivered in order during the next frame, so a press and
/// its release inside one frame both count. Components read the static side, which is silent under a modal overlay.
/// A press acts on a screen only once the player could have seen it: one that went down sooner after the screen's first
/// picture was meant for the screen before, and reaches only what outlived the change, such as a dialog.
/// </summary>
public sealed class Input
{
    /// <summary>
    /// From a new screen's first picture to the earliest press that is meant for it: a person's time to see a screen and
    /// choose on it. Less would let a press aimed at the screen before, as it changed by itself, land on the new one.
    /// </summary>
    public const double ReactionSeconds = 0.35;

    private readonly Queue<(Kind Kind, Vector2 Point, Key Key, int Code, string? Text, double At)> queue = new();

    /// <summary>
    /// The keys that are down on the keyboard, by <see cref="KeyOnBoard"/>: what each meant as it went down, and whether
    /// that was for another screen, before this one could be seen. The scene hears nothing of such a key until it is released.
    /// </summary>
    private readonly Dictionary<int, (Key Key, bool Swallowed)> down = [];

    /// <summary>The meanings of the keys that are down, and of those among them that the scene hears.</summary>
    private ulong held, heard;

    private ulong pressed;
    private bool tapped;
    private float wheel;

    /// <summary>The last key to go down was swallowed. The window sends the text that a key types just after the key, so it goes too.</summary>
    private bool textSwallowed;

    /// <summary>When the first picture of this screen was presented: never yet from a scene change until it is drawn.</summary>
    private double shownAt = double.NegativeInfinity;

    private bool awaitingPicture;

    private enum Kind { Move, Down, Up, Wheel, KeyDown, KeyUp, Text, ReleaseAll }

    /// <summary>This frame's turn of the wheel where no scroll view took it: 0.1 a notch, positive away from the player.</summary>
    public static float Wheel => Runtime.Current.Ui.IsModalOverlayUp ? 0 : State.wheel;

    private static Input State => Runtime.Current.Input;

    public static bool IsHeld(Key key) => ReachesGame(State.heard, key);

    /// <summary>-1, 0 or 1, from a pair of held keys.</summary>
    public static float Axis(Key negative, Key positive) => (IsHeld(positive) ? 1 : 0) - (IsHeld(negative) ? 1 : 0);

    /// <summary>The key went down in this frame.</summary>
    public static bool WasPressed(Key key) => ReachesGame(State.pressed, key);

    /// <summary>The pointer went down in this frame, wherever it fell and whatever it pressed.</summary>
    public static bool WasTapped => State.tapped && !Runtime.Current.Ui.IsModalOverlayUp;

    /// <summary>False while a press that went down now would reach only what outlived the last scene change.</summary>
    public bool TakesPresses => IsForThisScreen(Time.RealNow);

    /// <param name="point">Pixels from the window's bottom left.</param>
    public void MovePointer(Vector2 point) => queue.Enqueue((Kind.Move, point, default, 0, null, 0));

    /// <param name="at">
    /// When it went down, in seconds of <see cref="Time.RealNow"/>, as the window stamped it: a press read late, after a
    /// stall, still went down when it did. By default, as of the start of the last frame.
    /// </param>
    public void PressPointer(Vector2 point, double? at = null) => queue.Enqueue((Kind.Down, point, default, 0, null, at ?? Time.RealNow));

    public void ReleasePointer(Vector2 point) => queue.Enqueue((Kind.Up, point, default, 0, null, 0));

    public void TurnWheel(float notches) => queue.Enqueue((Kind.Wheel, new Vector2(0, notches), default, 0, null, 0));

    /// <summary>Send key repeats too: text fields use them, and <see cref="WasPressed"/> ignores them.</summary>
    /// <param name="code">
    /// Which key on the keyboard it is, as the two Shift keys, or the digits and signs that are all <see cref="Key.Other"/>,
    /// are told apart: a positive number that the host keeps for that key whatever the layout, such as its scancode. 0
    /// where the host has one key for each meaning.
    /// </param>
    /// <param name="at">When it went down, as for <see cref="PressPointer"/>.</param>
    public void PressKey(Key key, int code = 0, double? at = null) => queue.Enqueue((Kind.KeyDown, default, key, code, null, at ?? Time.RealNow));

    public void ReleaseKey(Key key, int code = 0) => queue.Enqueue((Kind.KeyUp, default, key, code, null, 0));

    /// <param name="at">When the key that typed it went down, as for <see cref="PressPointer"/>.</param>
    public void EnterText(string text, double? at = null) => queue.Enqueue((Kind.Text, default, default, 0, text, at ?? Time.RealNow));

    /// <summary>
    /// The host has put a frame on the screen, at that moment on the clock of <see cref="PressPointer"/>. The first after
    /// a scene change starts the new screen's time to be seen.
    /// </summary>
    public void Presented(double at)
    {
        if (awaitingPicture)
        {
            (shownAt, awaitingPicture) = (at, false);
        }
    }

    internal void ReleaseAll() => queue.Enqueue((Kind.ReleaseAll, default, default, 0, null, 0));

    /// <summary>A scene is about to take the place of one that the player could see. Its time starts when it is drawn.</summary>
    internal void SceneReplaced(UiSystem ui)
    {
        (shownAt, awaitingPicture) = (double.PositiveInfinity, true);
        foreach (var (onBoard, (key, _)) in down.ToArray())
        {
            down[onBoard] = (key, true);
        }

        heard = 0;
        ui.RememberScreen();
    }

    internal void Step(UiSystem ui)
    {
        (pressed, tapped, wheel) = (0, false, 0);
        while (queue.TryDequeue(out var next))
        {
            try
            {
                Deliver(ui, next.Kind, next.Point, next.Key, next.Code, next.Text, IsForThisScreen(next.At));
            }
            catch (Exception exception)
            {
                Faults.Report(exception);
            }
        }

        Faults.Guard(static pointer => pointer.Refresh(), ui.Pointer);
        Faults.Guard(static keyboard => keyboard.Refresh(), ui.Keyboard);
    }

    /// <summary>It went down late enough after this screen's first picture. One that did not is dropped, not kept for later.</summary>
    private bool IsForThisScreen(double at) => at >= shownAt + ReactionSeconds;

    private static ulong Bit(Key key) => 1UL << (int)key;

    private static bool ReachesGame(ulong keys, Key key) => (keys & Bit(key)) != 0 && !Runtime.Current.Ui.IsModalOverlayUp;

    private bool IsDown(Key key) => (held & Bit(key)) != 0;

    /// <summary>The key's own code, or where the host gives none, its meaning. A layout may change while a key is held.</summary>
    private static int KeyOnBoard(Key key, int code) => code > 0 ? code : -1 - (int)key;

    private void Deliver(UiSystem ui, Kind kind, Vector2 point, Key key, int code, string? text, bool forThisScreen)
    {
        var onBoard = KeyOnBoard(key, code);
        switch (kind)
        {
            case Kind.Move:
                ui.Pointer.Move(point);
                break;
            case Kind.Down:
                // The screen that has just come in was not where the player tapped.
                tapped |= forThisScreen;
                ui.Pointer.Press(point, settling: !forThisScreen);
                break;
            case Kind.Up:
                ui.Pointer.Release(point);
                break;
            case Kind.Wheel:
                wheel += ui.Pointer.Scroll(point.Y) ? 0 : point.Y * 0.1f;
                break;
            case Kind.KeyDown when down.GetValueOrDefault(onBoard).Swallowed:
                textSwallowed = true;
                break;
            case Kind.KeyDown when !forThisScreen:
                Hold(onBoard, key, swallowed: true);
                textSwallowed = false;
                ui.Keyboard.Press(new KeyStroke(key, IsDown(Key.Shift), IsDown(Key.Control), IsRepeat: false), settling: true);
                break;
            case Kind.KeyDown:
                var stroke = new KeyStroke(key, IsDown(Key.Shift), IsDown(Key.Control), IsRepeat: down.ContainsKey(onBoard));
                Hold(onBoard, key, swallowed: false);
                textSwallowed = false;
                if (!ui.Keyboard.Press(stroke) && !stroke.IsRepeat)
                {
                    pressed |= Bit(key);
                }

                break;
            case Kind.KeyUp:
                down.Remove(onBoard);
                Count();
                textSwallowed = false;
                break;
            case Kind.Text when textSwallowed:
                break;
            case Kind.Text:
                ui.Keyboard.Type(text!, settling: !forThisScreen);
                break;
            case Kind.ReleaseAll:
                down.Clear();
                Count();
                textSwallowed = false;
                ui.Pointer.Cancel();
                break;
        }
    }

    private void Hold(int onBoard, Key key, bool swallowed)
    {
        down[onBoard] = (key, swallowed);
        Count();
    }

    private void Count()
    {
        (held, heard) = (0, 0);
        foreach (var (key, swallowed) in down.Values)
        {
            held |= Bit(key);
            heard |= swallowed ? 0 : Bit(key);
        }
    }
}

public readonly record struct KeyStroke(Key Key, bool Shift, bool Control, bool IsRepeat);
