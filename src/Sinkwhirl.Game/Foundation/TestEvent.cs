using Sinkwhirl.Engine.Logging;

namespace Sinkwhirl.Game.Foundation;

/// <summary>The bus's own sample event: logs "test".</summary>
[GEvent("EventName.Test")]
public sealed class TestEvent : AEvent
{
    public override void Run() => Log.Info("test");
}
