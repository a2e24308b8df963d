using System.Runtime.InteropServices;
using Raylib_cs;
using Sinkwhirl.Engine.Hosting;

namespace Sinkwhirl.Engine.Tests.Hosting;

public class X11PointerButtonsTests
{
    [Fact]
    public void The_button_event_is_read_where_xlib_puts_its_fields_on_this_platform()
    {
        // X11/Xlib.h: int type; unsigned long serial; Bool send_event; Display *display; Window window, root,
        // subwindow; Time time; int x, y, x_root, y_root; unsigned int state, button; Bool same_screen.
        int word = Marshal.SizeOf<CULong>();
        int afterTime = 8 * word; // type and send_event padded to a word, the rest a word each
        Assert.Equal(afterTime, (int)Marshal.OffsetOf<X11PointerButtons.XButtonEvent>(nameof(X11PointerButtons.XButtonEvent.X)));
        Assert.Equal(afterTime + 4, (int)Marshal.OffsetOf<X11PointerButtons.XButtonEvent>(nameof(X11PointerButtons.XButtonEvent.Y)));
        Assert.Equal(afterTime + 20, (int)Marshal.OffsetOf<X11PointerButtons.XButtonEvent>(nameof(X11PointerButtons.XButtonEvent.Button)));
        if (word == 8) Assert.Equal(84, (int)Marshal.OffsetOf<X11PointerButtons.XButtonEvent>(nameof(X11PointerButtons.XButtonEvent.Button)));
    }

    [Theory]
    [InlineData(false, 96, 8, false)] // 64-bit Linux
    [InlineData(false, 60, 4, false)] // 32-bit Linux
    [InlineData(true, 60, 4, true)]   // Windows: an Xlib there has other longs
    [InlineData(false, 100, 4, true)] // an event larger than Xlib's event union
    public void The_hook_is_refused_where_the_button_event_cannot_be_read(bool windows, int eventSize, int longSize, bool refused)
    {
        Assert.Equal(refused, X11PointerButtons.LayoutProblem(windows, eventSize, longSize) is not null);
    }

    [WindowFact]
    public void A_window_whose_set_up_fails_is_closed_with_its_button_hook_removed()
    {
        // A data folder no store can be made in fails the set-up after the window has opened.
        var host = new WindowHost(new HostOptions { DataDirectory = "saves\0", MaxFrames = 1, FixedStep = true });

        Assert.ThrowsAny<ArgumentException>(() => host.Run(_ => { }));
        Assert.False(X11PointerButtons.IsAttached);
        Assert.False(Raylib.IsWindowReady());
    }
}
