using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.EndlessOfferPlugin;

/// <summary>A back light turning on a loop. Inert here.</summary>
public class BgBackLightRotate : Component
{
    public bool rotateToRight;
    public float rotateDurationTimePerRound;

    public void InitAnim() { }
    public void BackLightRotateEffect() { }
    public void ResetAnim() { }
}
