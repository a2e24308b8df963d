/*
 * Drives each listed popup through a full cycle in a headless world: registered under its id,
 * hidden at first, opened, fully shown, closed and hidden again. The popup type is known only at
 * run time, so PopupStack.Make is called by reflection. The manager must receive the popup before
 * the first step, and each transition needs enough frames to finish before its result is checked.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Game.Tests.UI;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Tests.Meta;

/// <summary>The meta layer's popups open and hide through the popup stack under their ids, as every popup does.</summary>
public sealed class MetaPopupTests
{
    public static TheoryData<Type, PopupID> Popups => new()
    {
        { typeof(Game.Meta.GameEvents.StateGameEventSystem), PopupID.GameEventSystem },
        { typeof(Game.Meta.Tournament.PopupUnlockLeaderboard), PopupID.PopupUnlockLeaderboard },
        { typeof(Game.Meta.Tournament.PopupStartSeasonalLeaderboard), PopupID.PopupSeasonalLeaderboardNewSeason },
        { typeof(Game.Meta.HostShells.StateCrownRushDetails), PopupID.CrownRushDetails },
        { typeof(Game.Meta.HostShells.StateTutorialFullScreen), PopupID.TutorialFullScreen },
        { typeof(Game.Meta.Shop.PopupShop), PopupID.Shop },
        { typeof(Game.Meta.Shop.StateTeamOffer), PopupID.TeamOffer },
        { typeof(Game.Meta.MissionPass.StateMissionPassCompleted), PopupID.MissionPassCompleted },
        { typeof(Game.Meta.Social.StateMail), PopupID.Mail },
        { typeof(Game.Meta.Social.PopupUnlockTeamChat), PopupID.PopupUnlockTeamChat },
        { typeof(Game.Meta.Social.StateFbGroupInvite), PopupID.FbGroupInvite },
        { typeof(Game.Meta.WeeklyChallengeHost.PopupNotifyNotEnoughLevelWeeklyChallenge), PopupID.PopupNotifyNotEnoughLevelWeeklyChallenge },
    };

    [Theory, MemberData(nameof(Popups))]
    public void Opens_and_hides_through_the_popup_stack(Type type, PopupID id)
    {
        using var world = new HeadlessWorld();
        var manager = new SceneObject("PopupManager").AddComponent<PopupManager>();
        // Make is selected as the overload with one type parameter and a single string argument,
        // then closed over the popup's type.
        var popup = (GamePopup)typeof(PopupStack).GetMethod(nameof(PopupStack.Make), 1, [typeof(string)])!
            .MakeGenericMethod(type).Invoke(null, [type.Name])!;
        manager.popups = [new DictIDPopup(id, popup)];
        world.Step();
        // Being hidden here proves that the later visibility comes from LoadPopup.
        Assert.False(popup.Canvas!.Enabled);

        Assert.True(manager.LoadPopup(id));
        world.Step(Frames(PopupStack.ShowSeconds));
        Assert.True(popup.Canvas.Enabled);
        Assert.True(manager.IsPopupActive(id));
        Assert.Same(popup, manager.CurrentFrontPopup);
        // A scale of one means the opening animation has run to its end, not merely begun.
        Assert.Equal(Vector3.One, popup.moveablePanel!.Transform.LocalScale);

        Assert.True(manager.ClosePopup(id, true));
        world.Step(Frames(PopupStack.HideSeconds));
        Assert.False(popup.Canvas.Enabled);
        Assert.False(manager.IsPopupActive(id));
    }

    /// <summary>
    /// Rounds up and adds a frame, so a transition is never cut short. With frames of 0.02 seconds,
    /// 0.25 seconds would be 12.5, rounded to 13, giving 14.
    /// </summary>
    private static int Frames(float seconds) => (int)MathF.Ceiling(seconds / Engine.Hosting.HeadlessHost.FrameSeconds) + 1;
}
