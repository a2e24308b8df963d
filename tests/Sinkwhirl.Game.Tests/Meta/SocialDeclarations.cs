/*
 * Checks the social, profile, mail, team-chat and leaderboard types in two ways. The table pairs
 * each type with its expected base class and member names, while the tests below it build real
 * components and watch what a few members do. Components are attached to scene objects, World.Step
 * lets frames pass, and results are read from public state, the singleton slot or an event's
 * private field. The adapter slot and the two events are static, so they can outlast one test's
 * objects, and the tests that subscribe must unsubscribe before they end.
 */
using System.Numerics;
using System.Reflection;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Foundation;
using Sinkwhirl.Game.Meta.Social;
using Sinkwhirl.Game.Tests.UI;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Tests.Meta;

/// <summary>The social, team, mail and leaderboard shells: their declarations and the few members that act.</summary>
public sealed class SocialDeclarations : TypeDeclarationTable
{
    /// <summary>
    /// A row gives the type, its expected base and its member names in one string split by spaces,
    /// with fields, methods and events mixed together. An empty string means no names are listed,
    /// as for QJItemMember. Live repeats names that are already in the list: OnEnter and OnExit of
    /// StateSetProfile stand in both, and so do the two events tested below. Renaming a listed
    /// member or changing a base means changing its row too.
    /// </summary>
    public static TheoryData<Declared> Types => new()
    {
        new(typeof(KestruneSocialAdapter), typeof(MonoSingleton<KestruneSocialAdapter>), "GoldenNameExpiredTime profileManager ProfileManager rewardEffectController spriteDictList originFontColor missionPassFrameCode _contNamePosHasClaimBtn _contNamePosNoClaimBtn _donatePos _senderNamePos _senderNamePosHasClaimBtn _sender_Content_Pos_TeamOfferBundle _data _isLoggedIn TriggerChangeToHomeView DelayTriggerChangeToHomeView StartSyncDataWithSocialServer SendTeamOfferToTeamMember PlayFloatingRewardAnim HandleGoldenNameChange IsChatHasGoldenName IsGoldenName HandleActiveMissionPass OnPushMoreInfoDataToSocial Start Awake OnDestroy OnApplicationQuit"),
        new(typeof(ItemSprite), typeof(object), "itemName sprite"),
        new(typeof(GoldenNameTextHelper), typeof(Component), "isInit Init SetGoldenName Start"),
        new(typeof(QjSocialAccountData), typeof(object), "DefaultBoosterValue IsFinishSync CallDeleteAccountDataOnDependencies SyncDataWithServerData DeleteDeviceData PullPlayerDataFromServer PlayerDataToPushToServer CheckForForceSync HaveAnyProvider", Live: "CallDeleteAccountDataOnDependencies"),
        new(typeof(SocialCustomUIListeners), typeof(Component), ""),
        new(typeof(SWH_ProfileManager), typeof(Component), "UpdateCountUntilPush UpdateLevelCountUntilPush UserId KEY_CHANGE_NAME OnThreeStarsWinTrigger FirstTryWinTrigger OnWinLevelTrigger OpenPopupUserProfileUIOnExit _gotStats _latestLevel _localLevel _stats _statsUpdateCount ChangeNameCount CheckIfPushToRemoteNeeded PushDataToLocal PushDataToRemote CheckToPushLevel GetLatestLeveDifference OnCheckSelfProfile InitStats UpdateStatsFromLocalData GetStatsIfNeeded CheckToUpdateWinStreak IncreaseFirstTryWinStat IncreaseThreeStarsWinStat IncreaseHelpReceivedStat IncreaseLoginDays IncreaseData IncreaseStatsUpdateCount SaveStatsUpdateCount ClearStatsUpdateCount GetStatsUpdateCount OnClick_ProfileButton OnCheckFirstTimeChangeName OnFirstTimeChangeNameSuccess OnDeleteAccount DeleteLoginDaysData Awake OnEnable OnDisable"),
        new(typeof(SWH_ProfileHomeAvaCtrl), typeof(Component), "profileTutorialCtrl OnClickAvatarBtn OnEnable"),
        new(typeof(SWH_ProfileTutorialCtrl), typeof(Component), "OnShowTutorial C_StartTutorial OnDoneTutorial"),
        new(typeof(SWH_ProfilePopupCustomUI), typeof(Component), "noTeamText OnClosePopup OnUpdateCustomUI OnEnable OnDisable"),
        new(typeof(SWH_ProfileSelectableBtn), typeof(Component), "OnProfileAvatarFirstSelect OnClickBtn", Live: "OnProfileAvatarFirstSelect"),
        new(typeof(SWH_EditProfileUICustom), typeof(Component), "_tabId SwitchToTabId ResetTabSize OnEnable"),
        new(typeof(SWH_StatShowToolTip), typeof(Component), "OnClickStat"),
        new(typeof(StateSetProfile), typeof(GamePopup), "C_HideButton OnEnter OnExit", Live: "OnEnter OnExit"),
        new(typeof(KQ_SocialPopupSetupProfile), typeof(Component), "OnChangeToHomeView OnClickSaveButton ShowEditProfile"),
        new(typeof(KQ_SocialPopupSetupProfileSetupPanel), typeof(Component), "OnEnable OnDisable"),
        new(typeof(StateMail), typeof(GamePopup), "LiveLimit SSMailLayerCustom OnClick_Close OnRequestLivesClick UpdateBtnClaimAll OnClick_ClaimAll OnFetchedAll Start Update OnEnter OnExit", Live: "OnEnter OnExit"),
        new(typeof(QJSocialMailLayer), typeof(Component), "_isPlayTextAnimation _textOriginPosition MoveToTeamChat StartFullTextAnimation OnClaimMail Start"),
        new(typeof(SWH_AskLiveButtonControllerCustom), typeof(Component), "_textOriginPosition _isPlayTextAnimation PlayAnimationFullLiveInMailbox"),
        new(typeof(ButtonMail), typeof(Component), "OnClick CheckNotification Start"),
        new(typeof(KQ_ItemMailDonateCustom), typeof(Component), "FloatingRewardPrefab toolTipInMailReward OnClaimMail OnClickDelete C_EnableBtn Start OnEnable"),
        new(typeof(KQ_ItemTeamOffer), typeof(Component), "OnShowFloatingReward"),
        new(typeof(KQ_MailLayerNoInternet), typeof(Component), "OnEnable OnDisable"),
        new(typeof(KQ_SocialPopupMailContentCustom), typeof(Component), "toolTipInMailReward"),
        new(typeof(ToolTipInMailReward), typeof(Component), "_useInfiniteIcon _useScrollView usePlusSign _prevMessGUIId listRewardObjectInMessage ShowMessage GetRewardTypeByName ShowMessageObject GetRewardPrefixByName C_Update C_Update1 Awake"),
        new(typeof(ToolTipInItemMail), typeof(Component), "Start Update"),
        new(typeof(QJItemDonate), typeof(Component), "increaseCoinAmount _originalPosition _originalPositionHeart _originalPositionSlider PlayEffectCoin Start"),
        new(typeof(JoinTeamPopup), typeof(Component), "durationIn durationOut OpenPopup PressJoinButton OnEnable"),
        new(typeof(TeamChatRequestButton), typeof(Component), "OnClickRequest _isPlayTextAnimation _textOriginPosition OnClick StartFullTextAnimation Start"),
        new(typeof(PopupUnlockTeamChat), typeof(GamePopup), "OnEnter OnClick_Confirm OnClick_Close", Live: "OnEnter"),
        new(typeof(StateFbGroupInvite), typeof(GamePopup), "OnEnter OnMaybeLaterClick OnClickJoinFacebookGroupInvite CheckConditionToShow OnResetData", Live: "OnEnter"),
        new(typeof(QJItemMember), typeof(Component), ""),
        new(typeof(QJItemTeamOffer), typeof(Component), ""),
        new(typeof(QJItemTeamOfferBundle), typeof(Component), ""),
        new(typeof(StateLeaderboard), typeof(GameView<ViewID>), "isNeedRefreshLeaderboard leaderboardSSLTestID leaderboardSSID_Original leaderboardPlayerID leaderboardTeamID topSwitchCtrl isFirstEnter lastPlayerLeaderboardID lastTeamLeaderboardID networkReachabilityLast LeaderboardSeasonalID UpdateTopSwitchUI UpdateSizeOfLeaderboardSwitchButton OnTeamButtonClick OnPlayerButtonClick ShowPlayerLeaderboard UpdateLeaderboardSSL SetupTaskbarUI ResetBtnsPlayer ResetBtnsTeam OnClick_SeasonalLeaderboard_Player OnClick_GlobalLeaderboard_Player OnClick_LocalLeaderboard_Player OnClick_GlobalLeaderboard_Team OnClick_LocalLeaderboard_Team OnClick_TutorialSeasonalLb SilentInit Start Update OnEnable OnDisable OnEnter OnExit", Live: "OnEnter OnExit"),
        new(typeof(LeaderboardTopSwitchTabController), typeof(Component), "SwitchToTabId ResetTabSize"),
        new(typeof(ToolTipChestSeasonalLbHelper), typeof(Component), "OnClickChest"),
        new(typeof(QJItemPlayerLeaderboard), typeof(Component), "originVectorYPosUsername moveUpVectorYPosUsername"),
        new(typeof(QJItemPlayerSSL), typeof(Component), ""),
        new(typeof(QJItemTopPlayerSSL), typeof(Component), "isArrangeElements pos_Avatar pos_Avatar_History pos_Name pos_Name_History pos_TeamName pos_TeamName_History OnDrawGizmosSelected"),
    };

