using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Game.Ads;

namespace Sinkwhirl.Game.Tests.Advertising;

/// <summary>A unit whose readiness the test sets; it notes every show request and closes or fails when told.</summary>
public sealed class FakeAdUnit : AdUnit
{
    private readonly Action<string> m_note;

    public FakeAdUnit(string unitId, bool ready, Action<string>? note = null)
    {
        UnitId = unitId;
        Ready = ready;
        m_note = note ?? (static _ => { });
    }

    public bool Ready { get; set; }

    public int ShowCount { get; private set; }

    public override bool IsReady() => Ready;

    public override void Show(AdTask task)
    {
        ShowCount++;
        m_note($"ask {UnitId}@{Time.FrameCount}");
        if (Ready) TakeTask(task);
        else Decline(task);
    }

    public void Close(bool isRewarded = false) => FinishTask(isRewarded);

    public void FailToShow() => HandOnTask();
}
