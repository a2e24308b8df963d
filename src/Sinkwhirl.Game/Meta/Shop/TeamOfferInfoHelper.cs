using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using System.Numerics;

namespace Sinkwhirl.Game.Meta.Shop;

/// <summary>The team offer's info tooltips. Inert here.</summary>
public class TeamOfferInfoHelper : Component
{
    public bool isOverlayUI;
    public Vector3 offset;
    public RectTransform? tooltipAnchor;

    public void OnClickInfoBtn(int index) { }
}
