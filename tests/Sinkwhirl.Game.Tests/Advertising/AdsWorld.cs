using Sinkwhirl.Engine;
using Sinkwhirl.Game.Ads;

namespace Sinkwhirl.Game.Tests.Advertising;

using AdFacade = Sinkwhirl.Game.Ads.Ads;

/// <summary>
/// An ad facade over fake providers on an empty headless world, started and ready. <see cref="Notes"/> collects
/// what happened with the frame it happened in, counted from the last <see cref="MarkFrameZero"/>.
/// </summary>
public sealed class AdsWorld : IDisposable
{
    private readonly SceneObject m_object;
    private int m_origin;

    /// <summary>Makes the facade, not yet woken; make units with <see cref="Unit"/>, then <see cref="Start"/>.</summary>
    public AdsWorld()
    {
        World = new HeadlessWorld();
        m_object = new SceneObject("Ads");
        m_object.SetActive(false);
        m_object.AddComponent<PrivacyPolicyManager>();
        Ads = m_object.AddComponent<AdFacade>();
        Ads.onShowFullScreenAdBegin += () => Note("begin");
        Ads.onShowFullScreenAdEnd += () => Note("end");
    }

    /// <summary>Wakes and starts the facade over these providers; frame zero is the frame after.</summary>
    public AdsWorld Start(params AdProvider[] providers)
    {
        Ads.ProviderFactories = Array.ConvertAll(providers, static p => (Func<AdProvider>)(() => p));
        m_object.SetActive(true);
        World.Step();
        MarkFrameZero();
        return this;
    }

    public HeadlessWorld World { get; }

    public AdFacade Ads { get; }

    public List<string> Notes { get; } = [];

    /// <summary>The frame count relative to frame zero.</summary>
    public int Frame => World.Runtime.Clock.FrameCount - m_origin;

    public void MarkFrameZero() => m_origin = World.Runtime.Clock.FrameCount;

    public void Note(string what) => Notes.Add($"{what}@{Frame}");

    /// <summary>A callback that notes its answer.</summary>
    public AdCallback Callback(string name = "callback") => (shown, rewarded, ad) => Note($"{name}({shown},{rewarded},{ad})");

    /// <summary>A unit that notes its show requests in this world's frames.</summary>
    public FakeAdUnit Unit(string id, bool ready) => new(id, ready, what => Notes.Add($"{what[..what.IndexOf('@')]}@{Frame}"));

    public void Step(int frames = 1) => World.Step(frames);

    public void Dispose() => World.Dispose();
}
