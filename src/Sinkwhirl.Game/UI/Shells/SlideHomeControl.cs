using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI.Shells;

/// <summary>Finger sliding between home views, which this game does not have: it switches itself off.</summary>
public sealed class SlideHomeControl : Component
{
    protected override void Start() => Owner.SetActive(false);
}
