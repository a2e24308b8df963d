using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Shells;

/// <summary>The bonus level welcome. Unused here.</summary>
public sealed class PopupBonusLevelWelcome : GamePopup
{
    public Button? playButton;
    public Button? closeButton;

    /// <summary>Whether the welcome has been shown since the application started.</summary>
    public static bool IsShownSinceAppStart;
}
