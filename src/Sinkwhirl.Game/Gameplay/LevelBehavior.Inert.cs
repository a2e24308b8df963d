/*
 * Offers callable level hooks that return at once and change no state, so their order is
 * irrelevant; props, goals and growth are handled by the class's working methods.
 */
namespace Sinkwhirl.Game.Gameplay;

// The level's bomb, bonus-coin, respawn and physics-check hooks: this game has none of these, so they do nothing.
public sealed partial class LevelBehavior
{
    public static int FLOATING_TEXT_HASH;
    public static int BONUS_TEXT_HASH;

#pragma warning disable CS0169, CS0414, CS0649
    private int _lastNumberShowInTextEaten;
    private float _lastTimePlaySoundEaten;
    private float _lastTimeShowTextEaten;
    private Shell.GameRefManager? _refManager;
    private HashSet<string>? goalHashSet;
    private int maxPrice;
#pragma warning restore CS0169, CS0414, CS0649

    public void InstantiateBombProps() { }
    public void CheckPhysicsConstraint() { }
    public void NextLevelCoroutine() { }
    public void RespawnLevel() { }
    /// <summary>
    /// Removes nothing: LevelController.BuildLevel destroys the old level's object instead.
    /// </summary>
    public void ClearLevel() { }
    public void ShowFloatingTextForBonusCoin() { }
    /// <summary>
    /// LoadLevel counts the goals and CreateProp fills the per-id prop lists.
    /// </summary>
    public void CollectGoalPropData() { }
    public void GetRandomSizeValuesFromLevel() { }
    /// <summary>
    /// Growth starts from OnPropEaten through CheckHoleUpgrade, not here.
    /// </summary>
    public void OnHoleRadiusUpgraded() { }
    public void EnableAllProp() { }
}
