/*
 * Stores the home button templates, position, panel sprites and notice in public fields, while the
 * members that return such things give null. EventType and NotiWhenClickLockedBtn do not read the
 * fields of similar name, so filling those leaves the properties unchanged.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.EndlessOfferPlugin;

/// <summary>Places the endless offer's home button of either form and its locked-button notice. Inert here.</summary>
public class EndlessOfferSyncIO : Component
{
    public string? eventType;
    public RectTransform? homeButtonPosition;
    public Template? sixSlotHomeButtonTemplate;
    public Template? threeSlotHomeButtonTemplate;
    public Sprite[]? infoPanelSprites;
    public UIRectCvgComponent? notiWhenClickLockedBtn;
    public int panelButtonSiblingIndex;

    public string? EventType => null;
    public UIRectCvgComponent? NotiWhenClickLockedBtn => null;

    public void SetActiveEventBtnRect(bool isActive) { }
    /// <summary>
    /// Gives null for both formats, so callers have to check before using the button.
    /// </summary>
    public SceneObject? SpawnEndlessOfferBtn(PackFormat packFormat) => null;
    public void UpdatePanelButtonSiblingIndex() { }
    public Sprite? GetInfoPnlSprite() => null;
}
