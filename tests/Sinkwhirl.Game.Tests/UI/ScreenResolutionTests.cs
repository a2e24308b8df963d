/*
 * Checks how a loading screen's reference resolution is adapted to the shape of the screen, and
 * the log lines that go with it. The change can come twice: first from UIManager while it makes
 * the screen, then from the screen itself when the next world step starts it. The screen size must
 * therefore be set before ShowLoadingScreen, and the log sink must be open by then to catch both
 * passes.
 */
using System.Numerics;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Tests.UI;

public class ScreenResolutionTests
{
    /// <summary>
    /// Each row holds the width, the height, the log lines in order and the final reference
    /// resolution. A pass logs the screen and the scaler, and adds an "after change" line only if
    /// it altered something. In the last row 1080 x 1.5 = 1620 and then 1620 x 1.2 = 1944, so the
    /// second pass builds on the first.
    /// </summary>
    public static TheoryData<int, int, string[], Vector2> Screens => new()
    {
        // 1.78: neither rule changes the authored resolution.
        { 1080, 1920, ["ScreenWidth = 1080, screenHeigth=1920", "canvasScaler.w = 1080, canvasScaler.h=1920",
                       "ScreenWidth = 1080, screenHeigth=1920", "canvasScaler.w = 1080, canvasScaler.h=1920"], new(1080, 1920) },
        // 1.67: only the screen's own rule applies when it starts.
        { 1080, 1800, ["ScreenWidth = 1080, screenHeigth=1800", "canvasScaler.w = 1080, canvasScaler.h=1920",
                       "ScreenWidth = 1080, screenHeigth=1800", "canvasScaler.w = 1080, canvasScaler.h=1920",
                       "after change:canvasScaler.w = 1296, canvasScaler.h=2304"], new(1296, 2304) },
        // 1.33: the manager's x1.5 as it makes the screen, then the screen's x1.2 as it starts.
        { 1536, 2048, ["ScreenWidth = 1536, screenHeigth=2048", "canvasScaler.w = 1080, canvasScaler.h=1920",
                       "after change:canvasScaler.w = 1620, canvasScaler.h=2880",
                       "ScreenWidth = 1536, screenHeigth=2048", "canvasScaler.w = 1620, canvasScaler.h=2880",
                       "after change:canvasScaler.w = 1944, canvasScaler.h=3456"], new(1944, 3456) },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_loading_screen_with_its_own_scaler_adapts_to_the_screen_shape(int width, int height, string[] expectedLines, Vector2 expected)
    {
        using var world = new HeadlessWorld();
        world.Runtime.ScreenWidth = width;
        world.Runtime.ScreenHeight = height;
        var manager = new UIManager { UIScreenPrefabs = { ScreenTemplates.WithScaler<UILoadingScreen>("Loading") } };
        using var log = new CaptureLogSink();

        var screen = manager.ShowLoadingScreen()!;
        world.Step();

        // Other log messages are filtered out, but the order and number of the resolution lines
        // must match exactly.
        Assert.Equal(expectedLines, log.Messages.Where(IsResolutionLine));
        var reference = screen.GetComponent<CanvasScaler>()!.ReferenceResolution;
        Assert.Equal(expected.X, reference.X, 0.01f);
        Assert.Equal(expected.Y, reference.Y, 0.01f);
    }

    [Fact]
    public void A_screen_without_a_scaler_is_left_alone_by_the_manager_and_says_so_when_it_starts()
    {
        using var world = new HeadlessWorld();
        // The same shape triggers both rules in the table above, so the missing lines here come
        // from the missing scaler and not from the size.
        world.Runtime.ScreenWidth = 1536;
        world.Runtime.ScreenHeight = 2048;
        var manager = new UIManager { UIScreenPrefabs = { ScreenTemplates.WithoutScaler<UILoadingScreen>("Bare") } };
        using var log = new CaptureLogSink();

        Assert.NotNull(manager.ShowLoadingScreen());
        world.Step();

        // The second condition lets in the "has no canvasScaler" message, which IsResolutionLine
        // doesn't match; any resolution line would also pass the filter and break the equality.
        Assert.Equal(["Bare has no canvasScaler"], log.Messages.Where(m => IsResolutionLine(m) || m.Contains("canvasScaler")));
    }

    private static bool IsResolutionLine(string message) =>
        message.StartsWith("ScreenWidth = ", StringComparison.Ordinal) || message.StartsWith("canvasScaler.", StringComparison.Ordinal) ||
        message.StartsWith("after change:", StringComparison.Ordinal);
}
