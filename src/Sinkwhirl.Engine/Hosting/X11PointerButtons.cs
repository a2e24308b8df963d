using System.Numerics;
using System.Runtime.InteropServices;
using Sinkwhirl.Engine.Inputs;
using Sinkwhirl.Engine.Logging;

namespace Sinkwhirl.Engine.Hosting;

/// <summary>
/// The left mouse button of an X11 window, press by press. raylib keeps only the button's state after each poll of
/// the window's events, so a press and release that arrive together (a quick click, a touchpad tap) leave no trace
/// in it. This hooks Xlib's conversion of button events on the window's own connection, which sees every event as
/// it is read, in order, and queues them for the host. Attach only on the main thread, with the window's OpenGL
/// context current; elsewhere (no X11, no GLX, another platform) <see cref="TryAttach"/> gives null and the host
/// reads the button state instead. The event is read through <see cref="XButtonEvent"/>, Xlib's own declaration in
/// this platform's C sizes; where that cannot hold, the hook is not installed and the log says why.
/// </summary>
internal sealed unsafe class X11PointerButtons : IDisposable
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const uint LeftButton = 1;

    // Xlib's XEvent is a union padded to 24 C longs; every event, the button event among them, fits in it.
    private const int XEventLongs = 24;

    private static X11PointerButtons? s_attached;

    private readonly nint m_display;
    private readonly delegate* unmanaged<nint, byte*, void*, int> m_originalPress;
    private readonly delegate* unmanaged<nint, byte*, void*, int> m_originalRelease;
    private readonly delegate* unmanaged<nint, int, delegate* unmanaged<nint, byte*, void*, int>, delegate* unmanaged<nint, byte*, void*, int>> m_setWireToEvent;
    private readonly List<PointerEvent> m_events = new(16);
    private bool m_held;

    private X11PointerButtons(nint display, nint setWireToEvent)
    {
        m_display = display;
        m_setWireToEvent = (delegate* unmanaged<nint, int, delegate* unmanaged<nint, byte*, void*, int>, delegate* unmanaged<nint, byte*, void*, int>>)setWireToEvent;
        s_attached = this;
        m_originalPress = m_setWireToEvent(display, ButtonPress, &OnButtonWire);
        m_originalRelease = m_setWireToEvent(display, ButtonRelease, &OnButtonWire);
    }

    /// <summary>True while a window's connection is hooked.</summary>
    internal static bool IsAttached => s_attached is not null;

    /// <summary>
    /// Hooks the connection of the current GLX context; null where there is none or no Xlib to hook, and null with
    /// a line in the log where Xlib's button event cannot be read on this platform.
    /// </summary>
    public static X11PointerButtons? TryAttach()
    {
        if (s_attached is not null) return null;
        nint display = X11Desktop.CurrentDisplay();
        if (display == 0 || !X11Desktop.TryExport(["libX11.so.6"], "XESetWireToEvent", out nint setWireToEvent)) return null;
        if (LayoutProblem(OperatingSystem.IsWindows(), sizeof(XButtonEvent), sizeof(CULong)) is { } problem)
        {
            Log.Info($"Quick clicks are read once a frame: {problem}");
            return null;
        }
        return new X11PointerButtons(display, setWireToEvent);
    }

    /// <summary>
    /// Why Xlib's button event, declared with this platform's C sizes, could not be read here; null where it can.
    /// On Windows .NET's C long is 32 bits, while an Xlib built there (Cygwin) has 64-bit longs.
    /// </summary>
    internal static string? LayoutProblem(bool windows, int buttonEventSize, int longSize)
    {
        if (windows) return "an Xlib on Windows does not share this runtime's size of a C long.";
        if (buttonEventSize > XEventLongs * longSize)
            return $"Xlib's button event would take {buttonEventSize} bytes, more than its event union's {XEventLongs * longSize}.";
        return null;
    }

    /// <summary>Moves the presses and releases read since the last call into the frame; tells whether the button is held.</summary>
    public bool DrainInto(InputFrame frame)
    {
        foreach (var pointerEvent in m_events) frame.AddPointerEvent(pointerEvent.Action, pointerEvent.Position);
        m_events.Clear();
        return m_held;
    }

    public void Dispose()
    {
        if (s_attached != this) return;
        m_setWireToEvent(m_display, ButtonPress, m_originalPress);
        m_setWireToEvent(m_display, ButtonRelease, m_originalRelease);
        s_attached = null;
    }

    // Called by Xlib, on the thread reading the connection (the main thread, inside raylib's poll), for each button
    // event: Xlib's own conversion runs first, then the left button's press or release is noted. Nothing here may
    // call back into Xlib.
    [UnmanagedCallersOnly]
    private static int OnButtonWire(nint display, byte* xevent, void* wire)
    {
        var self = s_attached;
        if (self is null) return 0;
        bool press = (((byte*)wire)[0] & 0x7f) == ButtonPress;
        var original = press ? self.m_originalPress : self.m_originalRelease;
        if (original == null) return 0;
        int converted = original(display, xevent, wire);
        var button = (XButtonEvent*)xevent;
        if (converted != 0 && button->Button == LeftButton) self.Note(press, new Vector2(button->X, button->Y));
        return converted;
    }

    private void Note(bool press, Vector2 position)
    {
        if (press == m_held) return;
        m_held = press;
        m_events.Add(new PointerEvent(press ? PointerAction.Press : PointerAction.Release, position));
    }

    /// <summary>
    /// Xlib's XButtonEvent as X11/Xlib.h declares it: its longs (serial, the window ids, the time) are C longs and
    /// its display a pointer, so the layout follows the platform's own sizes and alignment.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    internal struct XButtonEvent
    {
        public int Type;
        public CULong Serial;
        public int SendEvent;
        public nint Display;
        public CULong Window;
        public CULong Root;
        public CULong Subwindow;
        public CULong Time;
        public int X;
        public int Y;
        public int XRoot;
        public int YRoot;
        public uint State;
        public uint Button;
        public int SameScreen;
    }
}
