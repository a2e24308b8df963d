using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.WeeklyChallenge.Components;

/// <summary>The in-level counter of collected weekly objects. Inert here.</summary>
public class WeeklyCollectUI : MonoSingleton<WeeklyCollectUI>
{
    public Image? background;
    public Image? icon;
    public Label? textCount;
    public CanvasGroup? canvasGroup;
    public ParticleEmitter? explosion;
    public float iconOriginSize;

    private int _collected;
    private int _maxCollect;
    private bool _isInitialized;

    /// <summary>
    /// Stays 0 and does not read _collected, so IncreaseCollect(3) followed by a read still gives
    /// 0.
    /// </summary>
    public int Collected => 0;

    public void IncreaseCollect(int amount) { }
    public void ResetCollect() { }
    public void InitUI() { }
    public void SetPosition(Vector3 position) { }
    public void UpdateUI() { }
    public void Hide() { }
    public void Show() { }
    public void SetMaxCollect(int maxCollect) { }
    public void SetTextCount(int count) { }

    protected override void Awake() { }
}
