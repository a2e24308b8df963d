using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Timing;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>A wait whose constructor ignores its time and whose waiting ends at once; <see cref="waitTime"/> keeps what is stored in it.</summary>
public sealed class WaitForSecondsReal : Wait
{
    public WaitForSecondsReal(float time) { }

    public float waitTime { get; set; }
}
