/*
 * Holds two consent flags that only ever go from false to true, on a single surviving component
 * reached through Instance. Ads.Init throws when Instance is null, so this component must wake
 * before the facade starts. Finishing the privacy policy flow sets both flags; the other two
 * finish methods set only the UMP flag.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Timing;

namespace Sinkwhirl.Game.Ads;

/// <summary>The consent flags of the first scene, kept across scene loads; the facade marks the consent flow finished when it starts.</summary>
public sealed class PrivacyPolicyManager : Component
{
    private static readonly RunLocalValue<PrivacyPolicyManager?> s_instance = new();

    public static PrivacyPolicyManager? Instance
    {
        get => s_instance.Value;
        private set => s_instance.Value = value;
    }

    public ThirdPartAsset? ThirdPartAsset;

    private float m_startTime;
    private bool m_isGoogleUMPFlowFinished;
    private bool m_isPrivacyPolicyFlowFinished;

#pragma warning disable CS0169 // The tracking prompt's progress; this build shows no tracking prompt.
    private float m_startATTTime;
    private bool m_isATTPromptStarted;
    private bool m_isATTPromptFinished;
#pragma warning restore CS0169

    /// <summary>
    /// Engine time at which Start ran; zero until then.
    /// </summary>
    public float StartTime => m_startTime;

    public bool IsCanLoadAds => m_isGoogleUMPFlowFinished;

    public bool IsUMPReady => m_isGoogleUMPFlowFinished;

    /// <summary>
    /// Stays false after OnUMPFinished or MarkConsentFlowFinished alone, although IsCanLoadAds is
    /// then true.
    /// </summary>
    public bool IsAllReady => m_isPrivacyPolicyFlowFinished;

    protected override void Awake()
    {
        if (Instance.IsAlive())
        {
            Destroy(Owner);
            return;
        }
        Owner.KeepAlive();
        Instance = this;
    }

    protected override void Start() => m_startTime = Time.Elapsed;

    protected override void OnDestroy()
    {
        // A duplicate destroyed in Awake never became Instance, so this check keeps its teardown
        // from clearing the survivor's reference.
        if (Instance == this) Instance = null;
    }

    public void OnUMPFinished() => m_isGoogleUMPFlowFinished = true;

    public void OnPrivacyPolicyFlowFinished()
    {
        if (m_isPrivacyPolicyFlowFinished) return;
        m_isPrivacyPolicyFlowFinished = true;
        m_isGoogleUMPFlowFinished = true;
    }

    internal void MarkConsentFlowFinished() => m_isGoogleUMPFlowFinished = true;
}
