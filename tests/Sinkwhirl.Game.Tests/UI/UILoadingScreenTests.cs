/*
 * Covers the loading screen's progress bar, its finished flag and its showing and hiding in a
 * headless world. NewScreen hands back the world with the screen, and the caller must dispose that
 * world. Progress moves only when the world steps, so a test can set values and read them back
 * before anything advances.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Tests.UI;

public class UILoadingScreenTests
{
    private static (HeadlessWorld World, UILoadingScreen Screen) NewScreen()
    {
        var world = new HeadlessWorld();
        Image? bar = null;
        Label? text = null;
        var template = ScreenTemplates.WithScaler<UILoadingScreen>("Loading", rect =>
        {
            bar = RectTransform.Create("Bar", rect).Owner.AddComponent<Image>();
            bar.FillMethod = ImageFillMethod.Horizontal;
            text = RectTransform.Create("Text", rect).Owner.AddComponent<Label>();
        });
        // The template's callback fills bar and text while the screen is being made, so they can
        // be handed to the screen only after this call.
        var screen = new UIManager { UIScreenPrefabs = { template } }.ShowLoadingScreen()!;
        screen.ProgressBar = bar;
        screen.ProgressText = text;
        return (world, screen);
    }

    [Fact]
    public void At_speed_one_the_bar_takes_a_second_to_fill_and_the_text_counts_whole_percents_up()
    {
        var (world, screen) = NewScreen();
        using var _ = world;
        world.Step();
        Assert.Equal("0%", screen.ProgressText!.Text);
        screen.TargetProgress = 1f;

        var fills = new List<float>();
        var texts = new List<string>();
        int? finishedAt = null;
        // Seventy frames run past the end of the fill, so the last entries also show that the bar
        // and the text stay full.
        for (int frame = 1; frame <= 70; frame++)
        {
            world.Step();
            fills.Add(screen.ProgressBar!.FillAmount);
            texts.Add(screen.ProgressText.Text);
            if (finishedAt is null && screen.IsFinished) finishedAt = frame;
            if (finishedAt is null) Assert.True(screen.CurrentProgress < 1f);
        }

        // Sixty steps of 1/60 second make one second, but rounding in the float sum may leave the
        // bar just short, so one more frame is allowed.
        Assert.InRange(finishedAt!.Value, 60, 61);
        Assert.Equal(1f, fills[^1]);
        Assert.Equal("100%", texts[^1]);
        for (int i = 0; i < fills.Count; i++)
        {
            // The text rounds down: a fill of 0.999 reads 99%, and 100% appears only when the fill
            // reaches 1.
            Assert.Equal($"{(int)MathF.Floor(fills[i] * 100f)}%", texts[i]);
            if (i > 0) Assert.True(fills[i] >= fills[i - 1], "the bar never moves back");
        }
        Assert.Equal(1f / 60f, fills[0], 1e-4f);
    }

    /// <summary>
    /// The last row uses the float just below 1, which counts as finished, so the comparison has a
    /// small tolerance; a gap of 0.0001, as in the second row, is already too large.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(0.5f, 0.4999f, false)]
    [InlineData(0f, 0f, true)]
    [InlineData(1f, 0.99999994f, true)]
    public void It_is_finished_only_once_the_shown_progress_is_at_the_target(float target, float current, bool finished)
    {
        var (world, screen) = NewScreen();
        using var _ = world;
        // No step follows these assignments, so IsFinished is judged on exactly these two values.
        screen.TargetProgress = target;
        screen.CurrentProgress = current;
        Assert.Equal(finished, screen.IsFinished);
    }

    [Fact]
    public void Show_leaves_it_up_and_Hide_removes_it()
    {
        var (world, screen) = NewScreen();
        using var _ = world;
        screen.Show();
        world.Step();
        Assert.True(screen.Owner.IsAlive());
        screen.Hide();
        // Whether the screen is gone is checked only after a step, so the test doesn't require
        // Hide to remove it at once.
        world.Step();
        Assert.False(screen.Owner.IsAlive());
    }
}
