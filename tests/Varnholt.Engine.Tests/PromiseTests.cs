namespace Varnholt.Engine.Tests;

public class PromiseTests
{
    [Fact]
    public void AThrowingStepSkipsToTheCatch()
    {
        var (first, second) = (new Promise<int>(), new Promise());
        var seen = new List<string>();
        first.Then(value => seen.Add($"got {value}")).Then(() => second)
            .Then(new Action(() => throw new IOException("boom"))).Then(() => seen.Add("skipped"))
            .Catch(error => seen.Add(error.Message));

        first.Resolve(4);
        Assert.Equal(["got 4"], seen);
        second.Resolve();
        Assert.Equal(["got 4", "boom"], seen);
    }

    [Fact]
    public void TheFirstOutcomeDecidesARaceAndAllWaitsForEveryone()
    {
        var (work, timeout) = (new Promise(), new Promise());
        var (race, all) = (Promise.Race(work, timeout), Promise.All(work, timeout));

        work.Resolve();
        Assert.False(all.IsSettled);
        timeout.Reject(new TimeoutException());
        Assert.True(race.IsResolved);
        Assert.IsType<TimeoutException>(all.Error);
    }
}
