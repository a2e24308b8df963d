namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>A queued pre-level booster animation: what to run, for how long, for which booster.</summary>
public class ActionPrebooster
{
    public event Action? action;
    public float duration;
    public BoosterManager.PreBoosterType type;
}
