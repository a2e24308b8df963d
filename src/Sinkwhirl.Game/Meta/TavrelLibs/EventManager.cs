/*
 * Offers static listen, stop and trigger calls keyed by event name; all three leave the dictionary
 * untouched, so a listener handed to StartListening is neither kept nor called.
 */
using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.TavrelLibs;

/// <summary>The maker library's named events. Every operation does nothing here.</summary>
public class EventManager : Component
{
    public static EventManager? eventManager;
    public static Dictionary<string, Action<Dictionary<string, object>>>? eventDictionary;

    /// <summary>
    /// Returns null even when the eventManager field holds a component.
    /// </summary>
    public static EventManager? instance => null;

    public void Init() { }
    public static void StartListening(string eventName, Action<Dictionary<string, object>> listener) { }
    public static void StopListening(string eventName, Action<Dictionary<string, object>> listener) { }
    public static void TriggerEvent(string eventName, Dictionary<string, object> message) { }
}
