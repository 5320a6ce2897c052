/*
 * Plays two scripts in two processes against one server process. PlayHost starts the server and
 * the companion process, which runs PlayGuest, and the two keep in step through the notes of a
 * Meeting. A Tell on one side answers a Hear on the other, so a step that moves in one script must
 * move in its counterpart too. Hearing a note does not remove it, so a step needs a note name of
 * its own, or the other side would run ahead on an old one.
 */
using Varnholt.Dev.Journeys.Fighting;
using Varnholt.Dev.Online;
using Varnholt.Game.Online;
using Varnholt.Game.Online.Chat;
using Varnholt.Game.Online.Chat.Panels;
using Varnholt.Game.Online.Friends;
using Varnholt.Game.Online.Guilds;
using Varnholt.Game.Ui.Inventory;
using Varnholt.Protocol;
using static Varnholt.Dev.Journeys.Social.SocialSteps;

namespace Varnholt.Dev.Journeys.Social;

/// <summary>Two game processes on a server process become friends, chat, fight and share a guild, through a crash and a chat ban.</summary>
sealed class SocialJourney : Journey
{
    const string Host = "Livia", Guest = "Бьорн";
    const string Russian = "Привет, гладиатор!", Thai = "สวัสดีนักสู้", Markup = "<color=red>ha</color>";

    public override string Name => "social";

    public override IReadOnlyList<Action<Player>> Launches => [PlayHost];

    public override Action<Player> Companion => PlayGuest;

    void PlayHost(Player player)
    {
        // Disposal runs in reverse order of declaration, so the companion goes before the server
        // it plays on, also when a step throws.
        using var server = new ServerProcess(Path.Combine(player.Settings.DataFolder, "server"));
        using var companion = new Companion(player, this);
        // With the companion passed in, each round of a wait checks whether the guest has failed,
        // instead of running out the three minutes.
        var meeting = new Meeting(player, player.Settings.DataFolder, companion);
        server.Start();
        // The guest logs in as soon as it hears the address, so that note must wait until the
        // server listens.
        meeting.WaitUntil(server.IsListening);
        meeting.Tell("server", server.Address.AbsoluteUri);
        Arrive(player, server.Address, Host);
        // Comes after Arrive, because PlayFabId has to be this player's own by then, and before
        // AdmitAndRemove, where the host rules on an application.
        server.Operate("guild-admin", DeploymentSettings.Current.GuildIds[0], CloudSaver.PlayFabId);

        var guestId = meeting.Hear("guest");
        player.Enter("friends@");
        player.InviteById(guestId);
        meeting.Tell("invited");
        meeting.Hear("accepted");
        player.Enter("friends@");
        meeting.WaitUntil(() => SeesOnline(player));
        player.Picture("friends");

        player.BackToRoot();
        player.OpenChat();
        player.Say(Russian);
        // The guest answers by clicking the host's bubble, which puts the host's name before what
        // it types. The Thai text so arrives behind "Livia, " and counts as addressed to this
        // player.
        meeting.WaitUntil(() => Bubble($"{Host}, {Thai}")?.Content!.AddressType == AddressType.ToMe);
        meeting.WaitUntil(() => Bubble(Markup) is { messageText.IsRich: false, nicknameText.Text: Guest });
        player.Picture("chat");
        CloseChat(player);

        FightTheFriend(player, "friend-fight");
        AdmitAndRemove(player, meeting);
        CrashTheServer(player, meeting, server);
        Silence(player, meeting, server, guestId);
        companion.WaitForEnd();
    }

    static void PlayGuest(Player player)
    {
        // Companion alone would mean this journey's property here, so the class is named through
        // its namespace.
        var meeting = new Meeting(player, Social.Companion.SharedFolder(player));
        Arrive(player, new(meeting.Hear("server")), Guest);
        meeting.Tell("guest", CloudSaver.PlayFabId);

        meeting.Hear("invited");
        player.Enter("friends@");
        player.Click("SelectorTabs/friends@invites");
        player.Click("FriendElement/approve");
        // The host looks for its friend as soon as it hears "accepted", so the note waits until
        // the invitation has left the list.
        player.WaitForText("friends@no@invites");
        meeting.Tell("accepted");
        player.Click("SelectorTabs/friends@");
        meeting.WaitUntil(() => SeesOnline(player));

        player.BackToRoot();
        player.OpenChat();
        meeting.WaitUntil(() => Bubble(Russian) != null);
        player.Click(Bubble(Russian)!.messageItemButton);
        player.Type(Thai);
        player.Click("ChatPanel/sendButton");
        player.Say(Markup);
        CloseChat(player);

        FightTheFriend(player);
        JoinAndBeRemoved(player, meeting);

        player.BackToRoot();
        player.OpenChat();
        meeting.Tell("in the chat");
        meeting.WaitUntil(() => Bubble("Still there?") != null);
        player.Say("Still here");

        meeting.Hear("banned");
        player.Say("Unheard");
        player.WaitForText("chat@refused");
        player.WaitFor("ChatButtonsResolver/notConnectedPanel");
        // A lost connection comes back without a click, as after the server's restart. Time passes
        // here to show that a banned player's does not.
        player.Run(10);
        player.Expect(!ChatController.CanChat && !player.Sees("ChatPanel/sendButton"));
        meeting.Tell("silenced");
    }

