using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using System.Collections;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>Would announce an event's home button once its unlock level is reached. Inert here.</summary>
public class ProvideLevelUnlock : Component
{
    private static Action<string, int, Side>? _newButtonAppear;
    private static bool _isAddedListener;

    public GameEventWithLockState gameEvent;
    public Side side;

    [Header("Caution: This object will be moved")]
    public string? mainObjectName;

    private int _level;

    public static void AddListenerToButtonEnable(Action<string, int, Side> listener) { }

    public IEnumerator? Notify() => null;

    /// <summary>The events and offers whose home buttons unlock by level.</summary>
    public enum GameEventWithLockState
    {
        PersonalWinStreak = 0,
        Tournament = 1,
        MissionPass = 2,
        PiggyBank = 3,
        EndlessOffer = 4,
        TeamOffer = 5,
        SpecialOffer = 6,
        StarterOffer = 7,
        WeeklyOffer = 8,
    }

    /// <summary>The side of the home screen a button appears on.</summary>
    public enum Side
    {
        Left = 0,
        Right = 1,
    }
}
