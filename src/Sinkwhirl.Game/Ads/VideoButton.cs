/*
 * Keeps a button's look in step with whether a rewarded video is available. Start applies the
 * state once by force, and Update then repeats the check at intervals, touching the scene objects
 * only when the answer changes. Clicks are not handled here.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Animation;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Ads;

/// <summary>A rewarded-video button that polls twice a second whether a video of its placement is ready and shows it: shine and clickable, or a loading mark.</summary>
public sealed class VideoButton : Component
{
    private const float PollInterval = 0.5f;

    public AdPlacement Placement = AdPlacement.Reward_TimeUp;
    public Button Button = null!;
    public SceneObject Shine = null!;
    public SceneObject Loading = null!;
    public Label? NumText;

    private bool m_enable;
    private float m_lastCheckVideoTime;

    public bool IsEnable => m_enable;

    /// <summary>
    /// Forced because m_enable starts false: an unforced Disable would return early and leave the
    /// objects as the scene set them.
    /// </summary>
    protected override void Start() => UpdateVideoButton(true);

    protected override void Update()
    {
        float now = Time.Elapsed;
        // After a check at 10.0, a frame at 10.5 still returns and one at 10.52 checks again.
        if (now - m_lastCheckVideoTime <= PollInterval) return;
        UpdateVideoButton(false);
        m_lastCheckVideoTime = now;
    }

    public void UpdateVideoButton(bool force)
    {
        // A missing Ads instance gives null, which is not true, so the button is disabled.
        if (Ads.Instance?.IsRewardedVideoReady(Placement) == true) Enable(force);
        else Disable(force);
    }

    public void Enable(bool force)
    {
        if (m_enable && !force) return;
        m_enable = true;
        Apply();
    }

    public void Disable(bool force)
    {
        if (!m_enable && !force) return;
        m_enable = false;
        Apply();
    }

    public void SetNum(int num)
    {
        if (NumText is not null) NumText.Text = $"+{num}";
    }

    private void Apply()
    {
        Shine.SetActive(m_enable);
        Loading.SetActive(!m_enable);
        Button.Interactable = m_enable;
        var animator = Button.GetComponent<Animator>();
        if (animator is not null) animator.Enabled = m_enable;
    }
}
