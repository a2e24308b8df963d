/*
 * Offers one place to turn a reward's name into its kind, icon or reward object, reached as a
 * singleton. The lookups return constants without consulting the booster list or the two
 * dictionaries, so a name is reported as absent whatever data is set.
 */
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Meta.WeeklyChallenge.Assets;
using Sinkwhirl.Game.Meta.WeeklyChallenge.Enums;

namespace Sinkwhirl.Game.Meta.WeeklyChallenge.Components;

/// <summary>Looks up reward kinds by their full or abbreviated names and grants them. Inert here.</summary>
public class BoosterDataHandler : MonoSingleton<BoosterDataHandler>
{
    public bool useHeart;
    public BoosterName? coinName;
    public BoosterName? heartName;
    public BoosterName? heartMinuteName;
    public BoosterName? doubleCollect;
    public ActionIconBoosterData? coinBooster;
    public ActionIconBoosterData? heartBooster;
    public ActionIconBoosterData? heartMinuteBooster;
    public ActionIconBoosterData? doubleCollectBooster;
    public List<BoosterData>? boosterData;

    /// <summary>
    /// Not built from boosterData by any code here, so filling that list leaves both dictionaries
    /// null.
    /// </summary>
    private Dictionary<string, BoosterData>? _abbreviatedNameToBooster;
    private Dictionary<string, BoosterData>? _fullNameToBooster;

    public bool Exist(string rewardName) => false;
    public WeeklyReward? GetRewardFromAbbreviatedFormat(string reward) => null;
    public WeeklyReward? GetRewardFromString(string reward) => null;
    /// <summary>
    /// Yields the enum's zero value for any name, so the result alone cannot show that a name is
    /// unknown.
    /// </summary>
    public RewardQuantityType GetRewardQuantityType(string rewardName) => default;
    public Sprite? GetRewardIcon(string rewardName) => null;
    public void ClaimReward(WeeklyReward reward) { }
}
