using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>The pooled fly effect of the in-level screen, made from <see cref="GameUIFlyPrefabOne"/>. Inert here.</summary>
public class GameUIFlyEffect : Component
{
    public GameUIFlyPrefabOne? prefab;
    public RectTransform? target;
    public float flyDuration;
}
