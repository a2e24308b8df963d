/*
 * Gives in-level booster buttons a full set of do-nothing defaults, so a concrete button has to
 * supply just UpdateQuantity, the one abstract member the base classes still leave open. Presses,
 * purchases, cooldown and effect calls return at once with false, null or zero and change no
 * field.
 */
using System.Collections;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.UI.Shells;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>
/// An in-level booster button with a cooldown. Inert here: its two events keep their listeners, but nothing
/// raises them.
/// </summary>
public abstract class BaseInGameBoosterButton : BaseLockableButton
{
    public float defaultCooldown;
    public Transform? boosterTransform;
    public Image? cooldownFill;
    public Routine? countCoroutine;
    public float currentCooldown;
    public bool isBuying;
    public bool isCounting;
    public bool onTutorial;
    public bool preventPress;

    public event Action? OnPress;
    public event Action? OnUseSuccess;

    /// <summary>
    /// Fixed at zero whatever defaultCooldown holds, so dividing currentCooldown by it for a fill
    /// amount gives NaN or infinity, not a ratio.
    /// </summary>
    public float maxCooldownTime => 0f;
    public bool IsActuallyDisabled => false;
    public bool IsGameNotActive => false;
    public bool IsDisable => false;

    public virtual void ReactOnState(GamePlayState curr) { }
    public virtual void ReactOnState(GamePlayState prev, GamePlayState curr) { }
    public override void PressBtn() { }
    public override void UpdateUnlockUIInChildBehavior() { }
    public virtual bool OnPreUseBooster() => false;
    public virtual void OnUseBooster() { }
    public virtual bool TryBuyBooster() => false;
    public void StartCountCoroutine() { }
    /// <summary>
    /// Hands back null, not an empty enumerator, so a caller must check the result before stepping
    /// through it.
    /// </summary>
    public virtual IEnumerator? CCountDown() => null;
    public virtual void OnCooldownDone() { }
    public void PunchRect() { }
    public void ResetBtn() { }
    public void SafeStopCoroutine() { }
    public virtual void DecreaseQuantity() { }
    public void DoAfterBoughtAnimation() { }
    public virtual void PauseEffect() { }
    public virtual void ResumeEffect() { }
    public virtual void ClearEffect() { }
    public void OnSetupTutorial() { }
    public void OnTutorialComplete() { }
    public override float GetTimeRemaining() => 0f;
}
