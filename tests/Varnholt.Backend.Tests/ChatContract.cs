/*
 * Checks the chat's rules by playing several players against a fresh backend: order and history of
 * messages, refusals, pace limits, statuses and restarts. The facts of the abstract class run once
 * through Embedded, where calls go straight to the service, and once through Hosted, where they
 * cross a real server, so a fact added there must hold for both. Most facts drive a Chatter, whose
 * ChatClient queues commands and hands over news when pumped; the others open a raw link, where
 * the task of each command shows its own refusal. Pace limits follow the hand-moved Now, while the
 * time limits on waiting use real time. A fact must therefore move Now by itself whenever it needs
 * a new window.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Security.Cryptography;
using Dapper;
using Varnholt.Backend.Chat;
using Varnholt.Backend.Services;
using Varnholt.Protocol.Chat;

namespace Varnholt.Backend.Tests;

public abstract class ChatContract(bool isHosted) : BackendRig(isHosted)
{
    /// <summary>
    /// The channel that Chatter joins and publishes to by default; the local and debug channels
    /// appear only where a test is about them.
    /// </summary>
    static readonly string Channel = Settings.ReleaseWorldChannel + Settings.ChannelSuffix;

    /// <summary>
    /// Sends 105 messages, of which the client's channel keeps the latest 100, so bob ends with
    /// texts 5 to 104.
    /// </summary>
    [Fact]
    public async Task MessagesReachEverybodyInOrderAndStayAsHistory()
    {
        var (ann, bob) = (await Join(), await Join());
        var texts = Enumerable.Range(0, 105).Select(i => $"Привет สวัสดี {i}").ToArray();

        foreach (var text in texts)
        {
            ann.Say(text);
            // The command has to be through before the clock moves, or it could be counted at a
            // later time than intended.
            await ann.Client.Idle;
            // Two seconds a message is five in ten seconds, just within the pace that the tests
            // below run into.
            Now = Now.AddSeconds(2);
        }

        await ann.Until(() => ann.Texts.LastOrDefault() == texts[^1]);
        await bob.Until(() => bob.Texts.LastOrDefault() == texts[^1]);
        Assert.Equal(texts[5..], bob.Texts);

        bob.Client.Unsubscribe([Channel]);
        // The channel is named twice in one call and once more in the next, yet the history may
        // arrive only once: the 20 messages of the first subscription, not 40 and not doubles.
        bob.Client.Subscribe([Channel, Channel], 20);
        bob.Client.Subscribe([Channel], 40);
        Now = Now.AddSeconds(10);
        bob.Say("last");
        await bob.Until(() => bob.Texts.LastOrDefault() == "last");
        // Twenty replayed messages and the new one make 21; a second replay would show here as
        // extra or repeated texts.
        Assert.Equal([.. texts[^20..], "last"], bob.Texts);
    }

    /// <summary>
    /// Bob's subscriptions are deliberately not awaited, so that they race with ann's messages. A
    /// message may reach him by the replay or live, but must be neither lost nor doubled where the
    /// two meet.
    /// </summary>
    [Fact]
    public async Task ASubscriptionAgainWhileOthersWriteHasEveryMessageOnceInOrder()
    {
        var (ann, bob) = (await Join(), await Join());
        var texts = Enumerable.Range(0, 60).Select(i => $"{i}").ToArray();

        for (var i = 0; i < texts.Length; i++)
        {
            ann.Say(texts[i]);
            if (i % 6 == 0)
            {
                bob.Client.Unsubscribe([Channel]);
                bob.Client.Subscribe([Channel], ChatRules.MaxHistory);
            }

            await ann.Client.Idle;
            Now = Now.AddSeconds(2);
        }

        await bob.Client.Idle;
        // He subscribes again at i = 0, 6, ... 54, which is ten times, and once on joining: eleven
        // answers. Waiting for the last text alone could end before an outstanding replay.
        await bob.Until(() => bob.Subscriptions.Count == 11 && bob.Texts.LastOrDefault() == texts[^1]);
        Assert.Equal(texts, bob.Texts);
    }

    [Fact]
    public async Task ForgedOversizedAndSilencedMessagesAreRefused()
    {
        var (ann, bob) = (await Join(), await Join());
        // Takes the refusal off the queue again, so that the next call waits for its own and not
        // for one left over.
        async Task AssertRefused(int code, string text, string record, string? channel = null)
        {
            ann.Client.Publish(channel ?? Channel, [text, Lzf.Pack(record)]);
            await ann.Until(() => ann.Refusals.Count > 0);
            Assert.Equal(code, ann.Refusals.Dequeue().code);
        }

        var asModerator = $$"""{"senderId":"{{ann.Id}}","senderIsModerator":true}""";
        await AssertRefused(BackendError.Forbidden, "hi", $$"""{"senderId":"{{bob.Id}}"}""");
        // The exact field names ann herself, but a second one that differs only in case names bob;
        // the message is refused whichever of them a reader would pick.
        await AssertRefused(BackendError.Forbidden, "hi", $$"""{"SENDERID":"{{bob.Id}}","senderId":"{{ann.Id}}"}""");
        // The trailing comma makes the record invalid JSON, so it is refused as malformed before
        // the wrong sender matters.
        await AssertRefused(BackendError.Malformed, "hi", $$"""{"senderId":"{{bob.Id}}",}""");
        await AssertRefused(BackendError.Forbidden, "hi", asModerator);
        // This is the fifth refused message of the window; without the move of the clock that
        // follows, the next would be refused for its pace instead of its channel.
        await AssertRefused(BackendError.TooLarge, new string('x', 101), "{}");
        // Refused messages count as well.
        Now = Now.AddSeconds(10);
        await AssertRefused(BackendError.Forbidden, "hi", "{}", "elsewhere");

        await Operator.SetTag(ann.Id, Settings.ChatModeratorTag);
        // The very record that was forbidden above now passes, since the sender's tag bears out
        // its claim.
        ann.Client.Publish(Channel, ["order", Lzf.Pack(asModerator)]);
        await bob.Until(() => bob.Texts.Any());
        Assert.Equal(["order"], bob.Texts);

        foreach (var text in Enumerable.Range(0, 3).Select(i => $"{i}"))
            ann.Say(text);
        // The window opened with "elsewhere"; with "order" and the three numbers that makes five,
        // so this sixth message meets the limit.
        await AssertRefused(BackendError.Conflict, "one too many", "{}");
        // A new window, so that the refusal below can come only from the tag and not from the
        // pace.
        Now = Now.AddSeconds(10);

        await Operator.SetTag(ann.Id, Settings.BannedChatTag);
        await AssertRefused(BackendError.Forbidden, "hi", "{}");
    }

    /// <summary>
    /// The window of messages belongs to the account, not to the connection: the five of round 0
    /// use it up, and the five sent over a new connection in round 1 are refused.
    /// </summary>
    [Fact]
    public async Task AReconnectStartsNoNewWindowOfMessages()
    {
        var (ann, bob) = (await NewPlayer(), await Join());
        // The friendship serves only to let bob see the flooder leave. He gets one status on
        // adding the friend and two in each round, online and gone, hence 3 after round 0 and 5
        // after round 1.
        await ann.Befriend(ServerFunctions.InviteFriend, bob.Id);
        await bob.Player.Befriend(ServerFunctions.ApproveFriend, ann.Id);
        bob.Client.AddFriends([ann.Id]);
        for (var round = 0; round < 2; round++)
        {
            var flooder = await new Chatter(ann).Enter();
            flooder.Client.SetStatus(ChatRules.Online);
            foreach (var text in Enumerable.Range(0, 5).Select(i => $"{round}.{i}"))
                flooder.Say(text);
            flooder.Client.Disconnect();

            // Once a friend sees the player leave, the server is done with the connection.
            await bob.Until(() => bob.Statuses.Count == 3 + 2 * round);
        }

        Now = Now.AddSeconds(10);
        (await new Chatter(ann).Enter()).Say("later");
        await bob.Until(() => bob.Texts.LastOrDefault() == "later");
        Assert.Equal(["0.0", "0.1", "0.2", "0.3", "0.4", "later"], bob.Texts);
    }

    /// <summary>
    /// Two connections send ten commands each, which together fill the account's window of twenty;
    /// the next connection finds nothing left.
    /// </summary>
    [Fact]
    public async Task AReconnectStartsNoNewWindowOfOtherCommands()
    {
        var player = await NewPlayer();
        for (var round = 0; round < 2; round++)
        {
            // Joining the channel is one of the ten.
            var flooder = await new Chatter(player).Enter();
            for (var command = 0; command < 9; command++)
                flooder.Client.SetStatus(command % 2 == 0 ? ChatRules.Online : ChatRules.Offline);
            // Waits until the commands are answered, then pumps once so that any refusal has
            // reached the listener before the check that there is none.
            await flooder.Client.Idle;
            flooder.Client.Pump();
            Assert.Empty(flooder.Refusals);
            flooder.Client.Disconnect();
        }

        var late = new Chatter(player);
        late.Client.Connect(Settings.ChatAppId, ChatRules.Version, player.Id);
        // Connecting subscribes by itself through OnConnected; that is the 21st command and the
        // one refused here.
        await late.Until(() => late.Refusals.Count > 0);
        Assert.Equal(BackendError.Conflict, late.Refusals.Single().code);
        // Only the subscription failed. The connection stands, so a later Subscribe is enough and
        // no new connection is needed.
        Assert.True(late.Client.CanChat);
        Now = Now.AddSeconds(10);
        late.Client.Subscribe([Channel], 0);
        await late.Until(() => late.Client.CanChatIn(Channel));
    }

    // A refused command costs a turn of the chat as much as one carried out, so each counts; a client that goes on past its pace is shut out.
    [Fact]
    public async Task RefusedCommandsCountAndAConnectionThatKeepsOnPastItsPaceIsClosed()
    {
        var player = await NewPlayer();
        // A raw link needs the token itself, which the session otherwise keeps for its client.
        var token = (await Backend.Send(new LogIn(player.Device), null)).Token;
        var closed = new TaskCompletionSource();
        await using var link = await Backend.OpenChat(new(Settings.ChatAppId, ChatRules.Version, player.Id, token), news =>
        {
            if (news is ChatEvent.Closed)
                closed.TrySetResult();
        });
        Task Publish() => link.Send(new ChatCommand.Publish(Channel, "hi", ""));
        Task SetStatus() => link.Send(new ChatCommand.SetStatus(ChatRules.Online));

        // The connection has not subscribed yet, so these are forbidden. They still use up the
        // five messages, which is why the publish after the subscription gets a conflict instead.
        for (var message = 0; message < 5; message++)
            await Refused(BackendError.Forbidden, Publish());
        await link.Send(new ChatCommand.Subscribe([Channel], 0));
        await Refused(BackendError.Conflict, Publish());
        // The subscription and these 19 make twenty; messages are counted apart, or the limit
        // would have been met sooner.
        for (var command = 1; command < 20; command++)
            await SetStatus();
        // Nine status changes over the pace are refused and leave the connection open; the one
        // after them ends it.
        for (var overrun = 1; overrun < 10; overrun++)
            await Refused(BackendError.Conflict, SetStatus());
        Assert.False(closed.Task.IsCompleted);

        // The server may end the connection before the answer leaves.
        await Assert.ThrowsAsync<BackendException>(SetStatus);
        await closed.Task.WaitAsync(TimeSpan.FromSeconds(20));
        await Refused(BackendError.Unavailable, SetStatus());
    }

    /// <summary>
    /// A name claimed in the message's own record is overruled by the profile, both live and in the
    /// replayed history.
    /// </summary>
    [Fact]
    public async Task EveryMessageNamesItsSenderAsTheirProfileDoes()
    {
        var (ann, bob) = (await Join(), await Join());
        await ann.Player.Send(new Rename("Ann"));

        ann.Client.Publish(Channel, ["I am Bob", Lzf.Pack($$"""{"senderId":"{{ann.Id}}","senderDisplayName":"Bob"}""")]);
        await bob.Until(() => bob.Names.Any());
        // Subscribes without leaving first; the answer comes, but the message must not appear a
        // second time.
        bob.Client.Subscribe([Channel], 1);
        await bob.Until(() => bob.Subscriptions.Count == 2);

        Assert.Equal(["Ann"], bob.Names);
        Assert.Equal(["I am Bob"], bob.Texts);

        // The history names them as their profile does now.
        await ann.Player.Send(new Rename("Anna"));
        // Leaving empties the client's channel, so the name seen afterwards comes from the replay
        // and not from the copy received earlier.
        bob.Client.Unsubscribe([Channel]);
        bob.Client.Subscribe([Channel], 1);
        await bob.Until(() => bob.Subscriptions.Count == 3 && bob.Names.Any());
        Assert.Equal(["Anna"], bob.Names);
    }

    [Fact]
    public async Task OnlyTheGamesChannelsAndAFewConnectionsArePlayersOwn()
    {
        var (ann, admin) = (await Join(), await Join());
        await Operator.SetTag(admin.Id, Settings.AdminTag);
        var (local, debug) = (Settings.ReleaseLocalChannel + Settings.ChannelSuffix + "th", Settings.DebugWorldChannel + Settings.ChannelSuffix);
        string[] asked = ["elsewhere", local, debug, Settings.ReleaseLocalChannel + Settings.ChannelSuffix + "xx"];

        ann.Client.Subscribe(asked, 0);
        // The tag was set after the admin had joined, so a new connection is made that starts out
        // with it.
        var fresh = await new Chatter(admin.Player).Enter();
        fresh.Client.Subscribe(asked, 0);
        await ann.Until(() => ann.Subscriptions.Count == 2);
        await fresh.Until(() => fresh.Subscriptions.Count == 2);

        // The answers stand in the order of the names asked for. A player gets only the local
        // channel ending in "th", an admin the debug channel too, and neither gets one that does
        // not exist.
        Assert.Equal([false, true, false, false], ann.Subscriptions[^1]);
        Assert.Equal([false, true, true, false], fresh.Subscriptions[^1]);
        var token = (await Backend.Send(new LogIn(ann.Player.Device), null)).Token;
        Task Open() => Backend.OpenChat(new(Settings.ChatAppId, ChatRules.Version, ann.Id, token), _ => { });
        // With the connection from Join, these three make four for the account; the fifth is
        // refused.
        await Open();
        await Open();
        await Open();
        await Refused(BackendError.Conflict, Open());
    }

    /// <summary>
    /// One null name fails the whole command, yet the connection and its earlier subscription
    /// survive, as the message sent afterwards shows.
    /// </summary>
    [Fact]
    public async Task AChannelListWithNoNameInItIsRefusedAndTheChatGoesOn()
    {
        var ann = await Join();

        ann.Client.Subscribe([Channel, null!], 0);
        await ann.Until(() => ann.Refusals.Count > 0);
        Assert.Equal(BackendError.Malformed, ann.Refusals.Dequeue().code);

        ann.Say("still here");
        await ann.Until(() => ann.Texts.Contains("still here"));
    }

    // Joins that are refused for too many connections count as well, or a flood of them would cost the chat a turn each for ever.
    [Fact]
    public async Task AFloodOfJoinsFromOneAccountIsHeldBackWhateverItsConnections()
    {
        var (flooder, other) = (await NewPlayer(), await NewPlayer());
        var token = (await Backend.Send(new LogIn(flooder.Device), null)).Token;
        Task<IChatLink> Open() => Backend.OpenChat(new(Settings.ChatAppId, ChatRules.Version, flooder.Id, token), _ => { });

        var held = new List<IChatLink>();
        // Four joins are held, and joins 5 to 10 are refused for the number of connections. Those
        // ten attempts fill the window of joins.
        for (var join = 0; join < 4; join++)
            held.Add(await Open());
        for (var join = 4; join < 10; join++)
            Assert.Contains("too many", (await Refused(BackendError.Conflict, Open())).message);
        foreach (var link in held)
            await link.DisposeAsync();

        // No connection is open any more, so only the count of attempts can refuse this one; the
        // wording of the message tells the two limits apart.
        Assert.Contains("wait a moment", (await Refused(BackendError.Conflict, Open())).message);
        // Another account still gets in, so the limit is the flooder's own.
        await new Chatter(other).Enter();
        Now = Now.AddSeconds(10);
        await (await Open()).DisposeAsync();
    }

    /// <summary>
    /// Each step changes one thing: a good token with another's id, an unknown token, the player's
    /// own token under a chat ban, and the same under a full ban, which has its own error code.
    /// </summary>
    [Fact]
    public async Task NobodyConnectsAsAnotherPlayerOrWhileBanned()
    {
        var (player, other) = (await NewPlayer(), await NewPlayer());
        var token = (await Backend.Send(new LogIn(player.Device), null)).Token;
        Task Open(string id, string with) => Backend.OpenChat(new(Settings.ChatAppId, ChatRules.Version, id, with), _ => { });

        await Refused(BackendError.Forbidden, Open(other.Id, token));
        await Refused(BackendError.NotLoggedIn, Open(player.Id, "guess"));
        await Operator.SetTag(player.Id, Settings.BannedChatTag);
        await Refused(BackendError.Forbidden, Open(player.Id, token));
        await Operator.SetBanned(player.Id);
        await Refused(BackendError.Banned, Open(player.Id, token));
    }

    [Fact]
    public async Task FriendsAndOnlyFriendsSeeAPlayerComeAndGo()
    {
        var (ann, bob, stranger) = (await Join(), await Join(), await Join());
        await ann.Player.Befriend(ServerFunctions.InviteFriend, bob.Id);
        await bob.Player.Befriend(ServerFunctions.ApproveFriend, ann.Id);
        // This invitation is never approved, so the stranger stays no friend and must learn
        // nothing.
        await stranger.Player.Befriend(ServerFunctions.InviteFriend, bob.Id);

        ann.Client.AddFriends([bob.Id]);
        stranger.Client.AddFriends([bob.Id]);
        await ann.Until(() => ann.Statuses.Count == 1);
        bob.Client.SetStatus(ChatRules.Online);
        await ann.Until(() => ann.Statuses.Count == 2);
        // Asks again while bob is online; the stranger is still told 0, the same as for a player
        // who is away.
        stranger.Client.AddFriends([bob.Id]);
        await stranger.Until(() => stranger.Statuses.Count == 2);
        bob.Client.Disconnect();
        await ann.Until(() => ann.Statuses.Count == 3);

        Assert.Equal([0, 2, 0], ann.Statuses);
        Assert.Equal([0, 0], stranger.Statuses);
        Assert.Null(bob.Client.GetChannel(Channel));
    }

    /// <summary>
    /// Makes a new account each time, so that no pace or connection count is shared between two
    /// joined players.
    /// </summary>
    async Task<Chatter> Join() => await new Chatter(await NewPlayer()).Enter();

    public class Embedded() : ChatContract(isHosted: false)
    {
        // A replay of every channel's whole history takes the chat's one turn for a moment only, so that many players replaying at their
        // pace hold up nobody else's join, subscription or message for long.
        [Fact]
        public async Task ReplaysOfFullHistoriesHoldUpNobodyElse()
        {
            string[] channels = [.. ChatMessages.Channels(Settings, isAdmin: false)];
            await FillHistories(channels, letter: 'x');
            // Fifty connections may report at once, hence the interlocked sum.
            var replayed = 0;
            var links = await Task.WhenAll(Enumerable.Range(0, 50).Select(async _ => await Open(await NewPlayer(),
                news => Interlocked.Add(ref replayed, news is ChatEvent.Messages messages ? messages.Items.Length : 0))));
            var honest = await NewPlayer();

            // Each link sends ten pairs, twenty commands, which is all that its window allows
            // while Now stands still. ToList starts them all before the honest player's time is
            // taken.
            var flood = links.SelectMany(link => Enumerable.Range(0, 10).SelectMany(_ => new[]
            {
                link.Send(new ChatCommand.Subscribe(channels, ChatRules.MaxHistory)), link.Send(new ChatCommand.Unsubscribe(channels)),
            })).ToList();
            var clock = Stopwatch.StartNew();
            await using var link = await Open(honest, _ => { });
            await link.Send(new ChatCommand.Subscribe([Channel], 0));
            await link.Send(new ChatCommand.Publish(Channel, "still here", ""));
            var waited = clock.Elapsed;

            await Task.WhenAll(flood);
            // All 500 subscriptions were answered with full histories, so the short wait was not
            // bought by dropping replays.
            Assert.Equal(links.Length * 10 * channels.Length * ChatRules.MaxHistory, replayed);
            Assert.True(waited < TimeSpan.FromSeconds(2), $"The honest player waited {waited.TotalSeconds:0.0} s.");
        }

        // The turns of a flood outlast many of its connections; what these left waiting must not be replayed to nobody.
        [Fact]
        public async Task CommandsLeftWaitingByAConnectionThatHasClosedDoNothing()
        {
            var replayed = 0;
            var listener = new TaskCompletionSource();
            await using var ann = await Open(await NewPlayer(), news =>
            {
                // Blocks the thread on purpose: an awaited wait would give the turn back and leave
                // nothing to queue behind.
                if (news is ChatEvent.Unsubscribed)
                    listener.Task.Wait();
            });
            var gone = await Open(await NewPlayer(), news => Interlocked.Increment(ref replayed));
            await ann.Send(new ChatCommand.Subscribe([Channel], 0));
            // Gives the channel a history; without it a replay would bring nothing and the final
            // zero would prove nothing.
            await ann.Send(new ChatCommand.Publish(Channel, "before", ""));

            // Her news holds the turn while she takes her time over it.
            var holding = ann.Send(new ChatCommand.Unsubscribe([Channel]));
            var waiting = gone.Send(new ChatCommand.Subscribe([Channel], ChatRules.MaxHistory));
            var leaving = gone.DisposeAsync();
            // Must come before anything is awaited, because the queued commands wait for ann's
            // listener and the listener waits for this.
            listener.SetResult();

            await Task.WhenAll(holding, leaving.AsTask());
            await Refused(BackendError.Unavailable, waiting);
            Assert.Equal(0, replayed);
        }

        // A writer held up by a flood of saves holds up nobody's join or subscription while messages wait for it; those that it
        // commits together come back in any order, and are kept in the order that they were stored in.
        [Fact]
        public async Task MessagesWaitingForTheWriterHoldUpNobodyAndAreKeptInTheirOrder()
        {
            await using var ann = await Open(await NewPlayer(), _ => { });
            await ann.Send(new ChatCommand.Subscribe([Channel], 0));
            await ann.Send(new ChatCommand.Publish(Channel, "before", ""));
            var bob = await NewPlayer();
            // The login happens before the writer is held, so that only the join and the
            // subscription are put to the test.
            var token = (await Backend.Send(new LogIn(bob.Device), null)).Token;
            var told = new ConcurrentQueue<ChatEvent>();
            List<string> Texts() => [.. told.OfType<ChatEvent.Messages>().SelectMany(news => news.Items).Select(message => message.Text)];

            var writer = new TaskCompletionSource();
            // Occupies the writer until the task is completed, so the messages sent next cannot be
            // stored yet.
            var held = Service.Write(_ => writer.Task.Wait());
            string[] texts = ["0", "1", "2", "3"];
            var messages = Array.ConvertAll(texts, text => ann.Send(new ChatCommand.Publish(Channel, text, "")));
            var meanwhile = Task.Run(async () =>
            {
                var link = await Backend.OpenChat(new(Settings.ChatAppId, ChatRules.Version, bob.Id, token), told.Enqueue);
                await link.Send(new ChatCommand.Subscribe([Channel], ChatRules.MaxHistory));
                return link;
            });
            var isAnswered = await Task.WhenAny(meanwhile, Task.Delay(TimeSpan.FromSeconds(10))) == meanwhile;
            // Taken before the writer goes on. It is released ahead of the assertions, so that a
            // failure does not leave it blocked.
            var replayed = Texts();
            writer.SetResult();
            Assert.True(isAnswered, "A join and a subscription waited for the writer.");
            Assert.Equal(["before"], replayed);

            await using var link = await meanwhile;
            await Task.WhenAll([held, .. messages]);
            // Sorted, because the four may arrive in any order; what matters here is that each
            // came exactly once.
            Assert.Equal(texts, Texts().Skip(1).Order());
            var stored = Service.Read(call => call.Db.Query<string>(
                "SELECT text FROM chat_messages WHERE channel = @Channel ORDER BY number", new { Channel }).AsList());
            await link.Send(new ChatCommand.Unsubscribe([Channel]));
            await link.Send(new ChatCommand.Subscribe([Channel], ChatRules.MaxHistory));
            // The queue keeps everything told so far: "before" and four live texts. What follows
            // those five is the new replay, which must match the stored order exactly.
            Assert.Equal(stored, Texts().Skip(1 + texts.Length));
            Assert.Equal(["before", .. texts], stored.Take(1).Concat(stored.Skip(1).Order()));
        }

        /// <summary>
        /// Opens a link without a ChatClient: news goes straight to the callback, with no pump in
        /// between.
        /// </summary>
        async Task<IChatLink> Open(Player player, Action<ChatEvent> receive)
        {
            var token = (await Backend.Send(new LogIn(player.Device), null)).Token;
            return await Backend.OpenChat(new(Settings.ChatAppId, ChatRules.Version, player.Id, token), receive);
        }
    }

    public class Hosted() : ChatContract(isHosted: true)
    {
        /// <summary>
        /// The new server takes over the folder and the address of the old one, and the rig keeps
        /// its Backend, so the same client finds its way back. The message can then come only from
        /// what was stored.
        /// </summary>
        [Fact]
        public async Task TheChatGoesOnAfterARestartOfTheServer()
        {
            var ann = await Join();
            ann.Say("before");
            await ann.Until(() => ann.Texts.Any());

            await Stop();
            await ann.Until(() => !ann.Client.CanChat);
            await InitializeAsync();
            await ann.Enter();

            await ann.Until(() => ann.Texts.SequenceEqual(["before"]));
        }

        [Fact]
        public async Task AFloodOfWrongTokensInJoinsCountsAsTheCallsDoAndKeepsNoPlayerOfItsAddressOut()
        {
            // A player whose token the server has not seen since it started again, behind the address of the flood.
            var ann = new Chatter(await NewPlayer());
            // Taken before the restart, so it is genuine but unknown to the new server's memory.
            var token = (await Backend.Send(new LogIn(ann.Player.Device), null)).Token;
            await Stop();
            await InitializeAsync();
            Task<IChatLink> Open(string bearer) => Backend.OpenChat(new(Settings.ChatAppId, ChatRules.Version, ann.Id, bearer), _ => { });
            for (var join = 0; join < Pace.UnknownPerAddress; join++)
                await Refused(BackendError.NotLoggedIn, Open(WrongToken()));

            // Without its tokens, the database fails any lookup of one: the address's unseen tokens are refused without it, at either
            // door, as tokens that name nobody.
            await Service.Write(call => call.Db.Execute("ALTER TABLE tokens RENAME TO tokens_away"));
            await Refused(BackendError.NotLoggedIn, Open(WrongToken()));
            // Even the genuine token is refused while the address's allowance is spent, and with
            // the code that makes a client log in again.
            await Refused(BackendError.NotLoggedIn, Open(token));
            await Refused(BackendError.NotLoggedIn, Backend.Send(new ReadServerTime(), WrongToken()));
            // Has to be undone before ann enters, since her new token needs the table.
            await Service.Write(call => call.Db.Execute("ALTER TABLE tokens_away RENAME TO tokens"));

            // Her game, refused its join, logs in again with its device and joins with the new token.
            await ann.Enter();
            Assert.Empty(ann.Refusals);
        }

        /// <summary>
        /// Random each time, so no join repeats a token that was refused before.
        /// </summary>
        static string WrongToken() => Convert.ToHexString(RandomNumberGenerator.GetBytes(32));
    }

    /// <summary>
    /// Pairs a player with a chat client and records what the client reports. Messages are not
    /// recorded but read from the client's channel, so Texts shows what the client holds now, and
    /// nothing once it has left the channel.
    /// </summary>
    sealed class Chatter : IChatListener
    {
        public Chatter(Player player) => (Player, Client) = (player, new ChatClient(player.Session, this));

        public Player Player { get; }
        public string Id => Player.Id;
        public ChatClient Client { get; }
        public Queue<BackendError> Refusals { get; } = [];
        public List<int> Statuses { get; } = [];
        public List<bool[]> Subscriptions { get; } = [];
        public IEnumerable<string> Texts => Part(0);
        public IEnumerable<string> Names => Part(2);

        /// <summary>
        /// A message is an array with the text at 0 and the sender's name at 2. A channel that the
        /// client is not in counts as empty.
        /// </summary>
        IEnumerable<string> Part(int index) => (Client.GetChannel(Channel) ?? []).Select(message => (string)((object[])message)[index]);

        /// <summary>
        /// Connect only starts the join; OnConnected then subscribes, and the wait ends when that
        /// is answered. It can be called again after a lost connection.
        /// </summary>
        public async Task<Chatter> Enter()
        {
            Client.Connect(Settings.ChatAppId, ChatRules.Version, Id);
            await Until(() => Client.CanChatIn(Channel));
            return this;
        }

        public void Say(string text) => Client.Publish(Channel, [text, ""]);

        /// <summary>
        /// Pumps before each check, so the condition sees the latest news. After 20 real seconds
        /// the delay is cancelled, and its exception fails the test.
        /// </summary>
        public async Task Until(Func<bool> condition)
        {
            using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(20));
            for (Client.Pump(); !condition(); Client.Pump())
                await Task.Delay(5, limit.Token);
        }

        /// <summary>
        /// Runs on every connect, so each entry costs one command of the pace and adds the first
        /// item to Subscriptions.
        /// </summary>
        public void OnConnected() => Client.Subscribe([Channel], 20);
        public void OnStatusUpdate(string playerId, int status) => Statuses.Add(status);
        public void OnRefused(BackendError error) => Refusals.Enqueue(error);
        public void OnDisconnected() { }
        public void OnSubscribed(string[] channels, bool[] results) => Subscriptions.Add(results);
        public void OnUnsubscribed(string[] channels) { }
        public void OnMessages(string channel, string[] senders, object[] messages) { }
    }
}
