namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The pass's way to the host's no-internet notice. It keeps no implementation and shows nothing.</summary>
public static class PanelNoInternetManager
{
    public static IPanelNoInternet? Delegate { set { } }

    public static void Show(string message, float showDuration) { }
}
