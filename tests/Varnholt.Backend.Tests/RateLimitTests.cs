/*
 * Checks a limit of so many counts a key within a sliding minute, with the times handed in, so
 * that no test waits for a clock. Each test fills one RateLimit through TryTake, which gives null
 * once the key is full, and then compares UntilRoom or UntilEmpty with the ages of the counts
 * still held.
 */
using Varnholt.Backend.Services;

namespace Varnholt.Backend.Tests;

public class RateLimitTests
{
    [Fact]
    public void TheCountGivenBackIsTheOneTakenNotTheNewest()
    {
        var limit = new RateLimit(2, TimeSpan.FromMinutes(1));
        var start = new DateTime(2030, 1, 8, 0, 0, 0, DateTimeKind.Utc);
        var refused = limit.TryTake("203.0.113.0/24", start)!;
        Assert.NotNull(limit.TryTake("203.0.113.0/24", start.AddSeconds(30)));

        // Only the count of second 0 goes back. The one of second 30 runs until second 90, which
        // is 59 s after second 31, and leaves one of the two places free.
        limit.GiveBack(refused);

        // The count taken beside it holds the network for its own whole minute.
        Assert.Equal(TimeSpan.FromSeconds(59), limit.UntilEmpty("203.0.113.0/24", start.AddSeconds(31)));
        Assert.NotNull(limit.TryTake("203.0.113.0/24", start.AddSeconds(31)));
        Assert.Null(limit.TryTake("203.0.113.0/24", start.AddSeconds(31)));
    }

    [Fact]
    public void ACountTakenAMomentAheadBesideAnotherStillCounts()
    {
        var limit = new RateLimit(2, TimeSpan.FromMinutes(1));
        var start = new DateTime(2030, 1, 8, 0, 0, 0, DateTimeKind.Utc);
        Assert.NotNull(limit.TryTake("player", start.AddMilliseconds(300)));
        Assert.NotNull(limit.TryTake("player", start));

        Assert.Null(limit.TryTake("player", start));
        // The count at the start leaves first, after 60 s; the one 300 ms ahead would leave after
        // 60.3 s.
        Assert.Equal(TimeSpan.FromMinutes(1), limit.UntilRoom("player", start));
    }

    // Counts taken 40 s, 10 s and just before the clock was set back: those that lie ahead are forgotten, those behind still count.
    [Theory]
    [InlineData(20, 2, 40)]
    [InlineData(15 * 60, 3, 60)]
    [InlineData(60 * 60, 3, 60)]
    [InlineData(24 * 60 * 60, 3, 60)]
    public void CountsTakenBeforeTheClockWasSetBackHoldNoKeyBack(int secondsBack, int free, int secondsUntilRoom)
    {
        var limit = new RateLimit(3, TimeSpan.FromMinutes(1));
        var start = new DateTime(2030, 1, 8, 0, 0, 0, DateTimeKind.Utc);
        foreach (var before in (int[])[40, 10, 0])
            limit.TryTake("player", start.AddSeconds(-before));

        // Set back by 20 s, only the count from 40 s before the start lies behind: it is 20 s old,
        // so two places are free and it has 40 s left.
        var now = start.AddSeconds(-secondsBack);
        for (var taken = 0; taken < free; taken++)
            Assert.NotNull(limit.TryTake("player", now));
        Assert.Null(limit.TryTake("player", now));
        Assert.Equal(TimeSpan.FromSeconds(secondsUntilRoom), limit.UntilRoom("player", now));
        // A count exactly a minute old no longer holds its place.
        Assert.NotNull(limit.TryTake("player", now.AddSeconds(secondsUntilRoom)));
    }
}
