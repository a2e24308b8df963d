using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Engine.Authoring;

/// <summary>An on/off check box as the editor describes it, held as data.</summary>
public sealed class Toggle : Component
{
    public bool IsOn { get; set; }
    public Graphic? Graphic { get; set; }
}
