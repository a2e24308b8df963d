/*
 * Holds the dynamic rewards and offers lookups by reward name or by sprite name. The lookups do
 * not read DynamicRewards, so filling the list does not change their answers.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>The rewards events can give, with their sprites and prefixes.</summary>
[AssetMenu("GameEventRewardTypeList", "Game Event System/Dynamic Reward/Create dynamic reward type list")]
public class GameEventRewardTypeList
{
    public List<GameEventDynamicReward>? DynamicRewards;

    public Sprite? GetSpriteByName(string rewardName) => null;
    public Sprite? GetSpriteBySpriteName(string spriteName) => null;
    /// <summary>
    /// Gives a non-null string, unlike the object lookups beside it, which need a null check.
    /// </summary>
    public string GetRewardPrefixByName(string rewardName) => "";
    public bool IsValidReward(string rewardName) => false;
    public Dictionary<string, Sprite>? GetRewardTypes() => null;
    public GameEventDynamicReward? GetRewardByName(string rewardName) => null;
    public GameEventDynamicReward? GetRewardBySpriteName(string spriteName) => null;
}
