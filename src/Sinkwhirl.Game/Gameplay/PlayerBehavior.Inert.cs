/*
 * Supplies the members of the hole that take no part in its movement or growth, nearly all of them
 * empty bodies or fixed results. ResetPowerUps is the exception: Start calls it before reading the
 * size stage. The working path lies in the class's other half, where Update moves the hole and
 * OnUpgrade eases its scale, speed limit and wall-test radius to the current stage.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Game.Gameplay.Inert;
using Sinkwhirl.Game.Meta.SkinStore;

namespace Sinkwhirl.Game.Gameplay;

// The hole's power-up, expansion and physics hooks: this game has no power-ups and grows the hole only through its
// stages, so these hold their defaults and do nothing.
public sealed partial class PlayerBehavior
{
    /// <summary>
    /// These three are static, so their values outlast a destroyed hole; neither Start nor
    /// ResetPowerUps sets them back.
    /// </summary>
    public static float detectRadiusMultiplier;
    public static float baseCamOffset;
    public static float powerUpCamOffset;

    // Editor references to the power-up and hazard components; nothing uses them.
    public MagnetPowerUp? magnetPowerUp;
    public HintPowerUp? hintPowerUp;
    public GrowthPowerUp? growthPowerUp;
    public SpeedBoostPowerUp? speedBoostPU;
    public IncreaseFOVPowerUp? magnifyingGlassPU;
    public ImmunePowerUp? immunePU;
    public BlindHazard? blindHazard;
    public DizzyHazard? dizzyHazard;

#pragma warning disable CS0169, CS0414, CS0649
    private bool subscribed;
    private Dictionary<BoosterType, Vector4> activePowerUps = [];

    private Camera? _camera;
    private bool canExpand;
    private float collectedCost;
    private float expandCost;
    private int nextEnergyStage;
    private float powerUpSpeedAddition;
    private Tween? radiusCase;
    private int holeSize;
#pragma warning restore CS0169, CS0414, CS0649

    public bool CanExpand => canExpand;
    public int ShowingEnergyLevel => nextEnergyStage;

    public void OnRadiusChangedCallback() { }
    public void OnScoreAmountChanged(int difference) { }
    public void OnForceChangedScore(int difference) { }
    public void TryExpandHole(int difference, bool requireActiveGame) { }
    public void MoveToStart() { }
    public void ResetPlayer(bool completely) { }
    public void OnPlayerLevelUpFx() { }
    public void ActivateMagnetPowerUp() { }
    public void ActivateHintPowerUp() { }
    public void ActivateGrowthPowerUp() { }
    public void ActivateSpeedBoostPowerUp() { }
    public void ActivateMagnifyingGlassPU() { }
    public void ActivateImmunePU() { }
    public void ActivateHazardBlind() { }
    public void ActivateHazardDizzy() { }
    public void SetPowerUpValue(BoosterType type, float powerUpRangeMultiplier, float detectRangeMultiplier, float cameraOffsetMultiplier, float speedAddition) { }
    public void ResetPowerUpValue(BoosterType type) { }
    public void RecalcPowerUpValue() { }
    public void UpdateCameraOffset(float duration, Ease easing) { }
    public void SwapGraphics(int tab, SkinData skin) { }
    /// <summary>
    /// The null result means a caller must check before chaining or awaiting it; OnUpgrade animates
    /// the radius itself by tweening BaseRadius.
    /// </summary>
    public Tween? DoRadius(float targetRadius, float time) => null;

    public static void DisablePlayerPhysics() { }
    public static void EnablePlayerPhysics() { }
    /// <summary>
    /// The argument is never read, so even null gives 0, and a range test such as distance &lt;= 4
    /// passes for any transform.
    /// </summary>
    public static float DistanceSqr(Transform other) => 0f;
    public static float DistanceSqrXZ(Transform other) => 0f;

    // When the hole starts: nothing subscribed, no power-up running.
    private void ResetPowerUps()
    {
        // Start runs this ahead of its early return for a missing size upgrade, so the reset
        // happens in that case too.
        subscribed = false;
        activePowerUps = [];
    }
}
