/*
 * Tests the social screens with a single player, in four launches. PlaysAlone walks through chat,
 * friends and guilds, and at its end bans its player and writes a new device id;
 * ModeratesAsTheMaster picks that up through Remember and Recall and so has to run later.
 * ReadsAHostileChannel fills a channel with good and unreadable messages and pages through it.
 * LooksAtAbsurdSaves spoils one value of a save at a time and opens what can still be read.
 */
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Varnholt.Backend.World;
using Varnholt.Desktop;
using Varnholt.Dev.Online;
using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Online;
using Varnholt.Game.Online.Chat;
using Varnholt.Game.Online.Chat.Messages;
using Varnholt.Game.Online.Chat.Panels;
using Varnholt.Game.Ui.Inventory;
using Varnholt.Protocol;
using Varnholt.Protocol.Requests;
using static Varnholt.Dev.Journeys.Social.SocialSteps;

namespace Varnholt.Dev.Journeys.Social;

/// <summary>The social screens work for somebody alone, and nothing that a stranger sends or saves breaks them.</summary>
sealed class StrangersJourney : Journey
{
    /// <summary>Nothing, numbers out of every range, a text that is no date or colour, and the ids of a sword and of an armour in the wrong places.</summary>
    static readonly string[] Absurdities = ["null", "-1", "-2147483648", "2147483647", "\"NaN\"", "\"junk\"", "230", "420"];

    public override string Name => "strangers";

    public override IReadOnlyList<Action<Player>> Launches => [PlaysAlone, ReadsAHostileChannel, LooksAtAbsurdSaves, ModeratesAsTheMaster];

    static void PlaysAlone(Player player)
    {
        player.StartInMenu();
        player.Click("ChatWindow/openChatButton");
        player.Run(1);
        // The account is still below the chat's level here, so the click must leave the panel
        // closed.
        player.Expect(!ChatController.CanChat && !player.Sees("ChatPanel"));
        // Lets the message of the first click fade, so that the one found below can only come from
        // the click on the lock.
        player.WaitUntil(() => Stage.FindAll<OverlayMessage>().Count == 0, 10);
        player.Click("ChatWindow/Lock");
        var needed = XLocalization.Get("needLevelX", "number", ChatController.Current.LevelToChat);
        player.WaitUntil(() => Stage.Find<OverlayMessage>()?.text.Text == needed, what: "the level that the chat needs");
        player.Run(0.5f);
        player.Picture("chat-locked");
        // Raises the account while the game runs, so the chat has to unlock without a new start.
        Accounts.MidGame();

        // The field on the closed bar opens the chat, and takes what is typed at once.
        player.WaitUntil(() => ChatController.CanChat && player.Sees("ChatWindow/CustomInputField"));
        player.Click("ChatWindow/CustomInputField");
        player.WaitUntil(() => Stage.Find<ChatWindow>()!.CurrentPanelState == MoveInOutAnimation.PanelState.In);
        player.Type("Anybody?");
        player.Press(Key.Enter);
        player.WaitUntil(() => Bubble("Anybody?") != null);
        var slide = Stage.Find<MoveInOutAnimation>()!;
        player.WaitUntil(() => player.Sees("MoveInOutAnimation/profileButton"));
        var (profile, panel) = (((RectNode)slide.profileButton).WorldRect, ((RectNode)slide.chatPanel).WorldRect);
        // The button's centre must lie within one and a half button widths of the panel's left
        // edge: with an edge at 100 and a button 40 wide, left of 160.
        player.Expect(panel.Contains(profile.Center) && profile.Center.X < panel.Min.X + profile.Size.X * 1.5f, "the profile button beside the open input");
        player.Picture("chat-alone");

        player.Click("ChatWindow/Close");
        player.WaitUntilGone("ChatPanel");
        player.Enter("friends@");
        // Nobody else plays here, so a rival from the world's data is invited, whose friend row
        // appears without anyone's approval.
        player.InviteById(WorldData.Load().Rivals[0].Id);
        player.Click("FriendElement/icon");
        player.Click("FriendInfoElement/openProfile");
        player.Click("InviteFriendButton");
        player.WaitFor("RemoveFriend/buttonYes");

        // The back key passes the question by and steps back from the friend's profile; the question waits for its answer.
        player.Press(Key.Escape);
        player.Run(0.5f);
        player.Expect(player.Sees("RemoveFriend/buttonYes") && !player.Sees("InviteFriendButton"), "Escape to leave the profile behind the question");
        player.Click("RemoveFriend/buttonNo");
        player.WaitUntilGone("RemoveFriend/buttonYes");
        player.Click("FriendElement/icon");
        player.Click("FriendInfoElement/openProfile");
        player.WaitForText("remove@");
        player.Click("InviteFriendButton");
        player.Click("RemoveFriend/buttonYes");
        player.WaitForText("addFriend@");
        player.DoubleClick("InviteFriendButton");
        player.WaitForText("remove@");
        // The question would need a moment to come up, so its absence means something only after a
        // short run.
        player.Run(0.5f);
        player.Expect(!player.Sees("RemoveFriend"), "no question to remove the friend from the second click of a double click on the invitation");
        player.Click("InviteFriendButton");
        player.Click("RemoveFriend/buttonYes");
        player.WaitForText("addFriend@");

        player.Enter("guild@title");
        player.Click("GuildElement/_request");
        player.WaitForText("success");
        player.Expect(player.Sees("ListGuilds") && !player.Sees("GuildPanel"), "the offered guilds still shown after applying");
        // The open screen kept its list of guilds after the application; coming back to it shows
        // the membership.
        player.Enter("guild@title");
        player.WaitUntil(() => player.Sees("MembershipElement"));
        player.Click("GuildPanel/_leave");
        player.WaitForWindow(UiManageablePanelType.MainMenu);
        SpeaksAnotherLanguage(player);
        HandsTheDeviceToTheMaster(player);
    }

