/*
 * Defines the state a race and its popup share: the time text, race status, participants and
 * current user. The setters drop their arguments and the getters return constants, so the
 * properties keep their default values. Listeners passed to the add methods are not kept, and the
 * invoke methods call nothing. The time text and status are static, so they belong to the whole
 * program, while the participants belong to one instance.
 */
using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>The race's state shared with its popup. Its events accept no listeners here.</summary>
public class TournamentPopupData
{
    /// <summary>
    /// Unlike the private events below, this is an ordinary field that keeps what is assigned to
    /// it, although InvokeOnOpenUIEvent does not call it.
    /// </summary>
    public static Action? OnOpenUIEvent;

    public bool IsOpeningUI { get; private set; }
    public static string? TimeValue { get; private set; }
    public static RaceStatus TournamentStatus { get; private set; }
    public List<ParticipantData>? ParticipantDataList { get; private set; }
    public ParticipantData? CurrentUserData { get; private set; }

    /// <summary>
    /// Empty accessors mean there is no backing delegate: a subscription compiles but is discarded,
    /// and the class cannot raise the event by name.
    /// </summary>
    private event Action? OnCloseUIEvent { add { } remove { } }
    private event Action? OnConcludeUIEvent { add { } remove { } }
    private event Action? OnDisableEvent { add { } remove { } }
    private event Action? OnContinueClickEvent { add { } remove { } }

    private void ResetAllParameter() { }
    public bool IsUserHaveReward() => false;
    public RewardPack? GetUserReward() => null;
    public int GetUserPlacement() => 0;
    public int GetUserCurrentScore() => 0;
    public void SetTimeValue(string value) { }
    public void SetIsOpeningUI(bool value) { }
    public void SetRaceStatus(RaceStatus status) { }
    public void SetNewLeaderBoardData(List<ParticipantData> data) { }
    public void OrderDataThroughScore() { }
    public void UpdateCurrentUserData(string name, string countryCode) { }
    /// <summary>
    /// Returns 0, not the new total or the amount added: IncreaseScore(5) gives 0.
    /// </summary>
    public static int IncreaseScore(int increaseValue) => 0;
    public void ApplyCurrentUserDataToList() { }
    public void AddListenerToOnCloseUI(Action listener) { }
    public void RemoveListenerFromOnCloseUI(Action listener) { }
    public void InvokeOnCloseUIEvent() { }
    public void InvokeOnOpenUIEvent() { }
    public void AddListenerToOnContinue(Action listener) { }
    public void RemoveListenerFromOnContinue(Action listener) { }
    public void InvokeOnContinueEvent() { }
    public void AddListenerToOnConclude(Action listener) { }
    public void RemoveListenerFromOnConclude(Action listener) { }
    public void InvokeOnConcludeEvent() { }
    public void AddListenerToOnDisableEvent(Action listener) { }
    public void RemoveListenerFromOnDisable(Action listener) { }
    public void InvokeOnDisableEvent() { }
}
