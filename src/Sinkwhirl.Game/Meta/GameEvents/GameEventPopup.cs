/*
 * Gives event popups overridable hooks for set-up, show, dismissal and self-destruction. The base
 * hooks do nothing, so a subclass gets its behaviour by overriding them.
 */
using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>Base of the events' popups.</summary>
public class GameEventPopup : Component
{
    public GameEvent? gameEvent;
    public bool initialized;
    public float waitingForDestroyTime;

    private bool _isPresenting;

    /// <summary>
    /// Constant, and independent of _isPresenting.
    /// </summary>
    public bool IsPresenting => false;
    public GameEventPlayerPrefs? PlayerPrefs => null;

    public virtual bool AutoDestroyAfterUse() => false;
    public virtual void InitWithGameEvent(GameEvent gameEvent) { }
    public virtual void OnShow() { }
    public virtual void OnDismiss() { }
}
