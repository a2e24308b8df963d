/*
 * Each Update passes the current reachability to onInternetStatus, which compares the time since
 * the last reachable frame with TimeToShow and flips m_show. SetAnimShow then drives the animator,
 * whose close event comes back through OnAnimationEvent and starts the delayed release of the
 * touch mask. m_show is the state that every step checks, so it is set before the animation is
 * told.
 */
using System.Collections;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Animation;
using Sinkwhirl.Engine.Device;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Services;

/// <summary>
/// The offline overlay: after more than <see cref="TimeToShow"/> seconds without internet it opens a panel
/// whose touch mask blocks the game; one reachable frame or a tap on try-again closes it, and the mask lifts
/// 0.3 s after the close animation ends.
/// </summary>
public sealed class NetworkCheck : Component
{
    public const string OpenParameter = "open";
    public const string OpenEvent = "OnAnimOpen";
    public const string CloseEvent = "OnAnimClose";
    private const float MaskReleaseDelay = 0.3f;

    public Animator Ani = null!;
    public Image TouckMask = null!;
    public float TimeToShow = 0.5f;
    public bool Debug;
    public bool DebugStatus = true;

    private bool m_show;
    private bool m_Reachability;
    private float m_time;

    /// <summary>True while the overlay is shown.</summary>
    public bool IsShown => m_show;

    protected override void Awake()
    {
        if (Ani is null || TouckMask is null) throw new InvalidOperationException($"NetworkCheck on '{Owner.Name}' needs its animator (Ani) and touch mask (TouckMask) before it wakes.");
        m_Reachability = true;
        m_time = Time.Elapsed;
        TouckMask.Enabled = false;
        Ani.EventRaised += OnAnimationEvent;
    }

    /// <summary>
    /// Restarts the clock set in Awake, so time spent between waking and starting does not count as
    /// offline time.
    /// </summary>
    protected override void Start() => m_time = Time.Elapsed;

    protected override void Update() => onInternetStatus(Network.IsReachable);

    protected override void OnDestroy()
    {
        if (Ani.IsAlive()) Ani.EventRaised -= OnAnimationEvent;
    }

    public void onInternetStatus(bool reachable)
    {
        m_Reachability = reachable;
        if (reachable)
        {
            m_time = Time.Elapsed;
            if (!m_show) return;
            m_show = false;
            SetAnimShow(false);
            return;
        }
        if (m_show) return;
        // With the last reachable frame at 10.0 s and a TimeToShow of 0.5, the panel opens on the
        // first frame later than 10.5 s, not at 10.5 s itself.
        if (Time.Elapsed - m_time > TimeToShow)
        {
            m_show = true;
            SetAnimShow(true);
        }
    }

    public void SetAnimShow(bool show)
    {
        Ani.SetBool(OpenParameter, show);
        // Only switches the mask on; when closing, it stays on until DisbaleTouchMask lifts it, so
        // taps cannot reach the game during the close animation.
        if (show) TouckMask.Enabled = true;
    }

    public void OnClickTryAgain()
    {
        // Restarting the clock gives a fresh waiting period: if the network is still unreachable,
        // the panel opens again once TimeToShow has passed.
        m_time = Time.Elapsed;
        if (!m_show) return;
        m_show = false;
        SetAnimShow(false);
    }

    public void OnAnimOpen() { }

    public void OnAnimClose()
    {
        // Ignores a close event that arrives after the panel has been opened again.
        if (!m_show) StartRoutine(DisbaleTouchMask());
    }

    public IEnumerator DisbaleTouchMask()
    {
        yield return Wait.Seconds(MaskReleaseDelay);
        // Checks again because the panel may have reopened during the delay, and its mask must
        // then stay on.
        if (!m_show) TouckMask.Enabled = false;
    }

    private void OnAnimationEvent(AnimationEvent e)
    {
        if (e.Name == OpenEvent) OnAnimOpen();
        else if (e.Name == CloseEvent) OnAnimClose();
    }
}
