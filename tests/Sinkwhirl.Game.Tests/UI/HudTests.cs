/*
 * Checks the in-level hud on a real first level by setting SGame.CurrentLevel and calling
 * SetUpGameInfoData, which writes the title and puts the hud's parts in their hidden state.
 * ShowUIAppearAnimation then plays them in over the following frames. The level number has to be
 * set before the setup call, and frames have to be stepped before the shown state can be read.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Gameplay.Inert;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Tests.UI;

public class HudTests
{
    [Fact]
    public void Setting_up_level_seven_titles_the_hud_and_hides_it_until_the_appear_animation_plays_it_in()
    {
        using var game = FirstLevel.Play();
        var hud = StateManager.instance!.StateGame;
        var datas = hud.appearGroup.Datas;
        // With no entries the loops below would pass without checking anything.
        Assert.NotEmpty(datas);
        SGame.CurrentLevel = 7;

        hud.SetUpGameInfoData(true);
        Assert.Equal("LEVEL 7", hud.TextLevel!.Text);
        foreach (var data in datas)
        {
            // An entry is animated either by scale or by position, so only the matching half of
            // its data is compared.
            if (data.IsScaleType) Assert.Equal(new Vector3(data.HideScale), data.RectTransform!.Transform.LocalScale);
            else Assert.Equal(data.HidePosition, data.RectTransform!.AnchoredPosition);
        }

        hud.ShowUIAppearAnimation();
        Assert.True(hud.appearGroup.IsPlaying);
        game.StepSeconds(1f);
        Assert.False(hud.appearGroup.IsPlaying);
        foreach (var data in datas)
        {
            if (data.IsScaleType) Assert.Equal(new Vector3(data.ShowScale), data.RectTransform!.Transform.LocalScale);
            else Assert.Equal(data.ShowPosition, data.RectTransform!.AnchoredPosition);
        }
    }

    [Fact]
    public void Setting_up_a_level_hides_the_booster_buttons_and_the_coin_widget()
    {
        using var game = FirstLevel.Play();
        var hud = StateManager.instance!.StateGame;
        // Puts fresh buttons and a fresh coin widget into the hud's slots, so the test does not
        // depend on which ones the scene fills.
        var buttons = new BaseInGameBoosterButton[]
        {
            new SceneObject("Growth").AddComponent<GrowthButton>(),
            new SceneObject("Magnet").AddComponent<MagnetButton>(),
            new SceneObject("Compass").AddComponent<CompassButton>(),
            new SceneObject("Freeze").AddComponent<FreezeButton>(),
        };
        var coins = new SceneObject("Coins").AddComponent<InGameCollectedUI>();
        hud.boosterButtons = buttons;
        hud.inGameCoinCollectedUI = coins;

        hud.SetUpGameInfoData(true);

        Assert.All(buttons, button => Assert.False(button.Owner.ActiveSelf));
        Assert.False(coins.Owner.ActiveSelf);
        Assert.Same(coins, hud.InGameCoinCollectedUI);
    }

    /// <summary>
    /// The widest title is "LEVEL 2147483647", 16 characters against 7 for level 1.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(12345)]
    [InlineData(int.MaxValue)]
    public void The_level_title_holds_any_level_number_inside_its_pill_between_the_clock_and_the_pause_button(int level)
    {
        using var game = FirstLevel.Play();
        var hud = StateManager.instance!.StateGame;
        SGame.CurrentLevel = level;
        hud.SetUpGameInfoData(true);
        hud.ShowUIAppearAnimation();
        game.StepSeconds(1f);

        var title = hud.TextLevel!;
        var pill = RectTransform.Of(title.Transform.Parent!.Owner);
        Assert.Equal($"LEVEL {level}", title.Text);
        // The text must stay at least 40 units narrower than the pill; longer titles may shrink to
        // manage it, and only level 1 is held to the full size below.
        Assert.True(title.PreferredWidth <= pill.Rect.Width - 40f, $"'{title.Text}' is {title.PreferredWidth:0} wide in a pill of {pill.Rect.Width:0}");
        var (left, right) = WorldSpan(pill);
        Assert.True(left > WorldSpan(hud.clockBox!).Right, "the pill clears the clock box");
        Assert.True(right < WorldSpan(RectTransform.Of(hud.pauseButton!.Owner)).Left, "the pill clears the pause button");
        if (level == 1) Assert.Equal(58f, title.FontSize); // a short title keeps its size
    }

    /// <summary>
    /// Corners 0 and 2 lie diagonally opposite, so their X values are the two side edges. World
    /// coordinates make rects under different parents comparable.
    /// </summary>
    private static (float Left, float Right) WorldSpan(RectTransform rect)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        rect.GetWorldCorners(corners);
        return (corners[0].X, corners[2].X);
    }
}
