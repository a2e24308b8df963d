using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>Shows the season's time left. Nothing is shown or counted here.</summary>
public class VendlePassUltility : Component
{
    private const float UpdateEverySeconds = 0.5f;

    public Label? textTimeLeft;

    private float _timer;

    protected override void Update() { }
    protected override void OnEnable() { }

    public void UpdateTimeLeft(Label timerText) { }
    public TimeSpan GetTimeLeft() => default;
}
