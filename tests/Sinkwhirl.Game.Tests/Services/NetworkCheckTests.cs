/*
 * Checks the offline overlay of NetworkCheck by switching the device's reachability and stepping
 * frames of a sixtieth of a second. The overlay opens once the time since the last reachable frame
 * exceeds half a second, and it closes on a reachable frame or on a try-again click. The touch
 * mask follows its own timing and outlasts the overlay.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Device;
using Sinkwhirl.Game.Services;

namespace Sinkwhirl.Game.Tests.Services;

public sealed class NetworkCheckTests : IDisposable
{
    private readonly BootedGame m_game = new();
    private readonly NetworkCheck m_check;

    public NetworkCheckTests()
    {
        // The component can be found only after the first step has started the services.
        m_game.Step();
        m_check = SceneObject.FindFirst<NetworkCheck>()!;
    }

    public void Dispose() => m_game.Dispose();

    private bool Online
    {
        set => m_game.Runtime.Device.Reachability = value ? NetworkReachability.ReachableViaLocalNetwork : NetworkReachability.NotReachable;
    }

    private bool Open => m_check.Ani.GetBool(NetworkCheck.OpenParameter);

    [Fact]
    public void The_overlay_opens_only_after_more_than_half_a_second_without_a_reachable_frame()
    {
        Online = false;
        m_game.Step(24); // 0.4 s
        // The offline stretches add up to 54 frames, or 0.9 s, so the overlay stays closed only
        // because this one reachable frame restarts the count.
        Online = true;
        m_game.Step();
        Online = false;
        m_game.Step(30); // 0.5 s since the last reachable frame: not more than it
        Assert.False(m_check.IsShown);

        m_game.Step(2);
        Assert.True(m_check.IsShown);
        Assert.True(Open);
        Assert.True(m_check.TouckMask.Enabled);
    }

    [Fact]
    public void One_reachable_frame_closes_it_and_touches_stay_blocked_until_after_the_close_animation()
    {
        Online = false;
        m_game.Step(60);
        Assert.True(m_check.IsShown);

        Online = true;
        m_game.Step();
        Assert.False(m_check.IsShown);
        Assert.False(Open);
        Assert.True(m_check.TouckMask.Enabled);

        // The 0.2 s and 0.3 s run one after the other, about 30 frames in all: 21 frames after the
        // return the mask is still on, and after 41 it is off.
        m_game.Step(20); // the close animation (0.2 s) has ended, the 0.3 s have not passed
        Assert.True(m_check.TouckMask.Enabled);
        m_game.Step(20);
        Assert.False(m_check.TouckMask.Enabled);
    }

    [Fact]
    public void Try_again_while_still_offline_closes_the_overlay_and_it_opens_again_later()
    {
        Online = false;
        m_game.Step(60);
        // The click restarts the count although nothing is reachable: 25 frames (0.42 s) keep the
        // overlay closed and 35 (0.58 s) open it again.
        m_check.OnClickTryAgain();
        Assert.False(m_check.IsShown);

        m_game.Step(25);
        Assert.False(m_check.IsShown);
        m_game.Step(10);
        Assert.True(m_check.IsShown);
    }
}