    /// <summary>The local channel follows the language, and the global one, which is shown, keeps its history.</summary>
    static void SpeaksAnotherLanguage(Player player)
    {
        // Picks whichever of the two is not in use, so that the language really changes: Thai from
        // Russian, and Russian from anything else.
        var language = Languages.GetCurrentLanguage() == Language.Russian ? Language.Thai : Language.Russian;
        var code = Languages.MapLanguageCode[language];
        player.Click("MainMenuHeader/settingButton");
        player.ChooseLanguage(language);
        player.OpenChat();

        var tabs = Stage.FindAll<ChatChannelButton>();
        player.ExpectEqual(
            $"{XLocalization.Get("globalChat")} {XLocalization.Get("localChat")}({code.ToUpperInvariant()})",
            string.Join(' ', tabs.Select(tab => tab.channelNameText.Text)));
        player.Expect(tabs[0].selectedMark.IsActive && !tabs[1].selectedMark.IsActive, "the global channel selected");
        // Takes the last key for the channel joined latest, and tells it by the language code at
        // its end.
        player.Expect(ChatChannelsManager.Instance!.JoinedChannels.Keys.Last().EndsWith(code, StringComparison.Ordinal), "the new language's channel joined");
        player.WaitUntil(() => Bubble("Anybody?") != null);
    }

    /// <summary>
    /// Bans this player from the chat and gives the device to a new account. The master moderator is a setting of the game, so only
    /// a later launch can make that account the master.
    /// </summary>
    static void HandsTheDeviceToTheMaster(Player player)
    {
        // A random id that no account has yet, so that the login below opens a new one.
        var device = RandomNumberGenerator.GetHexString(32);
        using var office = GameStartup.OpenEmbeddedBackend();
        player.Remember("master", new BackendSession(office).Send(new LogIn(device)).Result.PlayerId);
        player.Remember("banned", CloudSaver.PlayFabId);
        // Waits for the tag to be stored, since the backend closes when this method ends.
        office.Operator.SetTag(CloudSaver.PlayFabId, CloudSaver.BannedChatTag).Wait();
        // The next start that reads this file logs in as the new account, so this player's own id
        // has to be remembered before.
        File.WriteAllText(Path.Combine(App.DataFolder, "device-id"), device);
    }