    /// <summary>
    /// The slot belongs to whichever adapter wakes first. A later one neither takes it over nor is
    /// destroyed for being second, and its own end must leave the slot as it was.
    /// </summary>
    [Fact]
    public void The_first_adapter_to_wake_is_registered_and_a_duplicate_stays_unregistered_and_alive()
    {
        var first = new SceneObject("First").AddComponent<KestruneSocialAdapter>();
        var second = new SceneObject("Second").AddComponent<KestruneSocialAdapter>();
        World.Step();

        Assert.Same(first, RegisteredAdapter());
        Assert.True(second.IsAlive());

        // If teardown emptied the slot without checking who holds it, destroying the duplicate
        // would unregister the first adapter and the next assert would fail.
        EngineObject.Destroy(second.Owner);
        World.Step();
        Assert.Same(first, RegisteredAdapter());
        Assert.Same(first, KestruneSocialAdapter.instance);
    }

    [Fact]
    public void Destroying_the_registered_adapter_clears_the_slot()
    {
        var adapter = new SceneObject("Adapter").AddComponent<KestruneSocialAdapter>();
        // No step has run yet, so registration has to happen within AddComponent and not on a
        // later frame.
        Assert.Same(adapter, RegisteredAdapter());

        EngineObject.Destroy(adapter.Owner);
        World.Step();

        Assert.Null(RegisteredAdapter());
        // A lookup that created a new adapter on demand, or handed back the destroyed one, would
        // fail here.
        Assert.Null(KestruneSocialAdapter.instance);
    }

