/*
 * Checks the guard over the Jitter2 fields that JitterRoom reads: the real list has nothing
 * missing, while a list with two unknown fields is refused and reported.
 */
using Jitter2;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Physics;

namespace Sinkwhirl.Engine.Tests.Physics;

public class JitterRoomTests
{
    [Fact]
    public void Every_field_the_reservation_reads_is_there_in_the_jitter2_in_use()
    {
        var guard = new JitterRoom.Guard(JitterRoom.ReadFields);
        Assert.True(guard.Missing.Count == 0,
            $"Jitter2 moved {string.Join(", ", guard.Missing)}; JitterRoom was written for {JitterRoom.WrittenFor} and needs its names brought up to date.");
    }

    [Fact]
    public void A_jitter2_without_one_of_the_fields_runs_without_the_reservation_and_says_so_once()
    {
        using var log = new CaptureLogSink();
        // The real fields stay in the list, so the two added ones must be picked out from among
        // fields that are found, and named in the order listed.
        var guard = new JitterRoom.Guard(
        [
            .. JitterRoom.ReadFields,
            new JitterRoom.JitterField(typeof(World), "contactTable", null),
            new JitterRoom.JitterField(typeof(World), "islandPool", typeof(List<int>)),
        ]);

        Assert.Equal(["World.contactTable", "World.islandPool"], guard.Missing);
        Assert.False(guard.Allows());
        // Asked a second time so that Assert.Single below proves the warning is not repeated.
        Assert.False(guard.Allows());
        var warning = Assert.Single(log.Entries, e => e.Level == LogLevel.Warning);
        Assert.Contains("World.contactTable, World.islandPool", warning.Message);
        Assert.Contains(JitterRoom.WrittenFor, warning.Message);
    }
}
