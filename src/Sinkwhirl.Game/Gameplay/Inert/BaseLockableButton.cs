using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>A booster button that stays locked until its unlock level. Only its booster type answers.</summary>
public abstract class BaseLockableButton : ConsumableButton
{
    public BoosterInfo? info;
    public Image? boosterIcon;
    public Transform? lockTransform;
    public RectTransform? lockIconTf;
    public Label? txtLockLevel;
    public Tween? lockEffecf;

    public BoosterInfo? Info => null;

    /// <summary>The booster this button is authored for.</summary>
    public virtual BoosterType BoosterType { get; protected set; }

    public bool IsUnlockable() => false;
    public void CheckUnlockUI() { }
    public virtual void UpdateUnlockUIInChildBehavior() { }
    public abstract float GetTimeRemaining();
    public override void PressBtn() { }
}
