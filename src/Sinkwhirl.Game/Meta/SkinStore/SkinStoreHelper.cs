using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.SkinStore;

/// <summary>Switches store tabs. Every operation does nothing here.</summary>
public static class SkinStoreHelper
{
    public static void SetTabState(string tabName, bool state) { }
    public static void SetTabState(SkinTab tab, bool state) { }
}
