using Sinkwhirl.Engine;
using System.Collections;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>The count-down until the race opens or ends. Inert here.</summary>
public class TourTimeController : Component
{
    public TourTimeFormat tourTimeFormat;

    public DateTime CurrentTime;
    public bool IsFinishCountDownOpenTime;

    public void StartUpdateTimeOpen() { }
    public virtual IEnumerator? UpdateTimeOpen() => null;
    public virtual string DisplayTime(TimeSpan? time) => "";

    /// <summary>How the remaining time is written.</summary>
    public enum TourTimeFormat
    {
        xdxm = 0,
        xDays = 1,
    }
}
