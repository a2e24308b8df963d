/*
 * Collects the references and button handlers of a cheat menu: a super cheat, leaderboards,
 * donations, the mission pass and shifts of day, hour and minute. The handlers have empty bodies
 * and share no state, so they can be called in any order. The getters answer with constants.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Meta.MissionPass;

namespace Sinkwhirl.Game.Meta.HostShells;

/// <summary>The cheat panels of test builds. Nothing opens it.</summary>
public class CheatPanel : Component
{
    public SceneObject[]? cheatPanels;
    public Label? downloadStatusText;
    public Toggle? showObjectNamesToggle;
    public Button? superCheatButton;
    public Button? localTimeButton;
    public Button? donateManyTimesButton;
    public Button? testSeasonalLeaderboardButton;
    public MissionPassButton? buttonMissionPass;
    public Label? cheatDayText;

    public void OnSuperCheatClicked() { }
    public void ShowSuperCheatPanel() { }
    /// <summary>
    /// The index is not used to reach into cheatPanels, so an out-of-range value does not throw.
    /// </summary>
    public void OnClickCheatButton(int index) { }
    public void OnClick_Leaderboard_1() { }
    public void OnClick_Leaderboard_10() { }
    public void OnClick_SeasonalNewSeason() { }
    public void OnClick_DonateMultiTime() { }
    public void UpdateDonateMultiTimeBtn() { }
    public void OnClick_TestSSL() { }
    public void UpdateTestSSLBtn() { }
    /// <summary>
    /// Static, so it can be asked without a panel; it stays false after OnClick_TestSSL.
    /// </summary>
    public static bool IsCheatTestSSL() => false;
    public void OnClick_MissionPass10() { }
    public void OnClick_CheatDay_Forward() { }
    public void OnClick_CheatDay_Backward() { }
    public void OnClick_CheatHour_Forward() { }
    public void OnClick_CheatHour_Backward() { }
    public void OnClick_CheatMinute_Forward() { }
    public void OnClick_CheatMinute_Backward() { }
    public void UpdateCheatDay() { }
    /// <summary>
    /// The three offsets are constant: after OnClick_CheatDay_Forward runs twice, this still gives
    /// 0, not 2.
    /// </summary>
    public int GetCheatDay() => 0;
    public int GetCheatHour() => 0;
    public int GetCheatMinute() => 0;
    public void OnClick_LocalTimeCheat() { }
    public void UpdateLocalTimeBtn() { }
    public void ResetLocalTimeCheat() { }

    protected override void Awake() { }
    protected override void OnEnable() { }
    protected override void OnDisable() { }
}
