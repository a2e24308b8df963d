namespace Sinkwhirl.Game.Meta.WeeklyChallenge;

/// <summary>How far a checkpoint is filled towards its target. Inert here.</summary>
public class CheckPointProgress
{
    private int _current;
    private int _target;

    public int Current => 0;
    public int Target => 0;

    public void IncreaseProgress(int amount) { }
    public bool IsFull() => false;
    public void SetFull() { }
}
