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

        limit.GiveBack(refused);

        // The count taken beside it holds the network for its own whole minute.
        Assert.Equal(TimeSpan.FromSeconds(59), limit.UntilEmpty("203.0.113.0/24", start.AddSeconds(31)));
        Assert.NotNull(limit.TryTake("203.0.113.0/24", start.AddSeconds(31)));
        Assert.Null(limit.TryTake("203.0.113.0/24", start.AddSeconds(31)));
    }
}
