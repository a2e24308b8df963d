using Sinkwhirl.Engine;
using Sinkwhirl.Game.Foundation;
using System.Collections;

namespace Sinkwhirl.Game.Meta.TavrelLibs;

/// <summary>The maker library's sounds. It registers as its singleton instance when it wakes; every operation does nothing here.</summary>
public class AudioManager : MonoSingleton<AudioManager>
{
    public static string? PLAYERPREFS_KEY;
    public static string[]? sounds;
    public static Dictionary<string, int>? allMusic;
    public static Dictionary<string, int>? streamingMusics;

    public static void Init(string[] soundNames) { }
    public static int LoadAudio(string path) => 0;
    public static void PlayEffect(string sound, float delay, float volume, float speed) { }
    public static void RemoveEffect(string sound) { }
    public static IEnumerator? CallBlockCodeAfterDelay(Action? callback, float delay) => null;
    public static void SetIsMute(bool isMute) { }
    public static bool GetIsMute() => false;
}
