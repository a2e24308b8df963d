namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The host's no-internet notice.</summary>
public interface IPanelNoInternet
{
    void Show(string message, float showDuration);
    void Hide();
}
