using Varnholt.Protocol.Chat;

namespace Varnholt.Backend.Tests;

public abstract class ChatContract(bool isHosted) : BackendRig(isHosted)
{
    const string Channel = "world";

    [Fact]
    public async Task MessagesReachEverybodyInOrderAndStayAsHistory()
    {
        var (ann, bob) = (await Join(), await Join());
        var texts = Enumerable.Range(0, 105).Select(i => $"Привет สวัสดี {i}").ToArray();

        foreach (var text in texts)
            ann.Say(text);
        await ann.Until(() => ann.Texts.LastOrDefault() == texts[^1]);
        await bob.Until(() => bob.Texts.LastOrDefault() == texts[^1]);
        Assert.Equal(texts[5..], bob.Texts);

        bob.Client.Unsubscribe([Channel]);
        bob.Client.Subscribe([Channel, Channel], 20);
        bob.Client.Subscribe([Channel], 40);
        bob.Say("last");
        await bob.Until(() => bob.Texts.LastOrDefault() == "last");
        Assert.Equal([.. texts[^20..], "last"], bob.Texts);
    }

    [Fact]
    public async Task ForgedOversizedAndSilencedMessagesAreRefused()
    {
        var (ann, bob) = (await Join(), await Join());
        async Task AssertRefused(int code, string text, string record, string channel = Channel)
        {
            ann.Client.Publish(channel, [text, Lzf.Pack(record)]);
            await ann.Until(() => ann.Refusals.Count > 0);
            Assert.Equal(code, ann.Refusals.Dequeue().code);
        }

        var asModerator = $$"""{"senderId":"{{ann.Id}}","senderIsModerator":true}""";
        await AssertRefused(BackendError.Forbidden, "hi", $$"""{"senderId":"{{bob.Id}}"}""");
        await AssertRefused(BackendError.Forbidden, "hi", $$"""{"SENDERID":"{{bob.Id}}","senderId":"{{ann.Id}}"}""");
        await AssertRefused(BackendError.Malformed, "hi", $$"""{"senderId":"{{bob.Id}}",}""");
        await AssertRefused(BackendError.Forbidden, "hi", asModerator);
        await AssertRefused(BackendError.TooLarge, new string('x', 101), "{}");
        await AssertRefused(BackendError.Forbidden, "hi", "{}", "elsewhere");

        await Operator.SetTag(ann.Id, Settings.ChatModeratorTag);
        ann.Client.Publish(Channel, ["order", Lzf.Pack(asModerator)]);
        await bob.Until(() => bob.Texts.Any());
        Assert.Equal(["order"], bob.Texts);

        await Operator.SetTag(ann.Id, Settings.BannedChatTag);
        await AssertRefused(BackendError.Forbidden, "hi", "{}");
    }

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
    public async Task FollowersSeeAPlayerComeAndGo()
    {
        var (ann, bob) = (await Join(), await Join());

        ann.Client.AddFriends([bob.Id]);
        await ann.Until(() => ann.Statuses.Count == 1);
        bob.Client.SetStatus(ChatRules.Online);
        bob.Client.Disconnect();
        await ann.Until(() => ann.Statuses.Count == 3);

        Assert.Equal([0, 2, 0], ann.Statuses);
        Assert.Null(bob.Client.GetChannel(Channel));
    }

    async Task<Chatter> Join() => await new Chatter(await NewPlayer()).Enter();

    public class Embedded() : ChatContract(isHosted: false);

    public class Hosted() : ChatContract(isHosted: true)
    {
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
    }

    sealed class Chatter : IChatListener
    {
        public Chatter(Player player) => (Id, Client) = (player.Id, new ChatClient(player.Session, this));

        public string Id { get; }
        public ChatClient Client { get; }
        public Queue<BackendError> Refusals { get; } = [];
        public List<int> Statuses { get; } = [];
        public IEnumerable<string> Texts => (Client.GetChannel(Channel) ?? []).Select(message => (string)((object[])message)[0]);

        public async Task<Chatter> Enter()
        {
            Client.Connect(Settings.ChatAppId, ChatRules.Version, Id);
            await Until(() => Client.CanChatIn(Channel));
            return this;
        }

        public void Say(string text) => Client.Publish(Channel, [text, ""]);

        public async Task Until(Func<bool> condition)
        {
            using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(20));
            for (Client.Pump(); !condition(); Client.Pump())
                await Task.Delay(5, limit.Token);
        }

        public void OnConnected() => Client.Subscribe([Channel], 20);
        public void OnStatusUpdate(string playerId, int status) => Statuses.Add(status);
        public void OnRefused(BackendError error) => Refusals.Enqueue(error);
        public void OnDisconnected() { }
        public void OnSubscribed(string[] channels, bool[] results) { }
        public void OnUnsubscribed(string[] channels) { }
        public void OnMessages(string channel, string[] senders, object[] messages) { }
    }
}
