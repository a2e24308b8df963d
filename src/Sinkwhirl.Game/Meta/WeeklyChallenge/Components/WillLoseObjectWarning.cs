using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.WeeklyChallenge.Components;

/// <summary>The warning of how many weekly objects leaving the level would lose. Inert here.</summary>
public class WillLoseObjectWarning : Component
{
    public Label? textAmount;
    public Image? icon;
    public LayoutElement? layoutElement;

    public void SetPosition(Vector3 position) { }
    public void SetIcon(Sprite sprite) { }
    public void SetWillLoseAmount(int amount) { }

    protected override void Awake() { }
    protected override void OnDestroy() { }
}
