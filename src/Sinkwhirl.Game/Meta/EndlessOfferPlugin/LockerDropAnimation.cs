using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.EndlessOfferPlugin;

/// <summary>The lock that drops off the next slot when a pack unlocks. Inert here.</summary>
public class LockerDropAnimation : Component
{
    public float lockerScaleRatio;
    public float delayAnimUnlock;
    public RectTransform? locker;
    public RectTransform? unlockUpPosition;
    public RectTransform? unlockDownPosition;

    /// <summary>Editor-bound: raised by nothing here.</summary>
    public event Action<Vector3>? onPackUnlocked;

    public virtual void Play(Vector3 currentLockPos) { }
    public virtual void UpdateLockerSize() { }
}
