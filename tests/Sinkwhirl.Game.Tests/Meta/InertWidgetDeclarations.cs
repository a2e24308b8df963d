/*
 * Records, as theory data, the shape expected of the inert widget, effect and helper types, and
 * tests separately the behaviour that such a table cannot express. Types and Enums hold the rows,
 * in the form that InertSweep's Declared and DeclaredEnum checks take. The facts and the
 * Singletons theory then build real components and look at what waking, laying out or waiting does
 * to them. They rely on two inherited members: World, which is stepped to let layout and routines
 * run, and Registered, which reads the singleton registered for a type.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Foundation;
using Sinkwhirl.Game.UI.Inert;
using SupportLib = Sinkwhirl.Game.Meta.SupportLib;

namespace Sinkwhirl.Game.Tests.Meta;

/// <summary>The inert widget and effect declarations, and the few of them that act.</summary>
public sealed class InertWidgetDeclarations : DeclarationTable
{
    /// <summary>
    /// Each row gives a type, its direct base and the names of members it must have, separated by
    /// spaces. Live names the members that do act and are therefore exempt from the inertness
    /// check; it may name one absent from the member list, as Awake is for ToolTipControl.
    /// Singletons name MonoSingleton closed over themselves as their base, and the struct
    /// AnimationStatus names ValueType. When a listed member gains behaviour, add it to Live and
    /// cover it with a test of its own, as waitTime is covered below.
    /// </summary>
    public static TheoryData<Declared> Types => new()
    {
        new(typeof(GButton), typeof(Component), "targetGraphic innerBounce outerBounce pressShadow useVibration activeSound inactiveSound activeClipOverride inactiveClipOverride expectedScale pressOffsetY"),
        new(typeof(GButtonPlus), typeof(Component), "AnimationDuration maskableGraphics pressedTint pressedScale useVibration clickSound"),
        new(typeof(GButtonRealShadowHelper), typeof(Component), "shadow button pressedOffset"),
        new(typeof(GemButtonEffect), typeof(Component), "gemImage shineMaterial sweepDuration sweepInterval"),
        new(typeof(ButtonOrderAlignment), typeof(Component), "priority side"),
        new(typeof(ChangeOrderGEByLevel), typeof(Component), "leftPanel rightPanel buttons"),
        new(typeof(DelayAssignButtonOnClick), typeof(Component), "button delay"),
        new(typeof(LimitTextDisableBtn), typeof(Component), "inputField button limit"),
        new(typeof(TextEnableWhenButtonDisable), typeof(Component), "button text"),
        new(typeof(UIButtonLockerCtrl), typeof(Component), "button lockIcon animator isLocked"),
        new(typeof(CoinDisplayController), typeof(Component), "quantityText fountainEffect starEffect increaseDuration"),
        new(typeof(ResourcesAnimationController), typeof(Component), "Instance wayPoints coinAnchor heartAnchor boosterAnchor flyItemTemplate flyDuration animationQueue OnBoosterAppear OnBoosterHitTarget OnHeartAppear OnHeartHitTarget", Live: "OnBoosterAppear OnBoosterHitTarget OnHeartAppear OnHeartHitTarget"),
        new(typeof(RewardAction), typeof(Component), "resourcesAnimationController AddCoins AddHearts AddBooster AddExtraTime AddWeeklyOffer"),
        new(typeof(IconRewardDisplayController), typeof(Component), "icon amountText timerText ribbon infinityTag"),
        new(typeof(MonoRewardIconHandler), typeof(Component), "icon amountText timerText ribbon infinityTag"),
        new(typeof(FloatingRewardEffectController), typeof(MonoSingleton<FloatingRewardEffectController>), "prefab container floatDuration"),
        new(typeof(FloatingRewardPrefab), typeof(Component), "image doubleTag amountText particles infinityIcon"),
        new(typeof(WelcomeBackReward), typeof(FloatingRewardPrefab), "boosterName isUsed"),
        new(typeof(IncreaseRewardEffect), typeof(Component), "multiplierTag levelerEffect OnComplete Amount C_PlayAnimation", Live: "Amount"),
        new(typeof(RewardElementOpenChest), typeof(Component), "icon numberCounter doubleEffect"),
        new(typeof(StarAnimator), typeof(Component), "destination wayPoints starTemplate fadeInTime fadeOutTime flyDuration"),
        new(typeof(MultiplierTagEffect), typeof(Component), "multiplierText tagImage"),
        new(typeof(WarningLostMultipleLabel), typeof(Component), "warningText"),
        new(typeof(ToolTipControl), typeof(MonoSingleton<ToolTipControl>), "background backgroundThemes arrow messageText titleText rewardItems", Live: "Awake"),
        new(typeof(ToolTipRewardItem), typeof(Component), "sprite timeIcon doubleIcon quantityText"),
        new(typeof(LockItemController), typeof(Component), "icon bombSprite extraTimeSprite batterySprite"),
        new(typeof(GameUIFlyEffect), typeof(Component), "prefab target flyDuration"),
        new(typeof(GameUIFlyPrefabOne), typeof(Component), "image"),
        new(typeof(SpawnHomeDroppingObj), typeof(Component), "dropTemplate dropArea OnStartDrop OnEndDrop"),
        new(typeof(LevelCheckPointCompleteFx), typeof(Component), "effect animator"),
        new(typeof(NumberCounter), typeof(Component), "text frameRate duration numberFormat CountTo"),
        new(typeof(NumberAppearEffect), typeof(Component), "text moveDistance duration"),
        new(typeof(AnimationEventHelper), typeof(Component), "skeleton OnAnimationComplete PlayAnimation"),
        new(typeof(AnimationQueueController), typeof(Component), "interval preventTouch Enqueue Clear"),
        new(typeof(AnimationStatus), typeof(ValueType), "IsAnimating"),
        new(typeof(BouncingObject), typeof(Component), "target amplitude duration"),
        new(typeof(FloatingObject), typeof(Component), "target amplitude duration"),
        new(typeof(FollowingControl), typeof(Component), "target amplitude duration"),
        new(typeof(GiftBoxJumpAnimation), typeof(Component), "target amplitude duration"),
        new(typeof(JumpAndDropEffect), typeof(Component), "target amplitude duration"),
        new(typeof(JumpLoopYFx), typeof(Component), "target amplitude duration"),
        new(typeof(MoveLoopXPosFx), typeof(Component), "target amplitude duration"),
        new(typeof(ShakeMoveXDecorThreeSlotFx), typeof(Component), "target amplitude duration"),
        new(typeof(RotateMe), typeof(Component), "speed amplitude frequency"),
        new(typeof(Rotater), typeof(Component), "speed amplitude frequency"),
        new(typeof(RotateYoYo), typeof(Component), "speed amplitude frequency"),
        new(typeof(RotateLoopByAngleFx), typeof(Component), "speed amplitude frequency"),
        new(typeof(TrignometricRotation), typeof(Component), "speed amplitude frequency"),
        new(typeof(TrignometricScaling), typeof(Component), "speed amplitude frequency"),
        new(typeof(FadeInFadeOut), typeof(Component), "graphic duration interval"),
        new(typeof(LightEffect), typeof(Component), "graphic duration interval"),
        new(typeof(LightEffectNoLoop), typeof(Component), "graphic duration interval"),
        new(typeof(ShineBlinkEffect), typeof(Component), "graphic duration interval"),
        new(typeof(UIShiningEffect), typeof(Component), "graphic duration interval"),
        new(typeof(HintEffect), typeof(Component), "graphic duration interval"),
        new(typeof(LightningMatchEffect), typeof(Component), "graphic duration interval"),
        new(typeof(TextFadeInThenFlyUp), typeof(Component), "text flyDistance duration Play"),
        new(typeof(UIFlyingAnimController), typeof(Component), "components PlayFlyIn"),
        new(typeof(UIFlyingAnimComponent), typeof(object), "rectTransform direction ease duration delay anchorMin anchorMax"),
        new(typeof(UVscroll), typeof(Component), "material speed"),
        new(typeof(SkeletalIdleSwitcher), typeof(Component), "skeleton firstAnimation secondAnimation idleTime"),
        new(typeof(AutoDestroyUIParticle), typeof(Component), "particle delay"),
        new(typeof(DestroyTargetOnParticleStopped), typeof(Component), "particles target"),
        new(typeof(ParticleDespawner), typeof(Component), "particles delay"),
        new(typeof(ParticleHelper), typeof(Component), "particles aheadTime"),
        new(typeof(CanvasUpdater), typeof(Component), "effects Refresh"),
        new(typeof(AutoOnOffLayout), typeof(Component), "layout delay"),
        new(typeof(AutoSetImageSize), typeof(Component), "image fitWidth"),
        new(typeof(AutoSetLastSibIndex), typeof(Component), ""),
        new(typeof(BackgroundAutoScaleWithResolution), typeof(Component), "background minRatio maxRatio scaleAtMin scaleAtMax offsetAtMin offsetAtMax"),
        new(typeof(CustomGridLayoutGroup), typeof(GridLayoutGroup), "SetCellsAlongAxis"),
        new(typeof(CustomImageSlot), typeof(object), "image rectTransform"),
        new(typeof(EventResolutionHelper), typeof(Component), "target tabletValue"),
        new(typeof(ScaleView), typeof(Component), "target tabletValue"),
        new(typeof(ScaleWithIpad), typeof(Component), "target tabletValue"),
        new(typeof(MoveWithIpad), typeof(Component), "target tabletValue"),
        new(typeof(ScreenScale), typeof(MonoSingleton<ScreenScale>), "tabletScale", Live: "Awake"),
        new(typeof(FpsAndResolutionController), typeof(Component), "lowFrameRate minimumResolution objectsToSwitchOff componentsToSwitchOff"),
        new(typeof(HorizontalLayoutAutoSpacing), typeof(Component), "layout minSpacing maxSpacing"),
        new(typeof(OpenChestAnchorHelper), typeof(Component), "title anchors"),
        new(typeof(PaginationDotReactor), typeof(Component), "normalHeight heightWithPagination mainRect layoutGroup scrollRect currentRect"),
        new(typeof(RectTopAndBottomIdentifier), typeof(Component), "target GetTop GetBottom"),
        new(typeof(ScreenShield), typeof(MonoSingleton<ScreenShield>), "shield Open Close", Live: "Awake"),
        new(typeof(ScrollViewHelper), typeof(Component), "scrollRect ScrollTo"),
        new(typeof(UIShifter), typeof(Component), "target shift"),
        new(typeof(SharablePopupResizeAssistant), typeof(Component), "parts authoredPositions crownModePositions authoredHeights crownModeHeights"),
        new(typeof(DisableWhenStart), typeof(Component), ""),
        new(typeof(CollectString), typeof(Component), "instance texts"),
        new(typeof(TextBubble), typeof(Component), "PointyZAngle content pointyDirection pointy"),
        new(typeof(TextCopyHelper), typeof(Component), "source target"),
        new(typeof(TextShorterHelper), typeof(Component), "text maxLength suffix"),
        new(typeof(TimerUpdater), typeof(Component), "timerText dayHourMinuteFormat"),
        new(typeof(LocalResourceManager), typeof(object), "ATLAS_PATH RemoveTime _atlasCache _bundleCache TryLoad ResourceData"),
        new(typeof(LocalResourceManager.ResourceData), typeof(object), "path asset lastUsedTime"),
        new(typeof(LocalSpriteAtlas), typeof(object), "tag sprites nameMap"),
        new(typeof(SpriteHolder), typeof(object), "crownSprites"),
        new(typeof(SpriteManager), typeof(object), "ATLAS_COMMON ATLAS_OBJECT propPaths"),
        new(typeof(GPoolManager), typeof(MonoSingleton<GPoolManager>), "templates Spawn Despawn"),
        new(typeof(RatingController), typeof(object), "Rate GetLastShownDate CheckRateCondition GetLevelCompleteCount Redirect"),
        new(typeof(RatingInAppAndroid), typeof(Component), "RequestReview"),
        new(typeof(ActionExtension), typeof(object), "Execute"),
        new(typeof(ActionNamable), typeof(object), "name action"),
        new(typeof(DateTimeHelper), typeof(object), "Now TimeUntilEndOfDay"),
        new(typeof(DeviceDisplay), typeof(object), "IsTablet AspectRatio"),
        new(typeof(ExtensionMethods), typeof(object), "SetColor SetAlpha SetAnchoredPosition Show Hide Fade Scale Random"),
        new(typeof(TimeFromEventHelper), typeof(object), "TimeFromEvent IsNewDay"),
        new(typeof(UtilHelper), typeof(object), "ConvertTimer"),
        new(typeof(Utilities), typeof(object), "Print"),
        new(typeof(ShowWhenAttribute), typeof(Attribute), "conditionFieldName comparisonValues"),
        new(typeof(WaitForSecondsReal), typeof(Wait), "waitTime", Live: "waitTime"),
        new(typeof(Test), typeof(Component), "rayLength target angleLimit layerMask"),
        new(typeof(TestCompression), typeof(Component), ""),
        new(typeof(SupportLib.CustomButton), typeof(Component), "targetGraphic pressedTint pressedScale useVibration clickSound"),
        new(typeof(SupportLib.GrayScaleButton), typeof(Component), "graphics grayScaleMaterial SetGray"),
        new(typeof(SupportLib.SafeAreaPanel), typeof(Component), "NoCanvasError m_panel canvas lastSafeArea lastScreenSize lastOrientation Awake Start Update ApplySafeArea",
            Live: "canvas lastSafeArea lastScreenSize lastOrientation Awake Start Update ApplySafeArea"),
    };

    /// <summary>
    /// Each entry pairs a name with its number, so renumbering a member breaks the row even if its
    /// name stays. TextBubbleDirection and the nested eDirection are separate types that happen to
    /// share the same four pairs.
    /// </summary>
    public static TheoryData<DeclaredEnum> Enums => new()
    {
        new(typeof(ButtonSide), "Left 0, Right 1"),
        new(typeof(TextBubbleDirection), "Left 0, Right 1, Top 2, Bottom 3"),
        new(typeof(UIFlyingAnimComponent.eDirection), "Left 0, Right 1, Top 2, Bottom 3"),
    };

    [Fact]
    public void The_tooltip_registers_and_hides_its_background_when_it_wakes()
    {
        var tooltip = new SceneObject("Tooltip");
        // Switched off before the component is added, so that waking is put off until
        // SetActive(true) below. On an active object the component would wake inside AddComponent,
        // before background could be assigned, and there would be nothing for it to hide.
        tooltip.SetActive(false);
        var background = new SceneObject("Background");
        var control = tooltip.AddComponent<ToolTipControl>();
        control.background = background;

        tooltip.SetActive(true);

        Assert.Same(control, Registered<ToolTipControl>());
        // ActiveSelf is the background's own switch. The background is not placed under the
        // tooltip, so false here means it was turned off directly.
        Assert.False(background.ActiveSelf);
    }

    /// <summary>
    /// The flag says whether waking alone registers the component. The two false rows are types
    /// whose Awake is named as live in Types; the two true rows name no live Awake there.
    /// </summary>
    public static TheoryData<Type, bool> Singletons => new()
    {
        { typeof(FloatingRewardEffectController), true },
        { typeof(GPoolManager), true },
        { typeof(ScreenScale), false },
        { typeof(ScreenShield), false },
    };

    [Theory, MemberData(nameof(Singletons))]
    public void Singletons_register_when_they_wake_unless_their_own_hook_is_empty(Type type, bool registers)
    {
        // The new object is active, unlike the tooltip's above, so the component has already woken
        // when AddComponent returns and registration can be checked without a step.
        var component = new SceneObject(type.Name).AddComponent(type);

        // The type is known only at run time, so the generic method has to be closed through
        // reflection. These flags do not find statics inherited from a base, so the lookup must
        // name the class that declares Registered; if the method moves or becomes public,
        // GetMethod returns null and the theory fails with a null reference.
        var registered = typeof(TypeDeclarationTable).GetMethod(nameof(Registered), BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(type).Invoke(null, null);

        Assert.Equal(registers ? component : null, registered);
        // A later lookup still finds the one that did not register.
        Assert.Same(component, type.BaseType!.GetProperty("I")!.GetValue(null));
    }

    [Fact]
    public void The_custom_grid_lays_out_exactly_as_the_engine_grid()
    {
        // Both grids are built before the single step, so they are laid out under the same
        // conditions and only their type differs.
        var engineGrid = Grid<GridLayoutGroup>();
        var customGrid = Grid<CustomGridLayoutGroup>();

        World.Step();

        // The lists are compared in child order, so this checks which cell holds which child as
        // well as the set of rectangles.
        Assert.Equal(ChildRects(engineGrid), ChildRects(customGrid));
        // Guards against an empty success: if no layout had run, the four equally made cells would
        // share one rectangle and the two grids would still match. Four distinct rectangles show
        // that the cells were really spread out.
        Assert.Equal(4, ChildRects(customGrid).Distinct().Count());
    }

    [Fact]
    public void The_real_time_wait_ends_at_once_and_keeps_its_stored_time()
    {
        // The constructor argument is dropped: 5 goes in and waitTime still reads 0.
        var wait = new WaitForSecondsReal(5f);
        Assert.Equal(0f, wait.waitTime);
        // The setter does keep its value, which is why the WaitForSecondsReal row lists waitTime
        // as live; swept as inert, the stored value would count as a change.
        wait.waitTime = 2f;
        Assert.Equal(2f, wait.waitTime);

        var steps = 0;
        var runner = new SceneObject("Runner").AddComponent<RoutineHost>();
        runner.Run(Waiting());
        // The routine counts once before its wait and once after. A wait that honoured its 30
        // seconds would leave steps at 1 after this little stepping, so reaching 2 shows that it
        // ended at once.
        World.Step(2);

        Assert.Equal(2, steps);

        // An iterator body does not run when called, only as the routine is advanced, so both
        // increments happen under the control of the runner and not at the call to Run.
        IEnumerator Waiting()
        {
            steps++;
            yield return new WaitForSecondsReal(30f);
            steps++;
        }
    }

    [Fact]
    public void Animation_status_reads_false_whatever_is_passed()
    {
        // True is passed because false is also the default: only a true argument can show that the
        // constructor ignores it.
        Assert.False(new AnimationStatus(true).IsAnimating);
    }

    [Fact]
    public void Resource_loads_find_nothing()
    {
        // The path has the look of a real atlas entry, yet the load must report false and also set
        // its out value to null, so that callers who skip the result get no sprite.
        Assert.False(LocalResourceManager.TryLoad<Sprite>("Atlas/coin", out var sprite));
        Assert.Null(sprite);
    }


    /// <summary>
    /// Builds one grid on a canvas of its own, so that neither grid can affect the other's layout.
    /// The caller must step the world before reading positions, since nothing here forces a layout.
    /// </summary>
    private static T Grid<T>() where T : GridLayoutGroup, new()
    {
        var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        var rect = RectTransform.Create(typeof(T).Name, canvas.RectTransform);
        rect.SizeDelta = new Vector2(400, 400);
        var grid = rect.Owner.AddComponent<T>();
        // With cells 90 wide and gaps of 10, four in a row take 4 * 90 + 3 * 10 = 390 of the 400
        // units of width, so they fit side by side if there is no padding.
        grid.CellSize = new Vector2(90, 60);
        grid.Spacing = new Vector2(10, 5);
        // The cells start at 10 by 10, well away from the 90 by 60 cell size, so a grid that moved
        // its children without resizing them would give different rectangles from one that did
        // both.
        for (var i = 0; i < 4; i++) RectTransform.Create($"Cell {i}", rect).SizeDelta = new Vector2(10, 10);
        return grid;
    }

    // Each child's rectangle in the grid's own space.
    private static List<UIRect> ChildRects(Component grid)
    {
        var rects = new List<UIRect>();
        foreach (var child in grid.Transform.Children)
        {
            // Assumes that each child has a RectTransform, which holds for the cells made in Grid;
            // a plain child would fail here.
            var r = child.Owner.GetComponent<RectTransform>()!.Rect;
            var p = child.LocalPosition;
            // Rect is measured from the child's own origin, so adding LocalPosition moves it into
            // the parent's space. For example, a rectangle starting at X = -45 on a child placed
            // at 100 has its left edge at 55. The canvas position is left out, which lets grids on
            // different canvases be compared.
            rects.Add(new UIRect(p.X + r.X, p.Y + r.Y, r.Width, r.Height));
        }
        return rects;
    }

    /// <summary>
    /// A bare component that lets the test start a routine from outside through Run, and gives that
    /// routine an owner in the scene.
    /// </summary>
    private sealed class RoutineHost : Component
    {
        public void Run(IEnumerator routine) => StartRoutine(routine);
    }
}
