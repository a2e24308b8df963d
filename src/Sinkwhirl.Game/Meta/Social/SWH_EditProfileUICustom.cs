using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.Social;

/// <summary>The game's tabs and save button on the profile editor. Nothing switches here.</summary>
public class SWH_EditProfileUICustom : Component
{
    public Image[]? topTabImages;
    public Button? saveButton;
    public SceneObject? disabledSaveObject;
    public Material? highlightMaterial;

    private int _tabId;

    protected override void OnEnable() { }

    public void SwitchToTabId(int tabId) { }
    public void ResetTabSize() { }
}
