/*
 * Exercises sound effects and music against a booted game whose audio services have already
 * started. Effects draw on a pool of sources in audioSourceList, where an enabled source is in use
 * and a disabled one waits for reuse; the tests step frames so that clips run out and then check
 * how the pool grows, shrinks and is reused. Music runs on one AudioSource and depends on the
 * music switch, on whether an ad is showing and on the last request to play or stop. Frames are a
 * sixtieth of a second, so the step counts are chosen against clip lengths.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Audio;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Game.Ads;
using Sinkwhirl.Game.Services;
using Sinkwhirl.Game.Shell;

namespace Sinkwhirl.Game.Tests.Services;

public sealed class AudioTests : IDisposable
{
    private readonly BootedGame m_game = new();

    public AudioTests() => m_game.Step(); // every service has started

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// Instance is read anew on each access and is set only once the services have started, so
    /// these shortcuts rely on the step taken in the constructor.
    /// </summary>
    private static AudioManager Audio => AudioManager.Instance!;
    private static MusicController Music => MusicController.Instance!;

    /// <summary>
    /// The sample count is the length times the 8000 Hz rate, so 0.1 s gives 800 samples. They are
    /// all zero, since only the duration matters to the pool.
    /// </summary>
    private static AudioClip Tone(string name, float seconds) => AudioClip.FromSamples(name, new float[(int)(seconds * 8000)], 8000);

    private static int InUse => Audio.audioSourceList.Count(s => s.Enabled);

    [Fact]
    public void The_sound_table_holds_the_three_synthesized_effects()
    {
        Assert.All(Enum.GetValues<SoundType>(), type => Assert.True(Audio.HasSound(type), $"{type} has a clip"));
        Assert.InRange(Audio.GetSoundLength(SoundType.Button_Click), 0.01f, 0.2f);
        Assert.InRange(Audio.GetSoundLength(SoundType.Level_Success), 0.5f, 2f);
    }

    [Fact]
    public void Sound_and_music_outlive_the_first_scene()
    {
        // Single mode replaces the scene the services were started in, so they stay alive only if
        // they do not belong to it.
        m_game.Runtime.Scenes.Load(Sinkwhirl.Content.GameContent.HomeScene, Engine.Scenes.LoadMode.Single);
        m_game.Step(5);
        Assert.True(AudioManager.Instance.IsAlive());
        Assert.True(MusicController.Instance.IsAlive());
        Audio.PlaySound(SoundType.Level_Success);
        Assert.Single(Audio.audioSourceList);
    }

    [Fact]
    public void A_sound_plays_only_while_the_sound_switch_is_on()
    {
        SGame.User.SoundEnable.Value = false;
        Audio.PlaySound(SoundType.Button_Click);
        Assert.Empty(Audio.audioSourceList);

        SGame.User.SoundEnable.Value = true;
        Audio.PlaySound(SoundType.Button_Click);
        Assert.True(Assert.Single(Audio.audioSourceList).IsPlaying);
    }

    [Fact]
    public void Overlapping_effects_grow_the_pool_and_a_release_trims_it_back_to_the_sources_still_playing()
    {
        // One clip of 0.1 s and three of 1 s are started together, so no source is free for reuse
        // and the pool has to grow to four.
        var sounds = new[] { 0.1f, 1f, 1f, 1f }.Select((s, i) => new Sound { type = SoundType.Button_Click, clip = Tone("t" + i, s) }).ToArray();
        foreach (var sound in sounds) Audio.PlaySound(sound, default);
        Assert.Equal(4, Audio.audioSourceList.Count);

        // Ten frames are about 0.17 s, past the short clip but well within the long ones.
        m_game.Step(10); // the short one has fallen silent: with more than three sources, free ones go
        Assert.Equal(3, Audio.audioSourceList.Count);
        Assert.Equal(3, InUse);

        m_game.Step(60); // all silent, three left: they stay for reuse
        Assert.Equal(3, Audio.audioSourceList.Count);
        Assert.Equal(0, InUse);
        // With every source free, the next sound is expected to take the first in the list rather
        // than add a fourth.
        var reused = Audio.audioSourceList[0];
        Audio.PlaySound(SoundType.Button_Click);
        Assert.True(reused.Enabled);
        Assert.Equal(3, Audio.audioSourceList.Count);
    }

    [Fact]
    public void A_looping_sound_holds_its_source_until_it_is_stopped_and_a_stop_trims_the_pool()
    {
        var loop = Audio.PlaySoundLoop(SoundType.Level_Success)!;
        // The loop holds one source and the overlapping clicks need three more, which puts the
        // pool one above the three it keeps.
        foreach (var _ in Enumerable.Range(0, 3)) Audio.PlaySound(SoundType.Button_Click);
        Assert.True(loop.Loop);
        Assert.Equal(4, Audio.audioSourceList.Count);

        m_game.Step(60); // the clicks fall silent: the first release trims the pool to three, the loop plays on
        Assert.Equal(3, Audio.audioSourceList.Count);
        Assert.Equal(1, InUse);
        Assert.True(loop.IsPlaying);

        // Two of these clicks take the free sources and the third adds a new one, so the pool is
        // back at four when the loop is stopped.
        foreach (var _ in Enumerable.Range(0, 3)) Audio.PlaySound(SoundType.Button_Click);
        Audio.StopSound(SoundType.Level_Success); // four sources: the stopped loop is freed and removed at once
        Assert.DoesNotContain(loop, Audio.audioSourceList);
        // The source leaves the list at once, but its object is checked only after two frames.
        // That is short enough for the three clicks to be still playing in the last assertion.
        m_game.Step(2);
        Assert.False(loop.IsAlive());
        Assert.Equal(3, InUse);
    }

    [Fact]
    public void With_the_sound_switch_off_no_loop_starts()
    {
        SGame.User.SoundEnable.Value = false;
        Assert.Null(Audio.PlaySoundLoop(SoundType.Level_Success));
        Assert.Empty(Audio.audioSourceList);
    }

    [Fact]
    public void An_unknown_sound_logs_the_missing_sound_line_and_plays_nothing()
    {
        using var log = new CaptureLogSink();
        // Taking the entry out of the dictionary makes the lookup miss, although Level_Fail
        // remains a valid SoundType.
        Audio.Asset.soundDict.Remove(SoundType.Level_Fail);
        Audio.PlaySound(SoundType.Level_Fail);
        Assert.Contains("<color=blue> 未序列化该音效 </color>Level_Fail", log.Messages);
        Assert.Empty(Audio.audioSourceList);
    }

    [Fact]
    public void Music_falls_silent_from_the_full_screen_ad_begin_to_its_end_and_plays_again_after()
    {
        Music.PlayMusic();
        Assert.True(Music.AudioSource.IsPlaying);

        // Silence is asserted with no step in between, so the music has to stop inside the call
        // that shows the ad.
        Ads.Ads.Instance!.ShowInterstitial((_, _, _) => { }, AdPlacement.Inter_Hole, "Test");
        Assert.False(Music.AudioSource.IsPlaying);
        Music.PlayMusic(); // ignored while the ad runs
        Assert.False(Music.AudioSource.IsPlaying);

        m_game.Step(2);
        Assert.True(Music.AudioSource.IsPlaying);
    }

    [Fact]
    public void Music_stopped_before_an_ad_stays_stopped_after_it()
    {
        Music.PlayMusic();
        // The stop also withdraws the wish to play, which is what the end of the ad goes by when
        // it decides whether to resume.
        Music.StopMusic();
        Ads.Ads.Instance!.ShowRewardedVideo((_, _, _) => { }, AdPlacement.Inter_Hole, "TimeUp");
        m_game.Step(2);
        Assert.False(Music.AudioSource.IsPlaying);
    }

    [Fact]
    public void Music_follows_its_switch_and_starts_when_turned_on_if_it_was_meant_to_play()
    {
        SGame.User.MusicEnable.Value = false;
        // The request is remembered although the switch keeps the source disabled; turning the
        // switch on then starts the music without a second PlayMusic.
        Music.PlayMusic();
        Assert.False(Music.AudioSource.IsPlaying);
        Assert.False(Music.AudioSource.Enabled);

        SGame.User.MusicEnable.Value = true;
        Assert.True(Music.AudioSource.IsPlaying);
    }

    [Fact]
    public void SwitchMusic_ignores_the_last_index_and_indices_past_the_clips()
    {
        Music.SwitchMusic(0);
        Assert.True(Music.AudioSource.IsPlaying);
        // Stopping first makes the ignored calls visible: had index 0 or the index equal to the
        // clip count been accepted, the source would be playing again.
        Music.StopMusic();
        Music.SwitchMusic(0);
        Music.SwitchMusic(Audio.Asset.bgmClips.Length);
        Assert.False(Music.AudioSource.IsPlaying);
    }
}
