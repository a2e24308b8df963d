using Sinkwhirl.Game.Services;

namespace Sinkwhirl.Game.Tests.Services;

public class ServiceFrameAllocationTests
{
    [Fact]
    public void Frames_with_music_playing_and_the_offline_watch_running_allocate_nothing()
    {
        using var game = new BootedGame().WithoutLaunchScreen(); // the first scene alone: no level is loading meanwhile
        game.Step(120); // the services have started and remote values are in
        MusicController.Instance!.PlayMusic();
        game.Step(3);

        // The runtime's first calls of a method may allocate while it is compiled: look for a quiet window.
        long allocated = long.MaxValue;
        for (int attempt = 0; attempt < 5 && allocated != 0; attempt++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Step(100);
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
        Assert.True(MusicController.Instance.AudioSource.IsPlaying);
    }
}
