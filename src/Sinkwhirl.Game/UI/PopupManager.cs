using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Game.Foundation;

namespace Sinkwhirl.Game.UI;

/// <summary>The registry of popups and the stack of open ones. Until the popups exist, opening one is only logged.</summary>
public sealed class PopupManager : MonoSingleton<PopupManager>
{
    public bool LoadPopup(PopupID id)
    {
        Log.Info($"[PopupManager] open {id}");
        return false;
    }
}
