using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.Social;

/// <summary>An avatar choice of the profile editor. Pressing it does nothing here.</summary>
public class SWH_ProfileSelectableBtn : Component
{
    /// <summary>Would tell that the player chose an avatar for the first time; nothing raises it.</summary>
    public static event Action? OnProfileAvatarFirstSelect;

    public void OnClickBtn() { }
}
