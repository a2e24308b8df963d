/*
 * Each test runs one headless world to its end inside a using, then opens a second in the same
 * process and reads the static state through the game's own accessors. The first world must be
 * disposed before the second is built, and nothing between them clears a value by hand. Whatever
 * outlives the first run therefore fails an assert in the second.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Game.Ads;
using Sinkwhirl.Game.Foundation;
using Sinkwhirl.Game.Gameplay;
using Sinkwhirl.Game.Services;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Sdk.Mediation;

namespace Sinkwhirl.Game.Tests.Shell;

/// <summary>What one run of the game leaves in static state is gone when the next run begins, without a reset.</summary>
public class NewRunTests
{
    [Fact]
    public void A_run_after_a_played_level_starts_with_none_of_its_registrations_flags_or_draws()
    {
        using (var game = FirstLevel.Play())
        {
            // Shows that the first run did set this state; otherwise the null checks below would
            // prove nothing.
            Assert.NotNull(SGame.Instance);
            Assert.True(SGame.IsResReady);
            Assert.NotNull(PlayerBehavior.Player);
            Assert.NotNull(LevelController.instance);
            Assert.NotNull(Singleton<User>.Instance);
            // Moves the generator off its starting sequence, so the draws compared at the end
            // match only if the next run seeds it afresh.
            EngineRandom.InitState(77);
        }

        using var next = new HeadlessWorld();
        Assert.Null(SGame.Instance);
        Assert.Null(SGame.ActiveGame);
        Assert.False(SGame.IsResReady);
        Assert.False(SGame.IsAppOpened);
        Assert.Null(Singleton<User>.Instance);
        Assert.Null(PlayerBehavior.Player);
        Assert.Null(LevelController.instance);
        Assert.Null(LevelController.uiPersistent);
        Assert.Null(Ads.Ads.Instance);
        Assert.False(Ads.Ads.CanShowBanner);
        Assert.False(GAWrapper.Inited);
        Assert.False(ThirdPartAsset.IsReady);
        var seedZero = new System.Random(0);
        for (int i = 0; i < 8; i++) Assert.Equal(seedZero.Next(0, 1_000_000), EngineRandom.Range(0, 1_000_000));
    }

    [Fact]
    public void The_mediation_launch_settings_belong_to_the_run_that_set_them()
    {
        using (new HeadlessWorld())
        {
            MediationSdk.LaunchSettings = new MediationSettings { Fill = false };
            Assert.False(MediationSdk.Instance.Settings.Fill);
            Assert.Throws<InvalidOperationException>(() => MediationSdk.LaunchSettings = new MediationSettings());
        }
        // Between two worlds there is no run for the settings to belong to, so assigning them
        // throws here as well.
        Assert.Throws<InvalidOperationException>(() => MediationSdk.LaunchSettings = new MediationSettings());

        using var next = new HeadlessWorld();
        Assert.True(MediationSdk.LaunchSettings.Fill);
        Assert.True(MediationSdk.Instance.Settings.Fill);
    }
}
