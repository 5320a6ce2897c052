/*
 * Extends Player with steps that the social journeys share, each built from clicks, typing and
 * waits on the game's own state. Most of them return once the game shows the result, so that the
 * next step can follow directly.
 */
using Varnholt.Game.Online;
using Varnholt.Game.Online.Chat;
using Varnholt.Game.Online.Chat.Messages;
using Varnholt.Game.Online.Chat.Panels;

namespace Varnholt.Dev.Journeys.Social;

/// <summary>What players do on the friend, guild and chat screens.</summary>
static class SocialSteps
{
    extension(Player player)
    {
        // Waits for some name first, so that the login's own name cannot arrive later and replace
        // this one.
        public void TakeName(string name)
        {
            player.WaitUntil(() => CloudSaver.DisplayName != "");
            CloudSaver.SetDisplayName(name, null, null);
            player.WaitUntil(() => CloudSaver.DisplayName == name);
        }

        /// <summary>Goes back to the root window and clicks one of its entries.</summary>
        public void Enter(string entryKey)
        {
            player.BackToRoot();
            player.Click($"MainMenuControllerPanel/{entryKey}");
        }

        public void InviteById(string id)
        {
            player.Fill("SearchFriend/editText", id);
            player.Click("SearchFriend/search");
            player.WaitForText("request@was@sent");
            player.WaitUntil(() => Stage.Find<TextField>()!.Text == "");
        }

        public void OpenChat()
        {
            player.WaitUntil(() => ChatController.CanChat);
            player.Click("ChatWindow/openChatButton");
            player.WaitUntil(() => Stage.Find<ChatWindow>()!.CurrentPanelState == MoveInOutAnimation.PanelState.In);
        }

        // Does not wait for the message to appear, so it also serves a banned player whose message
        // is refused.
        public void Say(string text)
        {
            player.Fill("ChatPanel/inputField", text);
            player.Press(Key.Enter);
        }

        public void WaitForText(string key) => player.WaitUntil(() => player.SeesText(XLocalization.Get(key)), what: $"the text {key}");
    }

    /// <summary>
    /// Compares the whole text and gives null while no such message is shown, which lets callers
    /// poll it.
    /// </summary>
    public static ChatMessageView? Bubble(string text) => Stage.FindAll<ChatMessageView>().Find(view => view.messageText.Text == text);
}
