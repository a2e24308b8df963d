/*
 * Checks how InputState turns a frame's queued pointer events and its final button state into one
 * consistent list. Each case applies a first frame to set the earlier button state, then a second
 * with the queued events, and compares the result as a short string.
 */
using System.Numerics;
using Sinkwhirl.Engine.Inputs;

namespace Sinkwhirl.Engine.Tests.Inputs;

public class InputStateTests
{
    /// <summary>
    /// Differs from the queued events' positions, so Describe can mark with @ an event that was
    /// added at the frame's own position.
    /// </summary>
    private static readonly Vector2 s_framePosition = new(50, 60);

    // Events are written "v" for a press and "^" for a release; the frame's own presses and releases sit at x = 1, 2, ...
    [Theory]
    [InlineData(false, "v^", false, "v^", true, true)]
    [InlineData(false, "v^v^", false, "v^v^", true, true)]
    [InlineData(true, "^v", true, "^v", true, true)]
    [InlineData(false, "", true, "v@", true, false)]
    [InlineData(true, "", false, "^@", false, true)]
    [InlineData(true, "v", true, "", false, false)]
    [InlineData(false, "v", false, "v^@", true, true)]
    [InlineData(false, "^v", true, "v", true, false)]
    public void A_frame_keeps_its_presses_and_releases_in_order_and_agrees_with_the_button(
        bool heldBefore, string queued, bool heldAfter, string expected, bool wentDown, bool wentUp)
    {
        var state = new InputState();
        var frame = new InputFrame { PointerPosition = s_framePosition, PointerDown = heldBefore };
        state.Apply(frame);

        for (int i = 0; i < queued.Length; i++)
            frame.AddPointerEvent(queued[i] == 'v' ? PointerAction.Press : PointerAction.Release, new Vector2(i + 1, 0));
        frame.PointerDown = heldAfter;
        // When the queue disagrees with the button, Apply completes it: a lone press with the
        // button up at the end gives v^@. A press while already held is dropped.
        state.Apply(frame);

        Assert.Equal(expected, Describe(state.PointerEvents));
        Assert.Equal((wentDown, wentUp, heldAfter), (state.PointerWentDown, state.PointerWentUp, state.IsPointerHeld));
        // Apply also empties the frame's queue, so a reused frame does not deliver its events
        // twice.
        Assert.Empty(frame.PointerEvents);
    }

    private static string Describe(IReadOnlyList<PointerEvent> events) => string.Concat(events.Select(e =>
        (e.IsPress ? "v" : "^") + (e.Position == s_framePosition ? "@" : string.Empty)));
}
