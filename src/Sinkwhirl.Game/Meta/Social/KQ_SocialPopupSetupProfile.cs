using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.Social;

/// <summary>The game's hooks on the profile set-up popup. They do nothing here.</summary>
public class KQ_SocialPopupSetupProfile : Component
{
    public void OnChangeToHomeView() { }
    public void OnClickSaveButton() { }
    public void ShowEditProfile() { }
}
