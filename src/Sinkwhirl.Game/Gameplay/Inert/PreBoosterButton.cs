/*
 * Extends the lockable button with the hooks of a pre-level booster, most of them empty virtual
 * methods. Queries such as IsMinuteBooster answer false without looking at any field, and a
 * concrete button such as TimeButton overrides what it needs.
 */
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Meta.WeeklyChallenge.Assets;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>A booster chosen on the pre-level popup. Inert here; its press event keeps no listener.</summary>
public abstract class PreBoosterButton : BaseLockableButton
{
    /// <summary>
    /// Static, so one value is shared by all pre-booster buttons rather than kept per button.
    /// </summary>
    public static PopupID LastPositionShow;

    public Label? unlimitedTxt;
    public BoosterName? minuteBoosterName;
    public bool isUsedOnTutorial;
    public bool onTutorial;
    public float updateTimer;

    /// <summary>
    /// Fixed at false, whatever OnSelect or Execute was called before.
    /// </summary>
    public bool isUsed => false;

    /// <summary>Adding and removing a listener does nothing.</summary>
    public event Action? OnPress
    {
        // The custom accessors leave the event without a backing delegate, so there is nothing to
        // raise and a subscribed handler is not called.
        add { }
        remove { }
    }

    protected override void OnDestroy() { }
    public override void PressBtn() { }
    public virtual void OnPlay() { }
    public override void UpdateUI() { }
    public abstract void SetupBuyBooster();
    public abstract void Execute();
    public virtual void OnSelect() { }
    public virtual bool IsMinuteBooster() => false;
    public virtual void CheckMinuteTypeState() { }
    public virtual void CheckTutorialState() { }
    public virtual void SetSelectedForUnlimitedPreBooster() { }
    public virtual void SaveSelectedProgress() { }
    public virtual bool HavePrevSelectedData() => false;
    /// <summary>
    /// Zero seconds for any button; updateTimer is not involved.
    /// </summary>
    public override float GetTimeRemaining() => 0f;
    public void OnSetupTutorial() { }
    public virtual void ToDefault() { }
    public void UpdateCheckSymbolSprite() { }
    public void SetTutorial(bool isTutorial) { }
}
