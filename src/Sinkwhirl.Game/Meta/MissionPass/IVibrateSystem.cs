namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The host's haptics as the pass uses them.</summary>
public interface IVibrateSystem
{
    void LightImpact();
    void MediumImpact();
    void HeavyImpact();
}
