using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The game's hooks into the pass's main panel. Nothing sets its instance, and its hooks do nothing.</summary>
public class VendlePassMainOverride : Component
{
    public static VendlePassMainOverride? instance;

    protected override void Awake() { }
    protected override void OnEnable() { }

    public void OnCheckProgress() { }
    public void OnUpdateStatus() { }
}