    static void Arrive(Player player, Uri server, string name)
    {
        player.StartInMenu(Accounts.MidGame, server: server);
        player.TakeName(name);

        // The other side sees the fighter of the cloud save, which is throttled.
        PlayerDataManager.SaveProgress();
        // Leaves time for the save to go out before the other side learns of this player;
        // FightTheFriend depends on it when it compares the two fighters' power.
        player.Run(30);
    }

    /// <summary>
    /// Both players start from Accounts.MidGame, so the friend's level is known beforehand to be 8.
    /// </summary>
    static bool SeesOnline(Player player) => Stage.Find<FriendElement>() is { level.Text: "8" } && player.SeesText(XLocalization.Get("online@"));

    static void CloseChat(Player player)
    {
        player.Press(Key.Escape);
        player.WaitUntilGone("ChatPanel");
        player.Expect(!Keyboard.IsTyping && !MessagesManager.IsActiveDialog);
    }

    /// <summary>
    /// Both players are equipped alike, which a blank stand-in for the friend's save would not be. The end panel comes in as every fight's
    /// does; only the host's side is pictured, since its companion keeps no pictures.
    /// </summary>
    static void FightTheFriend(Player player, string? picture = null)
    {
        // Story progress and gold are read before the fight and compared after it, as a friendly
        // fight must change neither.
        var before = Standing();
        player.Enter("friends@");
        player.Click("FriendElement/fight");
        player.WaitForBattle();
        // Each side fights a battle of its own against a computer-controlled copy of the friend,
        // so the fight needs no notes. Equal accounts must give equal attack power.
        var teams = ((BattleSPCommandMatchParams)StaticBattleGenerator.CurrentBattleParams).Wariors;
        player.Expect(teams is [[{ ControlledByPlayer: true }], [{ ControlledByPlayer: false } rival]]
            && DressingRoom.GetAttackPower(rival, player.Account) == DressingRoom.CurrentStrength);
        player.FightUntilOver();
        player.WatchEndPanel(picture);
        player.Click("Continue", 60);
        player.WaitForMenu();
        player.ExpectEqual(before, Standing());

        (int, int) Standing() => (player.Account.StoryProgress, PlayerDataManager.GetCurrency(Currency.Gold));
    }

    /// <summary>
    /// The counterpart of JoinAndBeRemoved: the notes go "applied", "admitted", "member",
    /// "removed". Waiting for "member" before the kick lets the guest look at its membership first.
    /// </summary>
    static void AdmitAndRemove(Player player, Meeting meeting)
    {
        meeting.Hear("applied");
        player.Enter("guild@title");
        player.Click("ApplicationElement/_apply");
        // The guest's name could still come from the application's row, so that row must be gone
        // as well.
        player.WaitUntil(() => player.Sees("MembershipElement") && player.SeesText(Guest) && !player.Sees("ApplicationElement"));
        meeting.Tell("admitted");
        meeting.Hear("member");
        player.Click(Stage.FindAll<MembershipElement>().Single(row => row._memberName.Text == Guest)._kick);
        player.WaitUntil(() => !player.SeesText(Guest));
        meeting.Tell("removed");
    }

    static void JoinAndBeRemoved(Player player, Meeting meeting)
    {
        player.Enter("guild@title");
        player.Click("GuildElement/_request");
        player.WaitUntil(() => player.SeesText("success") && player.Sees("ListGuilds"));
        meeting.Tell("applied");
        meeting.Hear("admitted");
        player.Enter("guild@title");
        player.WaitFor("MembershipElement");
        player.Expect(!player.Sees("MembershipElement/_kick") && !player.Sees("guild@applications"));
        meeting.Tell("member");
        meeting.Hear("removed");
        player.Enter("guild@title");
        player.WaitFor("ListGuilds");
    }

    static void CrashTheServer(Player player, Meeting meeting, ServerProcess server)
    {
        player.BackToRoot();
        player.OpenChat();
        // The guest must have its chat open before the kill, so that it too goes through the loss
        // and the return of the connection.
        meeting.Hear("in the chat");
        server.Kill();
        meeting.WaitUntil(() => player.Sees("ChatButtonsResolver/notConnectedPanel"));
        var notice = ((RectNode)Stage.Find<ChatButtonsResolver>()!.notConnectedPanel).WorldRect;
        var send = ((RectNode)Stage.Find<MoveInOutAnimation>()!.sendButton).WorldRect;
        // The gap between the two must be 8, give or take less than 1: a notice that ends at 500
        // passes with a button that starts at 508, and fails with one at 510.
        player.Expect(Math.Abs(send.Min.X - notice.Max.X - 8) < 1, "the notice in the input's place, up to the send button");
        player.Picture("chat-down");
        server.Start();
        meeting.WaitUntil(() => player.Sees("ChatPanel/inputField"));
        player.Say("Still there?");
        // The answer shows that the guest is back too, and the old greeting that the history
        // outlived the kill.
        meeting.WaitUntil(() => Bubble("Still here") != null && Bubble(Russian) != null);
    }

    static void Silence(Player player, Meeting meeting, ServerProcess server, string guestId)
    {
        server.Operate("tag", guestId, "chatban");
        meeting.Tell("banned");
        meeting.Hear("silenced");
        meeting.WaitUntil(() => !ChatController.Current.IsUserOnline(guestId));
        player.Expect(Bubble("Unheard") == null);
        // The guest's messages give way to the notice of the ban only when the senders are next
        // looked up, which can take minutes, hence the long limit.
        player.WaitUntil(() => Bubble("Still here") == null && Bubble(XLocalization.Get("chat_BannedMessage")) != null, 370);
    }
}
