using System.Collections;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Foundation;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>
/// The manager of the boosters and their pre-level animations. It registers as the one instance; only its
/// animation flag keeps what is set on it.
/// </summary>
public class BoosterManager : MonoSingleton<BoosterManager>
{
    /// <summary>The two boosters picked before a level.</summary>
    public enum PreBoosterType
    {
        Lightning = 0,
        ExtraTime = 1,
    }

    public PreboosterAnimController? preBoosterAnimCtrl;
    public Template? bombPrefab;
    public SceneObject? hintEffect;
    public Transform? bombSpawnPos;
    public Sprite? lockedIcon;
    public Sprite? addMoreIcon;
    public Sprite? checkedIcon;
    public Sprite? checkedBgImg;
    public Sprite? checkedSymbolIcon;
    public Sprite? infiniteSymbolIcon;
    public GrowthButton? growthButton;
    public MagnetButton? magnetButton;
    public CompassButton? compassButton;
    public FreezeButton? freezeButton;
    public BaseInGameBoosterButton[]? buttons;
    public ParticleEmitter? starFx;
    public bool CanUseBooster;
    private bool _canPlayAnim;
    public ActionPrebooster[]? preBoosterQueue;

    /// <summary>Whether the pre-level booster animation is running; kept as set.</summary>
    public bool IsDuringPreBoosterAnim { get; set; }

    public Sprite? LockedIcon { get => null; set { } }
    public Sprite? MoreIcon { get => null; set { } }
    public Sprite? CheckedIcon { get => null; set { } }
    public Sprite? CheckedBoosterBgImg { get => null; set { } }
    public Sprite? CheckedSymbolIcon => null;
    public Sprite? InfinitySymbolIcon => null;

    public void ResetAnimTrigger() { }
    public void Notify(BoosterType type) { }
    public IEnumerator? PreBoosterAnimAtStartGame() => null;
    public void ActivatePowerUp(BoosterType type) { }
    public void OnEnergyUsed() { }
    public void OnFreeze() { }
    public void OnUseLightning() { }
    public void OnClocks() { }
    public void OnExtraTime() { }
    public IEnumerator? ExecuteActionQueue() => null;
    public void AddToActionQueue(ActionPrebooster action) { }
    public void DoStarExplodeFx() { }
}
