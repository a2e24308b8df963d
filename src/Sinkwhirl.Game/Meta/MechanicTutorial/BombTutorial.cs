using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.MechanicTutorial;

/// <summary>The bomb's mechanic tutorial.</summary>
public class BombTutorial : BaseMechanicTutorial
{
    public override void Show() { }
}
