namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The pass's way to the host's haptics. It keeps no implementation and plays nothing.</summary>
public static class MissionPassVibrateSystem
{
    public static void Init(IVibrateSystem vibrateSystem) { }
    public static void LightImpact() { }
    public static void MediumImpact() { }
    public static void HeavyImpact() { }
}
