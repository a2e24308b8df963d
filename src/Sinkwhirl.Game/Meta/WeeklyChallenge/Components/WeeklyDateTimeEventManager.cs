/*
 * Accepts calls to queue, save, load and run timed events without acting on them, so neither end
 * event is raised from here.
 */
using Sinkwhirl.Engine.Authoring;

namespace Sinkwhirl.Game.Meta.WeeklyChallenge.Components;

/// <summary>The queue of the season's timed events, checked once a second. Inert here.</summary>
public class WeeklyDateTimeEventManager : MonoSingleton<WeeklyDateTimeEventManager>
{
    public const float Interval = 1.0f;

    public EventChannel? onEndChallenge;
    public EventChannel? onEndInterval;

    private Queue<DateTimeEvent>? _events;
    private float _time;

    /// <summary>
    /// The setter discards its value: after IsStarted = true the getter still returns false, so do
    /// not use it to confirm a start.
    /// </summary>
    public bool IsStarted { get => false; set { } }

    public void AddEvent(DateTimeEvent dateTimeEvent) { }
    public void ClearEvent() { }
    public void ClearSavedEvent() { }
    public void SaveEvent() { }
    public void LoadEvent() { }
    public void FindAndExecuteEvent() { }

    protected override void Awake() { }
    protected override void Update() { }
}
