/*
 * Checks the timing of queued calls, the order in which failed requests are answered, and that the
 * device id survives deleted preferences and an engine restart.
 */
using Varnholt.Game.Online;
using Varnholt.Protocol;
using Varnholt.Protocol.Requests;

namespace Varnholt.Game.Tests.Online;

public class ConnectionTests : EngineTest
{
    [Fact]
    public void ATimerThatQueuesCallsRunsOnceAndACallMayQueueItselfAgain()
    {
        var queue = Stage.Create("Queue").Add<InvokeQueue>();
        var (ticks, retries) = (0, 0);
        void Retry()
        {
            // IsInvoking must already be false while the call runs, or the retries would end at 1.
            if (++retries < 3 && !queue.IsInvoking(Retry))
                queue.Invoke(Retry, 0.2f);
        }

        queue.InvokeRepeating(() => queue.Invoke(() => { }, ++ticks), 1, 1);
        queue.Invoke(Retry, 0.2f);
        // Ticks fall at 1 and 2 seconds. With the scale at 0, five more seconds add none.
        Host.Run(2.5f);
        Clock.Scale = 0;
        Host.Run(5);

        Assert.Equal((2, 3), (ticks, retries));
    }

    [Fact]
    public void CallsAnswerInOrderInALaterFrameEvenIfAnAnswerThrows()
    {
        List<int> codes = [];
        // The first handler throws, yet the two after it must still be answered.
        BackendClient.Send(new ReadFriends(), onError: _ => throw new InvalidOperationException());
        BackendClient.Send(new ReadFriends(), onError: error => codes.Add(error.code));
        BackendClient.Send(new ReadFriends(), onError: _ => codes.Add(0));
        Assert.Empty(codes);

        Host.RunFrames(2);

        Assert.Equal([BackendError.Unavailable, 0], codes);
        Assert.Equal(1, Logged.RemoveAll(entry => entry.Exception is not null));
    }

    [Fact]
    public void TheDeviceIdOutlivesThePreferences()
    {
        var id = DeviceId.Read();
        Preferences.DeleteAll();
        RestartEngine();

        Assert.Equal(id, DeviceId.Read());
    }
}
