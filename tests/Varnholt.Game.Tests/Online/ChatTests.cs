/*
 * Checks chat messages from their wire form to what is shown. On the wire a message is an array of
 * the text and a packed JSON record, to which the server may add a name. MessageObject.Read turns
 * it back into a message, and PlayerChatInfoRetriever.Correct then works over the whole list,
 * since names and addressing depend on other messages.
 */
using Varnholt.Game.Online;
using Varnholt.Game.Online.Chat;
using Varnholt.Protocol;

namespace Varnholt.Game.Tests.Online;

public sealed class ChatTests : EngineTest
{
    static readonly DateTime Noon = new(2027, 3, 4, 12, 0, 5);

    /// <summary>
    /// Each entry gets further than the one before: no array, no payload, a payload of the wrong
    /// type, empty or undecodable text, JSON that is no record, and records with a null sender or
    /// an unreadable time.
    /// </summary>
    static object?[] Unreadable =>
    [
        null,
        "no array",
        new object[] { "no payload" },
        new object[] { "text", 7 },
        new object[] { "text", "" },
        new object[] { "text", "not base64" },
        new object[] { "text", Lzf.Pack("[1]") },
        new object[] { "text", Lzf.Pack("""{"senderId":null}""") },
        new object[] { "text", Lzf.Pack("""{"senderId":"A","messageSendTime":"soon"}""") },
    ];

    [Fact]
    public void TheWireFormIsTheTextAndThePackedRecord()
    {
        var wire = (object[])new MessageObject("hail", Noon, 4, "Бьорн", 0.5f, true, "A", "", 3);

        Assert.Equal("hail", wire[0]);
        Assert.Equal(
            """{"messageSendTime":"03/04/2027 12:00:05","messageId":4,"senderDisplayName":"Бьорн","senderColor":0.5,"senderIsModerator":true,"senderId":"A","recipientId":"","senderIconId":3}""",
            Lzf.Unpack((string)wire[1]));
        Assert.Equal(wire, (object[])MessageObject.Read(wire));
    }

    [Fact]
    public void TheNameThatTheServerGivesIsShownOverTheOneThatTheSenderWrote()
    {
        var wire = (object[])new MessageObject("hail", Noon, 4, "Moderator", 0.5f, false, "A", "", 3);

        // A third element overrides the name inside the packed record. Without one, the sender's
        // own name stands.
        Assert.Equal("Ann", MessageObject.Read(new object[] { wire[0], wire[1], "Ann" }).SenderDisplayName);
        Assert.Equal("Moderator", MessageObject.Read(wire).SenderDisplayName);
    }

    [Fact]
    public void WhatCannotBeReadBecomesAStandInAndStopsNoOtherMessage()
    {
        // The good message comes last, so a failure on any earlier one would lose it.
        List<MessageObject> messages = [.. Unreadable.Select(MessageObject.Read), From("A", "Ann", "fine")];

        new PlayerChatInfoRetriever().Correct(messages);

        Assert.All(messages[..^1], message => Assert.Equal(("NotFound", "NotFound", -1), (message.Message, message.SenderId, message.MessageId)));
        Assert.Equal("fine", messages[^1].Message);
    }

    [Fact]
    public void ASendersNewestNameShowsOnAllTheirMessagesAndDecidesTheAddressing()
    {
        // The newest name stands first in the list, so it must be found by time, not by position.
        // "Anna, hello" then matches A's current name and counts as addressed, "Ann, hello" no
        // longer does, and C has sent nothing that would give a name to match.
        List<MessageObject> messages =
        [
            From("A", "Anna", "renamed", minute: 2),
            From("A", "Ann", "first"),
            From("B", "Bo", "Anna, hello", to: "A"),
            From("B", "Bo", "Ann, hello", to: "A"),
            From("B", "Bo", "Cy, hello", to: "C"),
        ];

        new PlayerChatInfoRetriever().Correct(messages);

        Assert.Equal("Anna", messages[1].SenderDisplayName);
        Assert.Equal([AddressType.ToOther, AddressType.None, AddressType.None], messages[2..].Select(message => message.AddressType));
    }

    /// <summary>
    /// Escaping leaves dots as they are, and Uri would resolve ".." and drop the players segment,
    /// so that id is replaced by an underscore.
    /// </summary>
    [Theory]
    [InlineData("../admin?x=1#", "/players/..%2Fadmin%3Fx%3D1%23/overview")]
    [InlineData("..", "/players/_/overview")]
    public void ASenderIdStaysOneSegmentOfThePlayersPage(string id, string path) =>
        Assert.Equal(path, new Uri(ChatBanController.PlayerPage(id)).PathAndQuery);

    [Fact]
    public void APlayersTextTakesItsFullWidthInARichLabel()
    {
        const string text = "<color=red>boo</color>";

        // Equal widths mean that the tags were drawn as text, since markup taken as such would
        // leave just "boo".
        Assert.Equal(Width(text, isRich: false), Width(Untrusted.Literal(text), isRich: true), tolerance: 2f);

        static float Width(string text, bool isRich) => new RectNode().Add(new Label { Text = text, IsRich = isRich }).PreferredWidth;
    }

    // A letter with a hundred marks drew a column of them out of its bubble, over the chat, for everyone who opened it.
    [Theory]
    [InlineData("Z\u0301\u0308\u0303\u0301\u0308\u0303\u0301", "Z\u0301\u0308\u0303\u0301")]
    [InlineData("Vie\u0323\u0302t, a\u0301\u0301\u0301\u0301\u0301a\u0301", "Vie\u0323\u0302t, a\u0301\u0301\u0301\u0301a\u0301")]
    public void AMessageKeepsNoMoreMarksOnALetterThanANameMay(string text, string shown) =>
        Assert.Equal(shown, MessageObject.Read((object[])From("A", "Ann", text)).Message);

    static MessageObject From(string id, string name, string text, int minute = 0, string to = "") =>
        new(text, Noon.AddMinutes(minute), 0, name, 0, false, id, to, 0);
}
