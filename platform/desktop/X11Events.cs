using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace SecondLook.Desktop;

/// <summary>
/// Reads the X server's own events before SDL does, for two things that SDL loses on its way.
/// <para>
/// With XInput2, SDL hears each button twice: from the device that was pressed, and from the master pointer that the
/// device drives, which is the copy that every X client sees. It takes the two as one only when they interleave, press,
/// press, release, release. A window manager's passive grab on the master, which is how it raises a window clicked on,
/// holds the master's copy back until the manager replays it; the device's whole click then comes first, and one click
/// arrived as two. So the device's own copy of a button goes, and the master's stays. The wheel is the exception: SDL
/// reads it from the device alone.
/// </para>
/// <para>
/// And SDL stamps an event as it reads it, which after a stall is long after the key or button went down. The server
/// stamps it as it happens, on a clock of its own in milliseconds: <see cref="WentDownAt"/> brings that moment to SDL's
/// clock.
/// </para>
/// </summary>
internal sealed unsafe class X11Events : IDisposable
{
    /// <summary>How fast the server's clock may fall behind SDL's: a thousandth, more than any two clocks drift apart.</summary>
    private const double Drift = 1e-3;

    private const int KeyPress = 2, KeyRelease = 3, ButtonPress = 4, ButtonRelease = 5, MotionNotify = 6, EnterNotify = 7, LeaveNotify = 8;
    private const int PropertyNotify = 28, GenericEvent = 35, PropModeAppend = 2, XA_INTEGER = 19;
    private const int XIKeyPress = 2, XIKeyRelease = 3, XIButtonPress = 4, XIButtonRelease = 5, XIMotion = 6, XIRawKeyPress = 13, XIRawMotion = 17;

    private readonly int inputExtension;
    private readonly GCHandle self;
    private readonly (IntPtr Display, nuint Window, nuint Atom) clock;

    /// <summary>The server's milliseconds of the last event, counted on past the 32 bits in which they wrap.</summary>
    private long serverMilliseconds = -1;

    /// <summary>SDL's nanoseconds at the server's zero, as near as the events so far tell it, and when that was last told.</summary>
    private (double Offset, ulong ToldAt) estimate = (double.PositiveInfinity, 0);

    /// <summary>
    /// Of each key and button passed on, in order: when SDL read it, and how long that was after it went down. SDL reads
    /// all that has come before it hands the first on.
    /// </summary>
    private readonly Queue<(ulong ReadAt, ulong Late)> passed = new();

    private (ulong ReadAt, ulong Late) last;

    private X11Events(int inputExtension, (IntPtr Display, nuint Window, nuint Atom) clock)
    {
        (this.inputExtension, this.clock) = (inputExtension, clock);
        self = GCHandle.Alloc(this);
        SDL_SetX11EventHook(&Hook, GCHandle.ToIntPtr(self));
    }

    /// <summary>Null where the window is not an X11 one.</summary>
    public static X11Events? For(SDL_Window* window)
    {
        var display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, IntPtr.Zero);
        if (display == IntPtr.Zero)
        {
            return null;
        }

