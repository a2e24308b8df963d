/*
 * Holds the settings of one sound effect in public fields, while its methods have empty bodies and
 * its two coroutine methods return null. Calling them, in any order, changes no field and does not
 * touch the audio source. The fields therefore change only when other code assigns them directly.
 */
using System.Collections;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Audio;
using Sinkwhirl.Engine.Timing;

namespace Sinkwhirl.Game.Services.Inert;

/// <summary>One pooled sound effect of the second audio set, with a volume that could change over time; it plays nothing.</summary>
public class sfxCtrl : Component
{
    public AudioClip? sfx;
    public float volume;
    public bool loop;
    public bool changeSoundOverTime;
    public float _changeSoundOverTimePoint;
    public float _changeSoundOverTimeRate;
    public float _targetVolume;
    public AudioSource? audioSrc;
    public Routine? changeSoundCoroutine;
    public Routine? endCheckCoroutine;
    public string? curSoundName;
    public bool isPause;

    /// <summary>
    /// Drops the assigned value: _targetVolume keeps what it had, and without a getter the property
    /// cannot be read back.
    /// </summary>
    public float targetVolume { set { } }

    public float changeSoundOverTimePoint { set { } }

    public float changeSoundOverTimeRate { set { } }

    public void InitializeAudio(AudioClip clip, float volume, bool loop, bool changeOverTime, float point, float rate, float targetVolume) { }

    public void InternalPlay(AudioClip clip, float volume, bool loop, bool changeOverTime) { }

    /// <summary>
    /// Returns null rather than an empty sequence, so a caller must check the result before
    /// stepping through it.
    /// </summary>
    public IEnumerator? WaitUntilClipEnds() => null;

    public void MuteSfx() { }

    public void UnMuteSfx() { }

    public void PauseSfx() { }

    public void ResumeSfx() { }

    public void StopSfx() { }

    public IEnumerator? C_ChangeSoundOverTime() => null;

    protected override void Start() { }
}
