using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.TavrelLibs;

/// <summary>A count-up timer over a maximum time. Every operation does nothing here.</summary>
public class Timer
{
    public float maxTime;
    public float timer;

    public Timer(float maxTime) { }

    public void Advance(float deltaTime) { }
    public bool IsReachLimitTime() => false;
    public void Reset() { }
    public void SetFull() { }
}
