using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.WeeklyChallengeHost;

/// <summary>The home screen's weekly offer button with its time left or unlock level. Inert here.</summary>
public class WeeklyOfferButton : Component
{
    public const float UpdateInterval = 0.5f;

    public Label? textTimeLeft;
    public Label? textLevelUnlock;
    public Image? itemIcon;
    public Image? background;
    public Image? timeBackground;
    public SceneObject? buttonEffect;

    private float _timer;

    public void InitData() { }
    public void UpdateTimeLeft() { }
    public void SwitchTextMode(bool isTimeLeft) { }
    public void OnClicked() { }

    protected override void Update() { }
    protected override void OnEnable() { }
    protected override void OnDisable() { }
}
