using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Physics;

namespace Sinkwhirl.Engine.Tests.Physics;

public class PhysicsWarmUpTests
{
    [Fact]
    public void The_warm_up_scene_lands_its_bodies_on_the_floor_and_reports_nothing()
    {
        using var capture = new CaptureLogSink();

        float lowest = PhysicsWarmUp.Run();

        // Bodies that fell through or off the floor would have touched nothing, and warmed up no contact code.
        Assert.InRange(lowest, -0.1f, 1f);
        Assert.DoesNotContain(capture.Messages, message => message.Contains("warm-up"));
    }
}
