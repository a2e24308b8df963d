using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Shell;

/// <summary>
/// An older loading-info panel of the first scene (percentage, bar and tips); the launch screen shows these
/// now, so its operations do nothing.
/// </summary>
public sealed class LoadingInfoController : Component
{
#pragma warning disable CS0169 // The tip rotation of the old panel; nothing reads it.
    private static int _randNum;
    private static bool _isFirstStart;
#pragma warning restore CS0169

    public float loadingPercent;
    public Slider? slider;
    public Label? percentText;
    public bool updateOnAwake;
    public string[] tipsList = [];
    public Label? launchingTipTMP;

    protected override void Awake() { }

    public void UpdateInfo() { }

    public void GenerateAutoTips() { }

    public void SetLoadingPercent(float percent) { }

    public float GetLoadingPercent() => 0f;
}
