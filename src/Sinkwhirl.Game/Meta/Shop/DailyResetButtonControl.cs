/*
 * Sets out the contract for a button limited to a number of uses per period, with subclasses
 * supplying the two display states. The base neither stores the keys given to Setup nor calls the
 * state methods, so its own calls trigger no change.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Game.UI.Inert;

namespace Sinkwhirl.Game.Meta.Shop;

/// <summary>A button with a use count and a daily reset time. Every operation does nothing here.</summary>
public abstract class DailyResetButtonControl : Component, IUpdateData
{
    public TimerUpdater? timerUpdater;
    public int maxCount;
    private bool _canUpdate;
    private bool _init;
    private bool _stateNoTimer;
    private bool _timeServer;
    private string? _timeKey;
    private string? _useCountKey;

    protected override void OnEnable() { }
    protected override void OnDisable() { }
    public virtual void UpdateData() { }
    public virtual void Setup(string timeKey, string useCountKey, bool timeServer) { }
    /// <summary>
    /// TimeSpan.Zero, which a caller could take for a reset that is due now.
    /// </summary>
    public virtual TimeSpan GetTimeTillNextEvent() => default;
    public virtual void CheckAndReset() { }
    /// <summary>
    /// Still 0 after SetUseCount(2), so a check against maxCount sees no uses.
    /// </summary>
    public virtual int GetUseCount() => 0;
    public virtual void SetUseCount(int amount) { }
    /// <summary>
    /// A concrete subclass must implement both this and OnStateTimer to compile.
    /// </summary>
    public abstract void OnStateNoTimer();
    public abstract void OnStateTimer();
    public virtual bool MustShowTimer() => false;
    public virtual void ValidateState() { }
    public virtual void OnEventExecute(Action? callback) { }
    public virtual void OnExecuteSuccess() { }
    public virtual void OnExecuteFail() { }
}
