using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Audio;
using Sinkwhirl.Game.Shell;

namespace Sinkwhirl.Game.Services;

/// <summary>
/// The background music, kept across scene loads. It follows the player's music switch and falls silent from
/// the start of a full-screen ad to its end; music that was meant to play then starts again.
/// </summary>
public sealed class MusicController : Component
{
    private static readonly RunLocalValue<MusicController?> s_instance = new();

    public static MusicController? Instance
    {
        get => s_instance.Value;
        private set => s_instance.Value = value;
    }

    /// <summary>The music source; its clip, looping and volume are set where the object is built.</summary>
    public AudioSource AudioSource = null!;

    public bool isShowingAd;
    private bool m_isPlaying;
    private int m_lastIndex = -1;
    private Ads.Ads? m_ads;

    /// <summary>True while the music is meant to play (it may still be silenced by the switch or an ad).</summary>
    public bool IsMusicOn => m_isPlaying;

    protected override void Awake()
    {
        if (Instance.IsAlive())
        {
            Destroy(Owner);
            return;
        }
        Instance = this;
        Owner.KeepAlive();
    }

    protected override void Start()
    {
        var musicSwitch = SGame.User.MusicEnable;
        musicSwitch.AddListener(UpdateMuiscSwitch);
        UpdateMuiscSwitch(musicSwitch.Value);
        m_ads = Ads.Ads.Instance;
        if (m_ads is null) return;
        m_ads.onShowFullScreenAdBegin += OnAdShow;
        m_ads.onShowFullScreenAdEnd += onAdClose;
    }

    protected override void OnDestroy()
    {
        if (Instance != this) return;
        Instance = null;
        if (SGame.Instance.IsAlive()) SGame.User.MusicEnable.RemoveListener(UpdateMuiscSwitch);
        if (m_ads is null) return;
        m_ads.onShowFullScreenAdBegin -= OnAdShow;
        m_ads.onShowFullScreenAdEnd -= onAdClose;
    }

    public void PlayMusic()
    {
        if (m_isPlaying || isShowingAd) return;
        m_isPlaying = true;
        AudioSource.Play();
    }

    public void StopMusic()
    {
        m_isPlaying = false;
        AudioSource.Stop();
    }

    public void PlayMainMusic() => SwitchMusic(0);
    public void PlayBattleMusic() => SwitchMusic(1);
    public void PlaySoloMusic() => SwitchMusic(2);

    public void SwitchMusic(int index)
    {
        var clips = AudioManager.Instance?.Asset.bgmClips ?? [];
        if (index < 0 || index == m_lastIndex || index >= clips.Length) return;
        AudioSource.Clip = clips[index];
        if (AudioSource.Enabled) AudioSource.Play();
        m_lastIndex = index;
        m_isPlaying = true;
    }

    public void UpdateMuiscSwitch(bool on)
    {
        AudioSource.Enabled = on;
        if (on && m_isPlaying && !AudioSource.IsPlaying) AudioSource.Play();
    }

    public void OnAdShow()
    {
        isShowingAd = true;
        AudioSource.Enabled = false;
    }

    public void onAdClose()
    {
        isShowingAd = false;
        UpdateMuiscSwitch(SGame.User.MusicEnable.Value);
    }
}
