/*
 * Lays out a player's season progress as public fields, with methods that neither read nor write
 * them. The constructor drops both arguments, so a new object has null strings and lists, zero
 * counts and false flags whatever raw data it gets. Values written to the fields last only as long
 * as the object, and LoadData gives null even after SaveData.
 */
namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The player's saved progress through a season: checkpoints, pending mission counts and the bonus bank. Nothing is stored or loaded.</summary>
public class MissionPassUserProgress
{
    public string? rawData;
    public int currentSeason;
    public int openCount;
    public List<Data.CheckPoint>? checkPoints;
    public List<CountableMissionData>? tempData;
    public int bonusBankLevel;
    public int bonusBankTempData;
    /// <summary>
    /// Separate from GetCurrentCheckPoint, which answers 0 without reading it: after writing 4
    /// here, the method still gives 0.
    /// </summary>
    public int currentCheckPoint;
    public bool isCompleteAllCheckPoint;
    public int levelNeedPassToClaimBonusBank;
    public string? playerPrefsKey;
    public string? eventKey;
    public bool didTrackBonusBankUnlock;
    public bool didTrackBonusBankFull;

    public MissionPassUserProgress(string rawData, int levelNeedPassToClaimBonusBank) { }

    public Data.CheckPoint? GetCheckPoint(int index) => null;
    public void CountTempData(MissionType missionType, int quantity, string customItemName) { }
    /// <summary>
    /// Takes nothing off tempData: with 3 counted there, a call for 2 returns 0 and leaves the 3.
    /// </summary>
    public int SubtractMissionData(MissionType missionType, int quantity, string customItemName) => 0;
    public int GetTempMissionData(MissionType missionType, string customItemName) => 0;
    public bool AnyTempMissionData() => false;
    public bool AnyTempMissionData(MissionType missionType, string customItemName) => false;
    public void IncreaseBonusBankLevel(int levelToAdd) { }
    public void ResetBonusBankLevel() { }
    public void SetBonusBankTempData(int value) { }
    public int GetCurrentCheckPoint() => 0;
    public void SetCurrentCheckPoint(int value) { }
    public bool IsCompleteAllCheckPoint() => false;
    public void SaveData() { }
    public MissionPassUserProgress? LoadData() => null;
    public string GetData() => "";
    public void SetData(string data) { }
    public bool HasData() => false;
    /// <summary>
    /// Resets none of the fields, so the object keeps whatever was written to it.
    /// </summary>
    public void DeleteData() { }
    public string GetPlayerPrefsKey() => "";
    public void SetPlayerPrefsEventKey(string key) { }
    public void SetEventKey(string key) { }
}
