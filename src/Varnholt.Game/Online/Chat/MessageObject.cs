/*
 * Converts chat messages to and from the array on the wire and makes received ones fit to show.
 * Sending uses the cast to object[], which packs the details as JSON. Receiving goes through Read:
 * TryConvert turns format errors into null, CanBeShown checks the sender's id and the time, and
 * Tidied limits the text and name. The bare conversion from object[] throws on malformed input, so
 * received data should come in by Read.
 */
using System.Globalization;
using System.Text.Json;
using Varnholt.Protocol;
using Varnholt.Protocol.Chat;

namespace Varnholt.Game.Online.Chat;

/// <summary>
/// One chat message. On the wire it is an array of the text and the packed JSON of the sender's details; the service adds the sender's name,
/// which is the one shown, since the details say whatever the sender wrote.
/// </summary>
public sealed class MessageObject(string message, MessageObject.MessageObjectData messageObjectData)
{
    public const string NotFound = "NotFound";

    const int MaxNameLength = 25;

    readonly MessageObjectData _data = messageObjectData;

    /// <summary>
    /// The time is written in the invariant culture, so that a receiver reads it the same way
    /// whatever their own culture.
    /// </summary>
    public MessageObject(string message, DateTime messageDateTime, int messageId, string senderDisplayName, float senderColor,
        bool senderIsModerator, string senderId, string recipientId, int iconId)
        : this(message, new()
        {
            messageSendTime = messageDateTime.ToString(CultureInfo.InvariantCulture),
            messageId = messageId,
            senderDisplayName = senderDisplayName,
            senderColor = senderColor,
            senderIsModerator = senderIsModerator,
            senderId = senderId,
            recipientId = recipientId,
            senderIconId = iconId,
        })
    {
    }

    public string Message { get; private set; } = message;

    public int MessageId => _data.messageId;

    /// <summary>
    /// An empty time gives the earliest date there is. One that cannot be parsed throws here, which
    /// is why CanBeShown tries it first.
    /// </summary>
    public DateTime MessageSendTime => _data.messageSendTime == "" ? DateTime.MinValue : DateTime.Parse(_data.messageSendTime, CultureInfo.InvariantCulture);

    /// <summary>
    /// Settable so that the name added by the service can replace the one in the details.
    /// </summary>
    public string SenderDisplayName { get => _data.senderDisplayName; set => _data.senderDisplayName = value; }

    public float SenderNameColor { get => _data.senderColor; set => _data.senderColor = value; }

    public bool SenderIsModerator { get => _data.senderIsModerator; set => _data.senderIsModerator = value; }

    public int SenderIconId { get => _data.senderIconId; set => _data.senderIconId = value; }

    public string SenderId => _data.senderId;

    public string RecipientId => _data.recipientId;

    /// <summary>Worked out by the receiver, as is <see cref="AddressType"/>; never sent.</summary>
    public string RecipientDisplayName { get; set; } = "";

    public AddressType AddressType { get; set; }

    bool CanBeShown => SenderId != "" && (_data.messageSendTime == "" || DateTime.TryParse(_data.messageSendTime, CultureInfo.InvariantCulture, out _));

    public static explicit operator object[](MessageObject message) => [message.Message, CompressString(FieldJson.Write(message._data))];

    /// <summary>
    /// The order matters: the pattern with three strings has to come before the one with two, which
    /// would match it too and lose the service's name. An array such as ["hi", 5] matches none and
    /// throws.
    /// </summary>
    public static implicit operator MessageObject(object[] wire) => wire switch
    {
        [] => new("", new()),
        [string text] => new(text, new()),
        [string text, string payload, string senderName, ..] => new(text, Details(payload)) { SenderDisplayName = senderName },
        [string text, string payload, ..] => new(text, Details(payload)),
        _ => throw new FormatException("A chat message is made of strings."),
    };

    public static string CompressString(string text) => Lzf.Pack(text);

    /// <summary>
    /// A payload that is empty, or unpacks to nothing, gives blank details instead of an error.
    /// </summary>
    static MessageObjectData Details(string payload) => DecompressString(payload) is { Length: > 0 } json ? FieldJson.Read<MessageObjectData>(json) : new();

    public static string DecompressString(string? text) => string.IsNullOrEmpty(text) ? "" : Lzf.Unpack(text);

    /// <summary>Makes a message fit to show out of whatever another player sent; what cannot be read becomes a stand-in.</summary>
    public static MessageObject Read(object? received) => TryConvert(received) is { CanBeShown: true } message
        ? message.Tidied()
        : new(NotFound, Clock.UtcNow.ToLocalTime(), -1, NotFound, 0, false, NotFound, "", 0);

    public bool IsMine() => SenderId == CloudSaver.PlayFabId;

    /// <summary>
    /// Anything but an array, null included, gives null. Errors of other kinds than these three are
    /// passed on to the caller.
    /// </summary>
    static MessageObject? TryConvert(object? received)
    {
        try
        {
            return received is object[] wire ? (MessageObject)wire : null;
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>
    /// Changes this very object and returns it, so it suits only a message that was just converted.
    /// </summary>
    MessageObject Tidied()
    {
        Message = Untrusted.Line(Message, ChatRules.MaxTextLength);
        SenderDisplayName = Untrusted.Line(SenderDisplayName, MaxNameLength);
        // NaN and the infinities become 0, as the number is later used to pick a colour from a
        // gradient.
        SenderNameColor = float.IsFinite(SenderNameColor) ? SenderNameColor : 0;
        return this;
    }

    /// <summary>The sender's details. Names and order of the fields are the protocol.</summary>
    public sealed class MessageObjectData
    {
        public string messageSendTime = "";
        public int messageId;
        public string senderDisplayName = "";
        public float senderColor;
        public bool senderIsModerator;
        public string senderId = "";
        public string recipientId = "";
        public int senderIconId;
    }
}

/// <summary>Whom a message speaks to.</summary>
public enum AddressType { None, ToMe, ToOther }