        var number = (nuint)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        var extension = XQueryExtension(display, "XInputExtension", out var opcode, out _, out _) ? opcode : -1;
        return new X11Events(extension, (display, number, XInternAtom(display, "SECOND_LOOK_CLOCK", onlyIfExists: false)));
    }

    /// <summary>
    /// Asks the server for the time, as X clients do: a change to a property of the window comes back stamped. Called before
    /// the window waits for events, the answer is read at once, and so tells how the two clocks stand even before the
    /// first key after a stall.
    /// </summary>
    public void AskTheTime()
    {
        _ = XChangeProperty(clock.Display, clock.Window, clock.Atom, XA_INTEGER, 32, PropModeAppend, null, 0);
        _ = XFlush(clock.Display);
    }

    /// <summary>When the key or button of an SDL event with this stamp went down, on SDL's clock.</summary>
    public ulong WentDownAt(ulong timestamp)
    {
        // SDL stamps the event just after the hook has seen it; one that SDL makes up by itself has no such neighbour.
        const ulong sameEvent = 5_000_000;
        while (passed.TryPeek(out var next) && next.ReadAt <= timestamp)
        {
            last = passed.Dequeue();
        }

        return timestamp >= last.ReadAt && timestamp - last.ReadAt < sameEvent ? timestamp - Math.Min(last.Late, timestamp) : timestamp;
    }

    public void Dispose()
    {
        SDL_SetX11EventHook(null, IntPtr.Zero);
        self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Hook(IntPtr state, IntPtr xevent)
    {
        try
        {
            return ((X11Events)GCHandle.FromIntPtr(state).Target!).Read((XAnyEvent*)xevent);
        }
        catch (Exception exception)
        {
            // Nothing may escape into SDL; the event goes on as SDL would have it.
            Console.Error.WriteLine(exception);
            return true;
        }
    }

    /// <returns>Whether SDL should have the event.</returns>
    private bool Read(XAnyEvent* xevent)
    {
        var now = SDL_GetTicksNS();
        switch (xevent->Type)
        {
            case KeyPress or KeyRelease or ButtonPress or ButtonRelease:
                Pass(((XInputEvent*)xevent)->Time, now);
                return true;
            case MotionNotify or EnterNotify or LeaveNotify:
                Observe(((XInputEvent*)xevent)->Time, now);
                return true;
            case PropertyNotify:
                Observe(((XPropertyEvent*)xevent)->Time, now);
                return true;
            case GenericEvent when ((XGenericEventCookie*)xevent) is var cookie && cookie->Head.Extension == inputExtension && cookie->Data != null:
                var device = (XIDeviceEvent*)cookie->Data;
                switch (cookie->Head.Evtype)
                {
                    case XIButtonPress or XIButtonRelease when device->DeviceId == device->SourceId && device->Detail is < 4 or > 7:
                        Observe(device->Time, now);
                        return false;
                    case XIKeyPress or XIKeyRelease or XIButtonPress or XIButtonRelease:
                        Pass(device->Time, now);
                        return true;
                    case XIMotion or (>= XIRawKeyPress and <= XIRawMotion):
                        Observe(device->Time, now);
                        return true;
                }

                return true;
            default:
                return true;
        }
    }

    private void Pass(nuint serverTime, ulong now)
    {
        // What SDL drops of them is never asked for, and the next read passes over it.
        if (passed.Count > 1000)
        {
            passed.Clear();
        }

        passed.Enqueue((now, Observe(serverTime, now)));
    }

    /// <summary>
    /// Learns from one more event how the two clocks stand. An event is read after it happened, never before, so the
    /// smallest difference seen is the truest; it may grow only as fast as the clocks can drift apart.
    /// </summary>
    /// <returns>How long ago, on SDL's clock, the event happened.</returns>
    private ulong Observe(nuint serverTime, ulong now)
    {
        serverMilliseconds = serverMilliseconds < 0 ? (uint)serverTime : serverMilliseconds + (int)((uint)serverTime - (uint)serverMilliseconds);
        var happened = serverMilliseconds * 1e6;
        var allowed = estimate.Offset + (Drift * (now - estimate.ToldAt));
        estimate = (Math.Min(now - happened, allowed), now);
        return (ulong)Math.Max(0, now - (happened + estimate.Offset));
    }

    [DllImport("libX11.so.6")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool XQueryExtension(IntPtr display, string name, out int majorOpcode, out int firstEvent, out int firstError);

    [DllImport("libX11.so.6")]
    private static extern nuint XInternAtom(IntPtr display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XChangeProperty(IntPtr display, nuint window, nuint property, nuint type, int format, int mode, byte* data, int elements);

    [DllImport("libX11.so.6")]
    private static extern int XFlush(IntPtr display);

    // The heads of Xlib's and XInput2's events. A C long, an X time and a pointer are all the size of nint.
    [StructLayout(LayoutKind.Sequential)]
    private struct XAnyEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public IntPtr Display;
        public nuint Window;
    }

    /// <summary>What a key, button and motion event share, up to the time.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XInputEvent
    {
        public XAnyEvent Any;
        public nuint Root;
        public nuint Subwindow;
        public nuint Time;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XPropertyEvent
    {
        public XAnyEvent Any;
        public nuint Atom;
        public nuint Time;
    }

    /// <summary>What an extension's event and its cookie share.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XGenericEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public IntPtr Display;
        public int Extension;
        public int Evtype;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XGenericEventCookie
    {
        public XGenericEvent Head;
        public uint Cookie;
        public void* Data;
    }

    /// <summary>The head of a device event, which a raw event shares.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XIDeviceEvent
    {
        public XGenericEvent Head;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
    }
}
