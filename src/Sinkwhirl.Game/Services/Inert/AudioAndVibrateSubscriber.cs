using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Services.Inert;

/// <summary>Would play a sound and a buzz when boosters and hearts appear or reach their counter; does nothing.</summary>
public class AudioAndVibrateSubscriber : Component
{
    public void PlayOnBoosterHitTargetEffect() { }

    public void PlayOnHeartHitTargetEffect() { }

    public void PlayOnBoosterAppearEffect() { }

    public void PlayOnHeartAppearEffect() { }

    protected override void Start() { }

    protected override void OnDestroy() { }
}
