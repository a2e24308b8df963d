using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.Offers;

/// <summary>The endless offer's rewards that stand for other events' objects, with their sprites. Finds nothing here.</summary>
public class DynamicRewardSO
{
    public List<EndlessDynamicReward>? dynamicRewards;

    public string GetSpriteNameByRewardName(string rewardShotName) => "";
    public Sprite? GetSpriteByRewardName(string rewardShotName) => null;
    public bool CheckHasNameInRewardList(string nameToCheck) => false;
}
