/*
 * Drives the rating screen through its star buttons and click handlers, then checks the lit stars,
 * titles, animator states, mail link, log and whether the screen still lives. The constructor
 * boots a game, diverts opened links into a list and shows the screen; xUnit constructs the class
 * anew for each test, so no screen is shared. Tests act first and step frames afterwards, because
 * closing and animation events take frames to happen.
 */
using Sinkwhirl.Content;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Scenes;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Game.Ads;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Game.UI;
using Sinkwhirl.Sdk.Desktop;

namespace Sinkwhirl.Game.Tests.UI.Widgets;

/// <summary>The rating screen made from its shipped template, as a caller would make it, over the booted game.</summary>
public sealed class RateScreenTests : IDisposable
{
    private readonly BootedGame m_game = new BootedGame().WithoutLaunchScreen();
    private readonly List<string> m_links = [];
    private readonly RateScreen m_screen;

    public RateScreenTests()
    {
        m_game.Step();
        m_game.Runtime.Device.UrlLauncher = m_links.Add;
        m_screen = SGame.UI.ShowPopScreen<RateScreen>()!;
        m_game.Step();
    }

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// A star counts as lit when its image holds the sprite at index 1, so a rating of three reads
    /// true, true, true, false, false.
    /// </summary>
    private bool[] Lit => [.. m_screen.StarImages.Select(image => image.Sprite == m_screen.StarSprites[1])];

    private void Star(int number) => WidgetKit.Click(m_screen.StarButtons[number - 1]);

    [Fact]
    public void The_screen_starts_unlit_and_outlives_a_scene_load()
    {
        Assert.All(Lit, Assert.False);
        m_game.Runtime.Scenes.Load(GameContent.HomeScene, LoadMode.Single);
        m_game.Step(3);
        Assert.True(m_screen.IsAlive());
    }

    [Fact]
    public void Three_stars_turn_to_feedback_once_and_a_fourth_changes_only_the_stars_and_the_titles()
    {
        int turns = 0;
        // The state alone could not show a replay, so the animator's feedback event is counted: it
        // must still stand at 1 after the fourth star.
        m_screen.rateAnimator!.EventRaised += e => turns += e.Name == RateScreen.FeedbackShownEvent ? 1 : 0;

        Star(3);
        Assert.Equal([true, true, true, false, false], Lit);
        Assert.True(m_screen.rateAnimator.IsInState(RateScreen.FeedbackState));
        Assert.Equal(("Sorry to hear that", "Please tell us what's wrong"), (m_screen.titleText!.Text, m_screen.subtitleText!.Text));
        m_game.Step(30);

        Star(4);
        m_game.Step(30);
        Assert.Equal([true, true, true, true, false], Lit);
        Assert.Equal(1, turns);
        Assert.Equal(("thank you", "Please leave your opinion"), (m_screen.titleText.Text, m_screen.subtitleText.Text));
    }

    [Fact]
    public void Every_press_on_the_screen_sounds_one_click()
    {
        Star(2);
        Assert.Equal(1, WidgetKit.ClicksPlaying());
    }

    [Fact]
    public void Without_the_java_bridge_the_top_star_leaves_the_screen_open_with_one_warning()
    {
        using var log = new CaptureLogSink();
        Star(5);
        m_game.Step();

        Assert.True(m_screen.IsAlive());
        Assert.False(SGame.User.IsSpecialBackgound);
        var warning = Assert.Single(log.Entries, e => e.Level >= LogLevel.Warning);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.StartsWith(RateScreen.LogTag + " the store review is not available", warning.Message);
        // Lines of a .NET stack trace begin with this text, so the warning must not carry one.
        Assert.DoesNotContain("   at ", warning.Message);
        Assert.Equal([true, true, true, true, true], Lit);
    }

    [Fact]
    public void With_the_java_bridge_the_top_star_asks_for_the_review_raises_the_flag_and_closes_at_once()
    {
        DesktopSdk.HasJavaBridge = true;
        Star(5);
        // Read before the step: the flag is set within the click itself, while the screen is
        // looked for one frame later.
        Assert.True(SGame.User.IsSpecialBackgound);
        m_game.Step();
        Assert.False(m_screen.IsAlive());
    }

    [Fact]
    public void The_feedback_mail_carries_the_star_count_in_its_subject_and_the_template_after_three_empty_lines()
    {
        Star(2);
        m_screen.OnClickFeedback();
        m_game.Step();

        var link = Assert.Single(m_links);
        string prefix = "mailto:" + ThirdPartAsset.Instance!.Email + "?subject=";
        Assert.StartsWith(prefix, link);
        var query = link[prefix.Length..].Split("&body=");
        Assert.Equal("RateStar%3A%3A2", query[0]);
        Assert.Equal("\n\n\n" + RateScreen.DefaultBody, Uri.UnescapeDataString(query[1]));
        // Three line feeds are the empty lines put before the template, and the fourth is the
        // first character of DefaultBody.
        Assert.StartsWith("%0A%0A%0A%0A----Please%20type", query[1]);
        Assert.True(SGame.User.IsSpecialBackgound);
        Assert.False(m_screen.IsAlive());
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(false, 0f)] // opened over the paused game
    [InlineData(true, 0f)]
    public void Cancel_plays_its_closing_and_the_screen_goes_three_seconds_later(bool afterStars, float timeScale)
    {
        if (afterStars) Star(1);
        // At 0 scaled time stands still, so the wait before closing has to run on unscaled time or
        // the screen would never go.
        Time.TimeScale = timeScale;
        try
        {
            m_screen.OnClickCancel();
            Assert.True(m_screen.rateAnimator!.IsInState(afterStars ? RateScreen.CloseFromFeedbackState : RateScreen.CloseState));
            // At 60 frames a second three seconds are 180 frames: the screen must survive frame
            // 175 and be gone by frame 185.
            m_game.Step(175);
            Assert.True(m_screen.IsAlive());
            m_game.Step(10);
            Assert.False(m_screen.IsAlive());
        }
        finally
        {
            // The scale is static, so it is put back even when an assertion fails.
            Time.TimeScale = 1f;
        }
    }
}
