/*
 * Holds two lists of audio names and static progress flags around empty load methods. LoadPriority
 * and LoadAll return null rather than an empty enumerator, so a caller must check before stepping
 * through them.
 */
using System.Collections;
using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Services.Inert;

/// <summary>Would load the named audio, the priority list first; loads nothing.</summary>
public class AudioLoadHelper : Component
{
    public static AudioLoadHelper? instance;
    public static bool isLoadedPriority;
    public static bool isLoadedAll;

    public List<string>? listPriority;
    public List<string>? list;

    public void LoadAllAudio() { }

    public IEnumerator? LoadPriority() => null;

    public IEnumerator? LoadAll() => null;

    public void LoadAudio(string audioName) { }

    protected override void Awake() { }

    protected override void Start() { }
}
