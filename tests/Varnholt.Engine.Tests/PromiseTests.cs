/*
 * Checks how promises pass outcomes along a chain and how Race and All combine them. Callbacks run
 * within Resolve or Reject, so the tests can assert straight after each call.
 */
namespace Varnholt.Engine.Tests;

public class PromiseTests
{
    [Fact]
    public void AThrowingStepSkipsToTheEnd()
    {
        var (first, second) = (new Promise(), new Promise());
        var seen = new List<string>();
        var last = first.Finally(() => seen.Add("first")).Then(() => second)
            .Then(() => throw new IOException("boom")).Then(() =>
            {
                seen.Add("skipped");
                return second;
            })
            .Finally(() => seen.Add("finally"));

        first.Resolve();
        // The chain now waits for the promise that the first Then returned.
        Assert.Equal(["first"], seen);
        second.Resolve();
        // The error skips the next Then but not Finally, which passes it on to last.
        Assert.Equal(["first", "finally"], seen);
        Assert.IsType<IOException>(last.Error);
    }

    [Fact]
    public void TheFirstOutcomeDecidesARaceAndAllWaitsForEveryone()
    {
        var (work, timeout) = (new Promise(), new Promise());
        var (race, all) = (Promise.Race(work, timeout), Promise.All(work, timeout));

        work.Resolve();
        Assert.False(all.IsSettled);
        timeout.Reject(new TimeoutException());
        Assert.True(race.IsSettled);
        // The later rejection does not change a race that is already won.
        Assert.Null(race.Error);
        Assert.IsType<TimeoutException>(all.Error);
    }
}