    /// <summary>
    /// During shutdown the lookup must give null although the component still exists. It is read
    /// inside the quit callback because a null seen after disposal could not tell quitting from
    /// destruction.
    /// </summary>
    [Fact]
    public void Once_the_application_quits_the_adapter_lookup_yields_nothing()
    {
        var adapter = new SceneObject("Adapter").AddComponent<KestruneSocialAdapter>();
        // Both locals start with the value that fails the asserts below, a live adapter here and
        // false on the next line, so the test cannot pass if the callback does not run.
        KestruneSocialAdapter? seenWhileQuitting = adapter;
        var aliveWhileQuitting = false;
        adapter.Owner.AddComponent<QuitProbe>().OnQuit = () =>
        {
            seenWhileQuitting = KestruneSocialAdapter.instance;
            aliveWhileQuitting = adapter.IsAlive();
        };

        World.Dispose(); // quits the run; disposing it again at the end does nothing

        Assert.Null(seenWhileQuitting);
        Assert.True(aliveWhileQuitting);
    }

    /// <summary>
    /// The rows are an empty map, a map that claims the name with the largest possible expiry, and
    /// a map keyed by object that holds 1 instead of true. They are typed as object so that both
    /// dictionary types fit in one table.
    /// </summary>
    public static TheoryData<object> Maps => new()
    {
        new Dictionary<string, object>(),
        new Dictionary<string, object> { ["goldenName"] = true, [KestruneSocialAdapter.GoldenNameExpiredTime] = long.MaxValue },
        new Dictionary<object, object> { ["goldenName"] = 1 },
    };

