namespace Sinkwhirl.Game.Ads;

/// <summary>
/// One mediation placement id of a provider, a link of a placement's fallback chain. <see cref="Show"/> shows
/// the ad for a task when one is ready and keeps the task in <see cref="Task"/> until the mediation reports the
/// close (finish) or a failure (hand the task on); otherwise it hands the task on at once. A unit serves one task
/// at a time: taking a new one finishes the one it still held with nothing shown, so no task is left waiting.
/// </summary>
public abstract class AdUnit
{
    public AdProvider AdProvider { get; set; } = null!;

    /// <summary>The next unit of the fallback chain, rewritten each time a chain is built.</summary>
    public AdUnit? NextUnit { get; set; }

    /// <summary>The task this unit is showing an ad for, or null.</summary>
    public AdTask? Task { get; set; }

    public virtual string UnitId { get; protected set; } = string.Empty;

    public List<string> UnitIds { get; } = [];

    public int UnitIndex { get; protected set; }

    public AdPlacement Placement { get; protected set; }

    public virtual void Init(string unitId, AdProvider provider, AdPlacement placement)
    {
        ArgumentException.ThrowIfNullOrEmpty(unitId);
        UnitId = unitId;
        AdProvider = provider ?? throw new ArgumentNullException(nameof(provider));
        Placement = placement;
    }

    public virtual void Init(IEnumerable<string> unitIds, AdProvider provider)
    {
        UnitIds.AddRange(unitIds);
        AdProvider = provider ?? throw new ArgumentNullException(nameof(provider));
    }

    public virtual void ResetPlacementID() { }

    public virtual bool IsReady() => false;

    public virtual void LoadIfNoAds() { }

    public virtual void Show(AdTask task) { }

    public override string ToString() => $"{GetType().Name}({UnitId})";

    /// <summary>Keeps <paramref name="task"/> while its ad shows; a different task still held is finished with nothing shown.</summary>
    protected void TakeTask(AdTask task)
    {
        var previous = Task;
        Task = task;
        if (previous is not null && previous != task) previous.OnNothingShown();
    }

    /// <summary>Passes <paramref name="task"/> to the next unit without showing; a task this unit is still showing for stays with it.</summary>
    protected void Decline(AdTask task)
    {
        if (Task == task) Task = null;
        task.Next();
    }

    /// <summary>The mediation closed the ad: the held task finishes as shown.</summary>
    protected void FinishTask(bool isRewarded = false)
    {
        var task = Task;
        if (task is null) return;
        Task = null;
        task.OnAdCompletedSuccess(AdProvider.Advertiser, isRewarded);
    }

    /// <summary>The ad failed to load, show or play: the held task goes on to the next unit.</summary>
    protected void HandOnTask()
    {
        var task = Task;
        if (task is null) return;
        Task = null;
        task.Next();
    }
}
