/*
 * Draws the friends, guild and chat screens, both empty and with other players about. InCompany
 * starts a local server, signs the player in to it under the name Livia and runs the script;
 * Converse then adds three more players and a fixed conversation. Scripts act from three sides:
 * through the studio as the player, through the extras as the others, and through the server's
 * operator for rights and tags. As these meet only through the server, the code waits for results
 * before it opens a screen that needs them.
 */
using Varnholt.Content.Screens.Social;
using Varnholt.Dev.Journeys.Social;
using Varnholt.Dev.Online;
using Varnholt.Game.Online;
using Varnholt.Game.Online.Chat;
using Varnholt.Game.Online.Chat.Messages;
using Varnholt.Game.Online.Friends;
using Varnholt.Protocol;
using Varnholt.Protocol.Requests;

namespace Varnholt.Dev.Gallery.Screens;

/// <summary>Friends, guilds and the chat, alone and in company.</summary>
sealed class SocialShots : IGallery
{
    public IEnumerable<Shot> Shots =>
    [
        MenuShots.InMenu("friends-none", UiManageablePanelType.FriendList),
        InCompany("friends", (studio, server) =>
        {
            foreach (var rival in server.Backend.Operator.ListPlayers("an", withRivals: true).Take(4))
                FriendHelper.InviteUser(rival.Id, null, null);
            studio.Enter("friends@");
            studio.Click<FriendElement>(row => row.number.Text == "2");
        }),
        InCompany("friends-invitations", (studio, server) =>
        {
            // Converse is called here for the three players it returns; each of them then sends
            // the player an invitation.
            Converse(studio, server).ForEach(extra => extra.Invite(CloudSaver.PlayFabId));
            studio.Enter("friends@");
            studio.Click("SelectorTabs/friends@invites");
        }),
        // A friend's request that failed, whose toast must leave the tabs free.
        InCompany("friends-invitations-error", (studio, server) =>
        {
            Converse(studio, server).ForEach(extra => extra.Invite(CloudSaver.PlayFabId));
            studio.Enter("friends@");
            studio.Click("SelectorTabs/friends@invites");
            OnlineNotices.ShowError();
            studio.Run(0.5f);
        }),
        MenuShots.InMenu("guild-list", UiManageablePanelType.GuildWindow),
        InCompany("guild", (studio, server) =>
        {
            var guild = DeploymentSettings.Current.GuildIds[0];
            // The player becomes an admin of the guild before anyone applies, and Wait holds the
            // script until that is done. The application clicked below is one for an admin to
            // answer.
            server.Backend.Operator.MakeGuildAdmin(guild, CloudSaver.PlayFabId).Wait();
            Converse(studio, server).ForEach(extra => extra.Send(new ApplyToGroup(guild, extra.Id)));
            studio.Enter("guild@title");
            studio.Click("ApplicationElement/_apply");
            // The answer to the application has to travel to the server and back before the
            // picture.
            studio.Run(4);
        }),
        MenuShots.InMenu("chat-empty", studio => studio.OpenChat()),
        InCompany("chat-bar", (studio, server) =>
        {
            Converse(studio, server)[0].Invite(CloudSaver.PlayFabId);
            // No friends screen is opened in this shot, so the script itself asks for the list
            // that holds the new invitation.
            FriendHelper.GetFriends();
        }),
        InCompany("chat", (studio, server) =>
        {
            Converse(studio, server);
            studio.OpenChat();
        }),
        InCompany("chat-sender", (studio, server) =>
        {
            Converse(studio, server);
            studio.OpenChat();
            studio.Click(Stage.FindAll<ChatMessageView>()[^1].detailsButton);
        }),
        InCompany("chat-one-line", (studio, server) =>
        {
            Converse(studio, server);
            // The template is swapped before the chat opens. The window is still closed at this
            // point, so the search has to include inactive nodes.
            Stage.Find<Game.Online.Chat.Panels.ChatWindow>()!.GetInChildren<OutputController>(includeInactive: true)!.messageTemplate =
                Resources.Require<MessageView>(ChatMessageViews.OneLinePath);
            studio.OpenChat();
        }),
        InCompany("chat-moderation", (studio, server) =>
        {
            var (office, loudest) = (server.Backend.Operator, Converse(studio, server)[0]);
            Task.WaitAll(office.SetTag(loudest.Id, CloudSaver.BannedChatTag), office.SetTag(CloudSaver.PlayFabId, office.Settings.AdminTag));
            // The tags are set on the server, and the client learns of them later. Opening the
            // chat at once could show the panel without the ban.
            studio.WaitUntil(() => ChatController.Current.BanController.IsBannedUser(loudest.Id), 370);
            studio.OpenChat();
            studio.Click("AdminButton");
        }),
    ];

    static Shot InCompany(string name, Action<Studio, LocalServer> script) => new(name, studio =>
    {
        // The server comes first because the session needs its address to start.
        var server = new LocalServer(studio);
        studio.StartInMenu(Accounts.MidGame, server: server.Address);
        studio.TakeName("Livia");
        script(studio, server);
        studio.Run(1.5f);
    });

    /// <summary>
    /// Plays the same five messages each time and returns the speakers in a fixed order, Brannoc
    /// first. Callers rely on that order.
    /// </summary>
    static List<Extra> Converse(Studio studio, LocalServer server)
    {
        studio.WaitUntil(() => ChatController.Current.ContentLoaded);
        List<Extra> extras = [new(server, "Brannoc", 3), new(server, "Ярополк", 7), new(server, "สมชาย", 12)];
        extras[0].Say("Has anybody beaten the tiger in the fifth league? It goes through my shield as if it were bread.", 130);
        extras[1].Say("Бей, когда он прыгнет!", 12);
        ChatController.Current.SendChatMessage("Brannoc, dodge left, then kick.", extras[0].Id);
        // Two lines from the extras and one from the player make 3. The wait keeps the next two
        // behind them, which brings the count to 5 below. Both tests are for equality, so a line
        // added here must raise the counts too.
        studio.WaitUntil(() => ChatController.Current.chatContent.Count == 3);
        extras[2].Say("สวัสดีทุกคน มาสู้กันเถอะ");
        extras[0].Say("Livia, that did it. Thank you!", recipientId: CloudSaver.PlayFabId);
        studio.WaitUntil(() => ChatController.Current.chatContent.Count == 5, 200);
        return extras;
    }
}
