using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.Social;

/// <summary>The tooltip of a mail entry. It does nothing when it starts or on any frame.</summary>
public class ToolTipInItemMail : Component
{
    protected override void Start() { }
    protected override void Update() { }
}
