/*
 * Names the keys of the configuration text in one place; a changed value no longer matches texts
 * written with the old key.
 */
namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The key names of a season's checkpoint configuration text.</summary>
public static class MissionPassConstant
{
    public const string KeyConditionUnlock = "condition_to_unlock";
    /// <summary>
    /// The plural key, one letter longer than KeyCheckPoint.
    /// </summary>
    public const string KeyCheckPoints = "checkpoints";
    public const string KeyCheckPoint = "checkpoint";
    public const string KeyMissions = "missions";
    public const string KeyRewardFree = "free";
    public const string KeyRewardVip = "vip";

    /// <summary>
    /// Not a constant: null until assigned, then shared by all users.
    /// </summary>
    public static string? AutoShowMissionPass;
}
