using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.Shop;

/// <summary>Would fetch a team's badge. Inert here.</summary>
public class TeamOfferGetTeamBadgeHelper : Component
{
    public Image? teamBadge;
    public Image? loadingImage;
    public string? badgeId;
    public float timeCount;

    protected override void LateUpdate() { }
}
