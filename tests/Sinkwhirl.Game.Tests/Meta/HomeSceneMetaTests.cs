/*
 * Boots the game and checks that the weekly challenge manager, its four popups and the three offer
 * roots are inactive once the home scene has had its first frame. One test leaves out the launch
 * screen and loads the scene directly, which lets it look at the popups before and after that
 * frame; the other lets the launch screen bring the scene in and stops once it is present. Lookups
 * include inactive objects, because hidden is the expected state.
 */
using Sinkwhirl.Content;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Scenes;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Meta.CrazyDealPlugin;
using Sinkwhirl.Game.Meta.EndlessOfferPlugin;
using Sinkwhirl.Game.Meta.LuckyPickPlugin;
using Sinkwhirl.Game.Meta.Offers;
using Sinkwhirl.Game.Meta.WeeklyChallenge.Components;

namespace Sinkwhirl.Game.Tests.Meta;

/// <summary>The home scene holds the weekly challenge and the three offers, and none of them shows.</summary>
public sealed class HomeSceneMetaTests
{
    [Fact]
    public void After_the_home_scene_s_first_frame_the_weekly_challenge_and_the_offers_are_hidden_and_nothing_was_logged()
    {
        using var game = new BootedGame().WithoutLaunchScreen();
        game.Step();
        // Capturing starts after the boot step, so the final check covers the scene load and its
        // first frame rather than start-up.
        using var log = new CaptureLogSink();

        game.Runtime.Scenes.Load(GameContent.HomeScene, LoadMode.Single);
        var weekly = SceneObject.FindFirst<WeeklyChallengeManager>(includeInactive: true)!;
        Component[] popups = [weekly.popupWeeklyNotification!, weekly.popupWeeklyOffer!, weekly.popupOpenWeeklyOffer!, weekly.popupWeeklyChallenge!];
        Component[] roots =
        [
            SceneObject.FindFirst<LuckyPickSyncToMain>(includeInactive: true)!,
            SceneObject.FindFirst<CrazyDealSyncToMain>(includeInactive: true)!,
            SceneObject.FindFirst<EndlessOfferSyncToMain>(includeInactive: true)!,
        ];
        // Loading alone leaves the popups active, so it is the next step that hides them.
        Assert.All(popups, popup => Assert.True(popup.Owner.ActiveInHierarchy));
        game.Step();

        Assert.False(weekly.Owner.ActiveSelf);
        Assert.All(popups.Concat(roots), part => Assert.False(part.Owner.ActiveInHierarchy));
        var graphics = new List<Graphic>();
        foreach (var popup in popups) popup.Owner.GetComponentsInChildren(graphics, includeInactive: true);
        // An empty list would let the next check pass without testing anything.
        Assert.NotEmpty(graphics);
        Assert.DoesNotContain(graphics, graphic => graphic.Owner.ActiveInHierarchy);
        Assert.NotNull(roots[0].GetComponentInChildren<LuckyPickManager>(includeInactive: true));
        Assert.NotNull(roots[1].GetComponentInChildren<CrazyDealManager>(includeInactive: true));
        Assert.NotNull(roots[2].GetComponentInChildren<EndlessOfferManager>(includeInactive: true));
        Assert.DoesNotContain(log.Entries, entry => entry.Level >= LogLevel.Warning);
    }

    [Fact]
    public void On_the_player_s_way_in_the_home_scene_s_first_frame_ends_with_them_hidden()
    {
        using var log = new CaptureLogSink();
        using var game = new BootedGame();

        // The launch screen loads the home scene in the background; stop at the end of the frame it arrives in.
        Assert.True(game.Host.StepUntil(() => game.Runtime.Scenes.GetSceneByName(GameContent.HomeScene) is not null, 900));

        var weekly = SceneObject.FindFirst<WeeklyChallengeManager>(includeInactive: true)!;
        Assert.False(weekly.Owner.ActiveSelf);
        // ActiveSelf asks about the popup's own switch, so an inactive parent alone would not
        // satisfy this check.
        Assert.False(weekly.popupWeeklyChallenge!.Owner.ActiveSelf);
        Assert.False(SceneObject.FindFirst<EndlessOfferSyncToMain>(includeInactive: true)!.Owner.ActiveSelf);
        Assert.DoesNotContain(log.Entries, entry => entry.Level == LogLevel.Error);
    }
}
