namespace Sinkwhirl.Game.UI;

/// <summary>A list of popups that could be registered at run time; nothing connects it to the popup stack.</summary>
public sealed class DynamicPopupConfigs
{
    public List<GamePopup?>? DynamicPopups;

    public GamePopup? GetGamePopup(PopupID id)
    {
        if (DynamicPopups is null) return null;
        foreach (var popup in DynamicPopups)
            if (popup is not null && popup.ID == id) return popup;
        return null;
    }
}