    [Theory, MemberData(nameof(Maps))]
    public void No_map_holds_a_golden_name_and_no_account_has_a_provider(object map)
    {
        // Dictionary<object, object> is not a Dictionary<string, object>, so the third row fails
        // the type test and reaches the other overload through the cast. A row of another type
        // would throw InvalidCastException here.
        var golden = map is Dictionary<string, object> byName ? KestruneSocialAdapter.IsGoldenName(byName) : KestruneSocialAdapter.IsGoldenName((Dictionary<object, object>)map);

        Assert.False(golden);
        Assert.False(QjSocialAccountData.HaveAnyProvider());
    }

    [Fact]
    public void The_delete_account_event_keeps_its_subscriber_never_calls_it_and_lets_it_go()
    {
        var calls = 0;
        // The delegate is kept in a variable because removal needs an equal one; a second lambda
        // with the same body would not match and would stay subscribed.
        Action subscriber = () => calls++;
        QjSocialAccountData.CallDeleteAccountDataOnDependencies += subscriber;
        try
        {
            Assert.Contains(subscriber, Subscribers(typeof(QjSocialAccountData), nameof(QjSocialAccountData.CallDeleteAccountDataOnDependencies)));
            // Three calls that might be expected to raise the event are made in turn, including a
            // sync whose data says the account was deleted. The count must still be zero after a
            // further frame.
            QjSocialAccountData.DeleteDeviceData();
            QjSocialAccountData.SyncDataWithServerData(new Dictionary<string, object> { ["deleted"] = true });
            new SceneObject("Profile").AddComponent<SWH_ProfileManager>().OnDeleteAccount();
            World.Step();
            Assert.Equal(0, calls);
        }
        finally
        {
            // The event is static, so a failed assert above must not leave this subscriber behind
            // for later tests.
            QjSocialAccountData.CallDeleteAccountDataOnDependencies -= subscriber;
        }
        // Removing the last subscriber sets the event's field to null, which the helper turns into
        // an empty array. A subscriber left by other code would also fail this.
        Assert.Empty(Subscribers(typeof(QjSocialAccountData), nameof(QjSocialAccountData.CallDeleteAccountDataOnDependencies)));
    }

    [Fact]
    public void The_first_avatar_choice_event_keeps_its_subscriber_never_calls_it_and_lets_it_go()
    {
        var calls = 0;
        Action subscriber = () => calls++;
        SWH_ProfileSelectableBtn.OnProfileAvatarFirstSelect += subscriber;
        try
        {
            Assert.Contains(subscriber, Subscribers(typeof(SWH_ProfileSelectableBtn), nameof(SWH_ProfileSelectableBtn.OnProfileAvatarFirstSelect)));
            // Clicking the button on a fresh component is the nearest thing to a first avatar
            // choice, and even that must not reach the subscriber.
            new SceneObject("Avatar").AddComponent<SWH_ProfileSelectableBtn>().OnClickBtn();
            World.Step();
            Assert.Equal(0, calls);
        }
        finally
        {
            SWH_ProfileSelectableBtn.OnProfileAvatarFirstSelect -= subscriber;
        }
        Assert.Empty(Subscribers(typeof(SWH_ProfileSelectableBtn), nameof(SWH_ProfileSelectableBtn.OnProfileAvatarFirstSelect)));
    }

