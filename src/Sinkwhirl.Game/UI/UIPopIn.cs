using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Tweens;

namespace Sinkwhirl.Game.UI;

/// <summary>Pops its object in from zero scale, overshooting a little, each time it is switched on.</summary>
public sealed class UIPopIn : Component
{
    public float duration = 0.35f;

    protected override void OnEnable()
    {
        Tween.KillTweensOf(Transform);
        Transform.LocalScale = Vector3.Zero;
        Transform.TweenScale(1f, duration).SetEase(Ease.OutBack);
    }
}
