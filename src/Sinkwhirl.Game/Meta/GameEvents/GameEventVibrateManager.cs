using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>The framework's haptics over the haptics bridge. It forwards nothing here.</summary>
public static class GameEventVibrateManager
{
    public static IGameEventVibrateManager? Delegate { get => null; set { } }

    public static GEVibrate_Adapter? InitWithAdapter(GEVibrate_Adapter adapter, Transform atTransform, bool isRunTime) => null;
    public static void TriggerLightImpact() { }
    public static void TriggerMediumImpact() { }
    public static void TriggerHeavyImpact() { }
}