    /// <summary>Only the master moderator has a link to a silenced player's page.</summary>
    static void ModeratesAsTheMaster(Player player)
    {
        Environment.SetEnvironmentVariable("VARNHOLT_MASTER_MODERATOR_ID", player.Recall<string>("master"));
        // Catches the links that the game would open in a browser; Single below then fails if the
        // click opened none or two.
        List<Uri> opened = [];
        WebPages.Browser = opened.Add;
        player.StartInMenu();
        // Proves that the device id written by the earlier launch took effect, without which the
        // rest would test an ordinary player.
        player.ExpectEqual(player.Recall<string>("master"), CloudSaver.PlayFabId);
        player.OpenChat();

        // The senders of the channel are looked up a few minutes after the start.
        player.WaitUntil(() => Bubble(XLocalization.Get("chat_BannedMessage")) != null, 370);

        player.Click("AdminButton");
        player.Run(1);
        player.Picture("master-moderator");
        player.Click("BannedMessageItemView/ModeratorTools/linkUserButton");
        player.ExpectEqual(ChatBanController.PlayerPage(player.Recall<string>("banned")), opened.Single().AbsoluteUri);
    }

    static void ReadsAHostileChannel(Player player)
    {
        var server = new LocalServer(player);
        player.StartInMenu(Accounts.MidGame, server: server.Address);
        player.WaitUntil(() => ChatController.Current.ContentLoaded);
        // No notes pass here; the meeting serves for its waits, which keep to the wall clock.
        var (stranger, meeting) = (new Extra(server, "Stranger"), new Meeting(player, player.Settings.DataFolder));
        // The server takes five messages of one player in ten seconds.
        void Publish(string text, string payload)
        {
            stranger.Publish(text, payload);
            player.Host.Time.Advance(TimeSpan.FromSeconds(2));
        }

        // A pause of 2 s after each message makes five in ten seconds, just what the server takes.
        // These 40 messages, the four unreadable ones and the last one make 45.
        for (var number = 1; number <= 40; number++)
        {
            stranger.Say($"{number}");
            player.Host.Time.Advance(TimeSpan.FromSeconds(2));
        }

        var id = $"\"senderId\":\"{stranger.Id}\"";
        // Four payloads that must fail to read: nothing at all, a lone character, an object
        // without fields, and one whose time is no time.
        string[] unreadable = ["", "?", Lzf.Pack("{}"), Lzf.Pack($"{{{id},\"messageSendTime\":\"soon\"}}")];
        Array.ForEach(unreadable, payload => Publish("boo", payload));
        // Strange but readable values, so this message must show, with its line break as a space.
        // It is sent last, so its bubble tells that the others have had their turn.
        Publish("a\nb", Lzf.Pack($"{{{id},\"senderColor\":\"NaN\",\"senderIconId\":-5,\"recipientId\":null,\"messageSendTime\":\"12/31/9999\"}}"));

        player.OpenChat();
        meeting.WaitUntil(() => Bubble("a b") != null);
        player.ExpectEqual(unreadable.Length, Stage.FindAll<ChatMessageView>().Count(view => view.messageText.Text == MessageObject.NotFound));
        // The chat fetches 20 messages at first; the older ones come in as the list is pulled,
        // below.
        player.ExpectEqual(20, Stage.FindAll<ChatMessageView>().Count);
        player.Click(Bubble(MessageObject.NotFound)!.detailsButton);
        player.Click("ChatAccountDetailsPanel/viewProfileButton");
        player.WaitForText("in-apps-ad-not-found-description");
        player.Click("ChatAccountDetailsPanel/closeButton");
        player.ExpectEqual(2, Stage.FindAll<ChatChannelButton>().Count);

        server.Backend.Operator.SetTag(CloudSaver.PlayFabId, CloudSaver.ChatModeratorTag).Wait();
        // The tag is set behind the running game's back and is noticed only after a while, hence
        // the long limit. A moderator then has 12 channels in place of 2.
        player.WaitUntil(() => Stage.FindAll<ChatChannelButton>().Count == 12, 330);
        meeting.WaitUntil(() => ChatController.Current.chatContent.Count == 20);
        var (loading, seen) = (Stage.Find<ChatPanel>()!.outputController.loading, false);
        // Drags until the game asks for more than 20 messages, at most 12 times, so that a list
        // that never loads fails below instead of looping for ever.
        for (var pulls = 0; pulls < 12 && ChatController.Current.HistoryLengthToFetch == 20; pulls++)
            player.Drag("OutputController/scroll", new(0, -250), eachFrame: () =>
            {
                // The sign may show for a few frames only, so it is looked for in each frame of
                // the drag and pictured once.
                if (seen || !loading.IsActive) return;
                seen = true;
                player.Picture("chat-older");
            });
        player.Expect(seen, "the sign that older messages load");
        meeting.WaitUntil(() => Stage.FindAll<ChatMessageView>().Count == 40);
        for (var turns = 0; turns < 30 && ChatController.Current.HistoryLengthToFetch == 40; turns++)
            player.TurnWheel("OutputController/scroll", 3);
        // The third step finds just five more, so the list ends at 45 and not at 60.
        meeting.WaitUntil(() => Stage.FindAll<ChatMessageView>().Count == 45);
        ShowsTheBarOnlyWhileScrolling(player);
    }

