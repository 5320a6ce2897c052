namespace Varnholt.Engine.Tests.Input;

public class WindowPollsTests
{
    [Fact]
    public void EveryPollWithinAFrameIsGatheredOnceAndTheFrameTakesThemAllInOrder()
    {
        var window = new Window();
        var polls = new WindowPolls(window);

        window.Arrive("ab");
        window.Poll();
        polls.AfterWindowPolled();
        polls.Taken();
        Assert.Equal("ab", string.Concat(polls.Typed));
        polls.Typed.Clear();

        // The window keeps only a few between two polls, so a burst typed during a slow frame is fetched in parts.
        window.Arrive("cde");
        polls.PollNow();
        window.Arrive("fgh");
        polls.PollNow();
        polls.BeforeWindowPolls();
        window.Arrive("ijk");
        window.Poll();
        polls.AfterWindowPolled();

        Assert.Equal("cdefghijk", string.Concat(polls.Typed));
        Assert.Equal("cdefghijk", string.Concat(polls.Keys.Select(key => (char)key)));
        Assert.Equal(4, window.Gathered);
    }

    /// <summary>Like a window, it keeps at most three of each between two polls and forgets what a poll finds untaken.</summary>
    sealed class Window : WindowPolls.ISource
    {
        const int Kept = 3;
        readonly Queue<int> _arriving = [];
        readonly Queue<int> _keys = [], _characters = [];

        public int Gathered { get; private set; }

        public void Arrive(string typed)
        {
            foreach (var character in typed) _arriving.Enqueue(character);
        }

        public int TakeKey() => _keys.TryDequeue(out var key) ? key : 0;

        public int TakeCharacter() => _characters.TryDequeue(out var character) ? character : 0;

        public void Gather() => Gathered++;

        public void Poll()
        {
            _keys.Clear();
            _characters.Clear();
            while (_arriving.TryDequeue(out var character))
            {
                if (_keys.Count < Kept) _keys.Enqueue(character);
                if (_characters.Count < Kept) _characters.Enqueue(character);
            }
        }
    }
}
