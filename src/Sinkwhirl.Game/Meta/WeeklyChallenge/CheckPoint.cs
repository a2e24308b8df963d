/*
 * Presents one checkpoint as an unclaimed, empty rung with no row attached. The getters return
 * constants and the setters and methods discard their input, so its state is the same before and
 * after any call.
 */
using Sinkwhirl.Game.Meta.WeeklyChallenge.Components;

namespace Sinkwhirl.Game.Meta.WeeklyChallenge;

/// <summary>One checkpoint of the ladder at run time: its progress, its reward and its row in the list. Inert here.</summary>
public class CheckPoint
{
    private CheckPointUI? _ui;

    public CheckPoint(int index, CheckPointData data) { }
    /// <summary>
    /// The arguments are dropped: new CheckPoint(2, 50, reward) still has Index 0, TargetValue 0
    /// and a null Reward.
    /// </summary>
    public CheckPoint(int index, int targetValue, WeeklyReward reward) { }

    public int Index => 0;
    public bool IsInitialized => false;
    /// <summary>
    /// Assignments have no effect: after setting true it still reads false.
    /// </summary>
    public bool RewardClaimed { get => false; set { } }
    public bool ReadyToBeClaimed { get => false; set { } }
    public bool IsValid { get => false; set { } }
    public int? CurrentChainIndex { get => null; set { } }
    public CheckPointUI? UI => null;
    public int CurrentValue { get => 0; set { } }
    public int TargetValue => 0;
    public CheckPointProgress? Progress => null;
    public WeeklyReward? Reward => null;

    public void GenerateUI(CheckPointUI ui) { }
    public void IncreaseProgress(int amount) { }
    public bool IsFull() => false;
    public void SetFull() { }
    public void OnClaimedReward() { }
    public void OnReadyToBeClaimed() { }
}
