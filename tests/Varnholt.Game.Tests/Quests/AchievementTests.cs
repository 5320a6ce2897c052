using Varnholt.Game.Online;
using Varnholt.Game.Quests.Achievements;
using Varnholt.Protocol;
using Varnholt.Protocol.Chat;
using Varnholt.Protocol.Requests;

namespace Varnholt.Game.Tests.Quests;

public sealed class AchievementTests : EngineTest
{
    [Fact]
    public void EachAccountOnTheComputerKeepsItsOwnSteps()
    {
        // Kept before accounts were told apart, so it belongs to whoever played here then.
        Preferences.SetFloat("slayer0Progress", 3);

        FreshStatics.Run(static () =>
        {
            LogIn("A");
            var step = Step();
            Assert.Equal(3, step.increasedProgress);
            step.SetProgress(5);
            step.CollectReward(_ => { });
        });
        FreshStatics.Run(static () =>
        {
            LogIn("B");
            Assert.Equal((0, QuestProgressionType.notStarted), (Step().increasedProgress, Step().progressStatus));
            Step().SetProgress(1);
        });
        FreshStatics.Run(static () =>
        {
            LogIn("A");
            Assert.Equal((5, QuestProgressionType.rewardCollected), (Step().increasedProgress, Step().progressStatus));
        });
    }

    static QuestData Step()
    {
        var step = new QuestData("slayer0", 0, 5, new(150));
        step.Load();
        return step;
    }

    static void LogIn(string playerId)
    {
        BackendClient.Install(new Logins(playerId));
        CloudSaver.Instance.Login(CloudSaveType.AndroidDeviceId);
        ((HeadlessHost)GameLoop.Current.Host).RunFrames(2);
        Assert.Equal(playerId, CloudSaver.PlayFabId);
    }

    /// <summary>Lets one player in, and answers nothing else.</summary>
    sealed class Logins(string playerId) : IBackend
    {
        public Task<TReply> Send<TReply>(IRequest<TReply> request, string? token, CancellationToken cancel = default) =>
            new BackendLoginResult(playerId, new(playerId, BackendEntityKey.PlayerType), "token") is TReply reply && request is LogIn
                ? Task.FromResult(reply)
                : throw BackendException.Unreachable();

        public Task<IChatLink> OpenChat(ChatLogin login, Action<ChatEvent> receive, CancellationToken cancel = default) => throw new NotSupportedException();

        public void Dispose() { }
    }
}
