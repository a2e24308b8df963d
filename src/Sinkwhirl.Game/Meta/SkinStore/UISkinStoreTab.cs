using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.SkinStore;

/// <summary>A tab button of the store. Inert here; its data and selection keep what is assigned.</summary>
public class UISkinStoreTab : Component
{
    public Button? button;
    public Label? text;
    public Image? enabledMask;
    public Image? disabledMask;
    public Image? backImage;
    public TabData.TabClickCallback? onTabClick;

    public TabData? Data { get; set; }
    public bool IsSelected { get; set; }

    public void Init(TabData data, TabData.TabClickCallback? onClick) { }
    public void SetSelectedStatus(bool isSelected) { }
    public void OnButtonClick() { }

    protected override void Awake() { }
}