    static void ShowsTheBarOnlyWhileScrolling(Player player)
    {
        var bar = Stage.Find<ChatPanel>()!.outputController.scroll.Bar!.Node.Get<Image>()!;
        // Lets the list rest, so that the bar has time to fade.
        player.Run(1.5f);
        player.Expect(bar.Alpha == 0, "the list's bar gone once the list rests");
        // Turns the other way than before, since the list stands at its oldest end and could not
        // scroll on.
        player.TurnWheel("OutputController/scroll", -2);
        player.WaitUntil(() => bar.Alpha > 0.5f, 0.5f, "the list's bar shown as it scrolls");
        player.Picture("chat-scrolled");
    }

    static void LooksAtAbsurdSaves(Player player)
    {
        player.StartInMenu(Accounts.MidGame);
        // Sound saves must be readable. Otherwise the loop below, which passes over whatever
        // cannot be read, could skip everything and still succeed.
        player.Expect(ForeignSave.Read(SaveString.Write(player.Account)) != null);
        player.Expect(WorldData.Load().Rivals.All(rival => ForeignSave.Read(rival.Save) != null));
        var save = JsonNode.Parse(SaveString.Decompress(WorldData.Load().Rivals[30].Save))!;
        // Paths outlast the copies, so the same place can be found again in each clone. The eight
        // absurdities over 100 leaves would make 800 saves.
        var paths = Leaves(save).Select(leaf => leaf.GetPath()).ToList();
        foreach (var absurdity in Absurdities)
        {
            foreach (var path in paths)
            {
                // A new copy each time keeps it to one wrong value per save.
                var copy = save.DeepClone();
                // The absurdity is parsed anew for each place, because a JSON node can have only
                // one parent.
                Leaves(copy).First(leaf => leaf.GetPath() == path).ReplaceWith(JsonNode.Parse(absurdity));
                // A save may be refused, which gives null and ends the matter; one that is
                // accepted must also bear being looked at.
                if (ForeignSave.Read(SaveString.Compress(copy.ToJsonString())) is { } account) LookAt(player, account, $"{path} = {absurdity}");
            }
        }
    }

    static void LookAt(Player player, AccountModel account, string change)
    {
        // Logged before anything is built, so that the last change in the log is the one that
        // broke something.
        Log.Info(change);
        // Builds the fighter as for a battle and then opens the profile, so that both uses of a
        // foreign save are tried. Escape closes the profile for the next one.
        SpawnerRpgObjectsByDataBase.GetHumanCharacterByAccount(account, false, false);
        PresenterAccountModel.Open(account, "stranger");
        player.RunFrames();
        player.Press(Key.Escape);
    }

    /// <summary>
    /// Walks arrays and objects depth first and yields their plain values. An empty array or object
    /// yields nothing and so is never replaced. A JSON null would come as a null reference, which
    /// has no path, so the save must hold none.
    /// </summary>
    static IEnumerable<JsonNode> Leaves(JsonNode node) => node switch
    {
        JsonArray items => items.SelectMany(item => Leaves(item!)),
        JsonObject members => members.SelectMany(member => Leaves(member.Value!)),
        _ => [node],
    };
}
