/*
 * Declares playback by name, with looping and one-shot sounds kept apart. The constructor discards
 * its arguments, and playing or stopping a sound leaves both maps untouched.
 */
using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>The framework's sounds over the audio bridge. It forwards nothing here.</summary>
public class GameEventAudioManager
{
    private GameEventAudioList? _gameEventAudioList;
    private bool _autoDestroyAudioObject;
    /// <summary>
    /// One object per key here, while _noLoopSounds holds a list per key and so has room for
    /// overlapping plays.
    /// </summary>
    private Dictionary<string, SceneObject>? _loopSounds;
    private Dictionary<string, List<SceneObject>>? _noLoopSounds;

    public GameEventAudioManager(GameEventAudioList gameEventAudioList, bool autoDestroyAudioObject) { }

    /// <summary>
    /// The setter drops its value, so this reads null even straight after an assignment.
    /// </summary>
    public static IGameEventAudioManager? Delegate { get => null; set { } }

    public static GEAudio_Adapter? InitWithAdapter(GEAudio_Adapter adapter, Transform atTransform, bool isRunTime) => null;
    public static IGameEventAudioManager? GetDelegate() => null;

    public void PlaySound(string soundName, bool isLoop) { }
    public void StopSound(string soundName) { }
    public void CheckAndRemoveNoLoopSounds() { }
}