    [Fact]
    public void The_set_profile_popup_enters_and_leaves_as_the_popup_base()
    {
        var popup = PopupStack.Make<StateSetProfile>(nameof(StateSetProfile));
        World.Step();
        var hidden = false;

        popup.OnEnter(true, true);
        // The show is animated, so enough frames must pass for the panel to reach full scale
        // before the three asserts read the end state.
        World.Step(Frames(PopupStack.ShowSeconds));
        Assert.True(popup.Canvas!.Enabled);
        Assert.True(popup.canvasGroup!.Interactable);
        Assert.Equal(Vector3.One, popup.moveablePanel!.Transform.LocalScale);

        // The callback is set before OnExit so that it is in place when the hide finishes.
        popup.SetOnExitCallback(() => hidden = true);
        popup.OnExit(true, false);
        // Input is cut off at once, before any frame of the hide has run, while the canvas is only
        // checked as disabled after the full hide time.
        Assert.False(popup.canvasGroup.Interactable);
        World.Step(Frames(PopupStack.HideSeconds));
        Assert.False(popup.Canvas.Enabled);
        Assert.True(hidden);
    }

    [Fact]
    public void The_leaderboard_view_enters_and_leaves_as_the_view_base_under_its_id()
    {
        var root = RectTransform.Create("Leaderboard");
        var canvas = root.Owner.AddComponent<Canvas>();
        var group = root.Owner.AddComponent<CanvasGroup>();
        var view = root.Owner.AddComponent<StateLeaderboard>();
        view.SetId(ViewID.LeaderBoard);
        view.canvasGroup = group;
        // The canvas is switched off first, so finding it enabled after OnEnter cannot be a
        // leftover from the setup.
        canvas.Enabled = false;
        World.Step();

        // Unlike the popup test, no frames are stepped after OnEnter or OnExit, so the view must
        // switch its canvas and group within the call itself.
        view.OnEnter(true, false);
        Assert.Equal(ViewID.LeaderBoard, view.ID);
        Assert.True(view.IsInit);
        Assert.Same(canvas, view.Canvas);
        Assert.True(canvas.Enabled);
        Assert.True(group.Interactable && group.BlocksRaycasts);

        view.OnExit(true, false);
        Assert.False(canvas.Enabled);
        // Negating the "or" requires both flags to be false; one left on would fail.
        Assert.False(group.Interactable || group.BlocksRaycasts);
    }

    private static KestruneSocialAdapter? RegisteredAdapter() =>
        MonoSingleton<KestruneSocialAdapter>.Registered;

    /// <summary>
    /// C# keeps the delegate of an event without custom accessors in a private static field of the
    /// event's name, and that field is read here. An event with custom accessors has no such field,
    /// and the call would throw on null. With no subscribers the field is null and the result is an
    /// empty array.
    /// </summary>
    private static Delegate[] Subscribers(Type type, string eventName) =>
        (type.GetField(eventName, BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null) as Delegate)?.GetInvocationList() ?? [];

    /// <summary>
    /// Rounds up to whole frames and adds one as a margin. If a frame lasted 0.25 seconds, 0.6
    /// seconds would give 2.4, rounded up to 3, plus 1, so 4 frames; zero seconds still gives 1.
    /// </summary>
    private static int Frames(float seconds) => (int)MathF.Ceiling(seconds / Engine.Hosting.HeadlessHost.FrameSeconds) + 1;

    /// <summary>
    /// Passes the engine's quit message to a delegate, so a test can run code at that moment. With
    /// OnQuit unset it does nothing.
    /// </summary>
    private sealed class QuitProbe : Component
    {
        public Action? OnQuit;

        protected override void OnApplicationQuit() => OnQuit?.Invoke();
    }
}
