/*
 * Pins down how sounds play, end and stop, and how clips are built and read. The source tests open
 * a HeadlessWorld before they make an AudioSource, then step frames of about 1/60 s, so a clip's
 * length translates into a number of steps. The clip tests need no world and check lengths,
 * samples and refusals. The last test runs raylib voices against real time instead, and is skipped
 * where no device opens.
 */
using Sinkwhirl.Engine.Audio;
using Sinkwhirl.Engine.Timing;

namespace Sinkwhirl.Engine.Tests.Audio;

public class AudioTests
{
    private static AudioClip Tone(float seconds, string name = "tone", int sampleRate = 22050)
    {
        // One float per frame, as the tone is mono: 0.5 s at 22050 Hz gives 11025 samples. The
        // cast drops any fraction of a sample.
        var samples = new float[(int)(seconds * sampleRate)];
        for (int i = 0; i < samples.Length; i++) samples[i] = 0.25f * MathF.Sin(i * 2f * MathF.PI * 440f / sampleRate);
        return AudioClip.FromSamples(name, samples, sampleRate);
    }

    private static AudioSource NewSource(AudioClip clip, bool loop = false)
    {
        var source = new SceneObject("sfx").AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = loop;
        return source;
    }

    [Fact]
    public void The_headless_host_is_silent_but_a_clip_reports_playing_for_its_length_on_real_time()
    {
        using var world = new HeadlessWorld();
        Assert.False(world.Runtime.Audio.IsAudible);
        var source = NewSource(Tone(0.5f));
        Time.TimeScale = 0f; // sound does not follow the game's time scale

        source.Play();
        Assert.True(source.IsPlaying);
        // 29 steps come to about 0.483 s and 31 to about 0.517 s, either side of the clip's 0.5 s.
        // Avoiding step 30 itself keeps float rounding out of the result.
        world.Step(29);
        Assert.True(source.IsPlaying);
        world.Step(2);
        Assert.False(source.IsPlaying);

        source.Play(); // plays again from the start
        world.Step(10);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void A_looping_source_plays_until_it_is_stopped()
    {
        using var world = new HeadlessWorld();
        var music = NewSource(Tone(0.25f, "music"), loop: true);
        music.Play();
        // Two seconds, eight times the clip's 0.25 s, so a source that ignored Loop would have
        // ended.
        world.Step(120);
        Assert.True(music.IsPlaying);
        music.Stop();
        Assert.False(music.IsPlaying);
    }

    [Fact]
    public void Switching_a_source_off_silences_it_and_a_switched_off_source_does_not_start()
    {
        using var world = new HeadlessWorld();
        var source = NewSource(Tone(1f), loop: true);
        // No frame is stepped in this test, so each change of IsPlaying comes from a switch or a
        // call, not from the clip running out.
        source.Play();
        source.Enabled = false;
        Assert.False(source.IsPlaying);

        source.Play();
        Assert.False(source.IsPlaying);
        source.Enabled = true;
        Assert.False(source.IsPlaying); // switching back on does not resume
        source.Play();
        Assert.True(source.IsPlaying);

        source.Owner.SetActive(false);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_source_without_a_clip_plays_nothing_and_changing_the_clip_stops_it()
    {
        using var world = new HeadlessWorld();
        var source = new SceneObject("sfx").AddComponent<AudioSource>();
        source.Play();
        Assert.False(source.IsPlaying);

        source.Clip = Tone(1f, "a");
        source.Play();
        source.Clip = Tone(1f, "b");
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Clips_from_synthesized_samples_know_their_length_and_refuse_bad_samples()
    {
        // Samples are interleaved: 44100 floats over 2 channels are 22050 frames, which at 22050
        // Hz last 1 s.
        var stereo = AudioClip.FromSamples("click", new float[44100], 22050, channels: 2);
        Assert.Equal(1f, stereo.Length, 4);
        Assert.Equal(22050, stereo.FrameCount);

        Assert.Equal("samples", Assert.Throws<ArgumentException>(() => AudioClip.FromSamples("odd", new float[3], 22050, 2)).ParamName);
        Assert.Equal("samples", Assert.Throws<ArgumentException>(() => AudioClip.FromSamples("nan", [0f, float.NaN], 22050)).ParamName);
        Assert.Equal("sampleRate", Assert.Throws<ArgumentOutOfRangeException>(() => AudioClip.FromSamples("rate", [0f], 0)).ParamName);
    }

    [Fact]
    public void A_wav_file_is_decoded_and_can_be_streamed()
    {
        string folder = Directory.CreateTempSubdirectory("sinkwhirl-audio-").FullName;
        try
        {
            float[] samples = new float[2 * 11025];
            // A sawtooth from -0.5 to 0.49 in steps of 0.01. These values lie far from a rounding
            // border at three decimals, so the small 16-bit error cannot upset the comparison
            // below.
            for (int i = 0; i < samples.Length; i++) samples[i] = (i % 100) / 100f - 0.5f;
            string path = Path.Combine(folder, "pop.wav");
            File.WriteAllBytes(path, WaveEncoder.Encode(samples, 22050, 2));

            var clip = AudioClip.Load(path);
            Assert.Equal("pop", clip.Name);
            Assert.Equal((22050, 2, 11025L), (clip.SampleRate, clip.Channels, clip.FrameCount));
            Assert.Equal(0.5f, clip.Length, 4);
            var decoded = clip.Samples.ToArray();
            Assert.Equal(samples.Length, decoded.Length);
            for (int i = 0; i < samples.Length; i++) Assert.Equal(samples[i], decoded[i], 3); // raylib decodes WAV at 16 bits

            var stream = AudioClip.Stream(path);
            Assert.True(stream.IsStreamed);
            Assert.Equal(0.5f, stream.Length, 4);
            // A streamed clip knows its length but exposes no samples; code that reads them has to
            // use Load.
            Assert.True(stream.Samples.IsEmpty);

            File.WriteAllText(Path.Combine(folder, "broken.wav"), "not a wave file");
            Assert.Throws<InvalidDataException>(() => AudioClip.Load(Path.Combine(folder, "broken.wav")));
            Assert.Throws<FileNotFoundException>(() => AudioClip.Load(Path.Combine(folder, "missing.ogg")));
            // This file does not exist either, so the ArgumentException shows that the extension
            // is judged before the file is looked for.
            Assert.Throws<ArgumentException>(() => AudioClip.Load(Path.Combine(folder, "song.mp3")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [SkippableFact]
    public void The_raylib_backend_opens_when_the_machine_has_an_audio_device_ends_a_sound_and_keeps_a_loop_going()
    {
        using var backend = RaylibAudioBackend.TryOpen();
        Skip.If(backend is null, "No audio device: the raylib backend cannot open one here (.ci/run gives ALSA a null device).");

        // A device may take samples faster than it would play them (ALSA's null device, which CI uses, takes them as
        // fast as they are written), so a one-shot sound can be over before the line after Play runs: what holds on
        // every device is that it is over once its length has passed, while a looping voice plays on.
        var voice = backend.CreateVoice(Tone(0.2f), loop: false);
        voice.SetVolume(0f);
        voice.Play();
        var looping = backend.CreateVoice(Tone(0.1f), loop: true);
        looping.SetVolume(0f);
        looping.Play();
        Assert.True(looping.IsPlaying);
        // About 0.64 s in all (40 times 16 ms): past the one-shot's 0.2 s and more than six rounds
        // of the 0.1 s loop. The time passed to Update advances by 1/60 s per pass.
        for (int i = 0; i < 40; i++)
        {
            backend.Update(i / 60.0);
            Thread.Sleep(16);
        }
        Assert.False(voice.IsPlaying);
        Assert.True(looping.IsPlaying);
        // Voices go before the backend, which the using declaration disposes at the end of the
        // method.
        looping.Dispose();
        voice.Dispose();
    }
}
