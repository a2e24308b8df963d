using Sinkwhirl.Engine;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Game.Tests.Meta;

/// <summary>
/// The inert partials of the live gameplay types (<c>&lt;Type&gt;.Inert.cs</c>): each row lists the members of the
/// type's inert part, and only those are swept. The live parts are tested with their types.
/// </summary>
public sealed class InertPartialDeclarations : TypeDeclarationTable
{
    public static TheoryData<Declared> Types => new()
    {
        new(typeof(CardController), typeof(Component),
            """
            cardDoneScaleInTime cardDoneScaleOutTime punchCooldown _canvasGroup cardPlacement cardAnchors cardParticle
            _cardIndex _activeAnimationCoroutine _cardWidth _currentLayerIndex _lastPunchTime _layer
            _orgCardPlacementWidth _spaceBetween CardCompletionAnimation_old Shake Start OnEnable ReactOnState
            SetUpCardCanvasBehavior PopulateCardData ClearDataAndStopAnimations DoPunchCard OnRemoveCard OnRearrangeCard
            CheckAvailability ResetFacingDirectionOfAllCards IsRemovedAllCards CheckHiddenCardMechanic Stop
            StopAllCardAnimationsAndCoroutines
            """,
            // The old completion is a routine of its own (it gives one, and nothing runs it); its card anchors start as
            // an empty list rather than none.
            Live: "CardCompletionAnimation_old Shake cardAnchors", OnlyListed: true),
        new(typeof(GoalCard), typeof(Component),
            """
            hiddenCover anglePerRotate rotateInterval iconScaleSize tickTween _onStack Mechanic OnStack IsHidden
            AttachMechanic SetHidden MoveCardFromStack ResetFacingDirection OnDestroy
            """,
            OnlyListed: true),
        new(typeof(LevelBehavior), typeof(Component),
            """
            FLOATING_TEXT_HASH BONUS_TEXT_HASH _lastNumberShowInTextEaten _lastTimePlaySoundEaten _lastTimeShowTextEaten
            _refManager goalHashSet maxPrice InstantiateBombProps CheckPhysicsConstraint NextLevelCoroutine RespawnLevel
            ClearLevel ShowFloatingTextForBonusCoin CollectGoalPropData GetRandomSizeValuesFromLevel
            OnHoleRadiusUpgraded EnableAllProp
            """,
            OnlyListed: true),
        new(typeof(LevelController), typeof(Component),
            """
            LevelData IsGamePlayActive isRevived reviveCount database _gameRef _restartSessionFlag isInitialized
            IsLoadingComplete Database MarkDataAsDirty OnGamePrepareCompleted AutoStartLevel OnTimerFinish
            OnLevelCompleted ReviveFailed ReviveSuccess OnBombEaten DisablePlayerController EnablePlayerController
            RestartLevel OnCheatLevelComplete
            """,
            OnlyListed: true),
        new(typeof(PlayerBehavior), typeof(Component),
            """
            detectRadiusMultiplier baseCamOffset powerUpCamOffset magnetPowerUp hintPowerUp growthPowerUp speedBoostPU
            magnifyingGlassPU immunePU blindHazard dizzyHazard subscribed activePowerUps _camera canExpand collectedCost
            expandCost nextEnergyStage powerUpSpeedAddition radiusCase holeSize CanExpand ShowingEnergyLevel
            OnRadiusChangedCallback OnScoreAmountChanged OnForceChangedScore TryExpandHole MoveToStart ResetPlayer
            OnPlayerLevelUpFx ActivateMagnetPowerUp ActivateHintPowerUp ActivateGrowthPowerUp ActivateSpeedBoostPowerUp
            ActivateMagnifyingGlassPU ActivateImmunePU ActivateHazardBlind ActivateHazardDizzy SetPowerUpValue
            ResetPowerUpValue RecalcPowerUpValue UpdateCameraOffset SwapGraphics DoRadius DisablePlayerPhysics
            EnablePlayerPhysics DistanceSqr DistanceSqrXZ ResetPowerUps
            """,
            // The power-ups start as an empty table rather than none, and the hole's start empties it again.
            Live: "activePowerUps", OnlyListed: true),
        new(typeof(PlayerComponent), typeof(Component),
            """
            holeEntrancedMesh voidMesh barrierIMG holeNormalMaterial holeBoosterMaterial voidNormalMaterial
            voidBoosterMaterial normalBarrierColor boosterBarrierColor normalPropressUI boosterPropressUI _defaultScale
            frozenWorldScale progressBarScaleFrozen OnRadiusChanged SetHoleMaterial ResetMeshSize ChangeProgressBarState
            AdjustProgressBarSize
            """,
            OnlyListed: true),
        new(typeof(PropBehavior), typeof(Component),
            """
            isHolder isObstacles isShrunk originalDrag originalMass originalScale lastVibrated MeshRenderer IsHolder
            IsObstacles ResetTransform Shrink ResizeObjForHomeSize ScalingProp ActivateNearbyProps ShrinkForMagnet
            ResetScale
            """,
            OnlyListed: true),
    };

    /// <summary>The old completion animation is declared as a routine: it gives one to run, and nothing starts it.</summary>
    [Fact]
    public void The_old_card_completion_is_a_routine_that_nothing_starts()
    {
        var row = new SceneObject("Row").AddComponent<CardController>();
        Assert.NotNull(row.CardCompletionAnimation_old(new SceneObject("Card").AddComponent<GoalCard>(), 0.1f));
        Assert.Equal(0, World.Runtime.PendingWork.Routines);
    }
}
