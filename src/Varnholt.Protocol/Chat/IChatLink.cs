using System.Text.Json.Serialization;

namespace Varnholt.Protocol.Chat;

/// <summary>An open connection to the chat service; disposing it leaves the chat.</summary>
public interface IChatLink : IAsyncDisposable
{
    /// <summary>Completes once the service has carried the command out; a refusal is a <see cref="BackendException"/>.</summary>
    Task Send(ChatCommand command);
}

/// <summary>Who asks to join the chat; the token must be that player's.</summary>
public sealed record ChatLogin(string AppId, string Version, string PlayerId, string Token)
{
    public override string ToString() => PlayerId;
}

/// <summary>What a client asks of the chat service.</summary>
[JsonDerivedType(typeof(Subscribe), "subscribe")]
[JsonDerivedType(typeof(Unsubscribe), "unsubscribe")]
[JsonDerivedType(typeof(Publish), "publish")]
[JsonDerivedType(typeof(SetStatus), "status")]
[JsonDerivedType(typeof(Follow), "follow")]
public abstract record ChatCommand
{
    public sealed record Subscribe(string[] Channels, int History) : ChatCommand;

    public sealed record Unsubscribe(string[] Channels) : ChatCommand;

    public sealed record Publish(string Channel, string Text, string Payload) : ChatCommand;

    public sealed record SetStatus(int Status) : ChatCommand;

    public sealed record Follow(string[] PlayerIds) : ChatCommand;
}

/// <summary>What the chat service tells a client.</summary>
[JsonDerivedType(typeof(Subscribed), "subscribed")]
[JsonDerivedType(typeof(Unsubscribed), "unsubscribed")]
[JsonDerivedType(typeof(Messages), "messages")]
[JsonDerivedType(typeof(StatusChanged), "status")]
public abstract record ChatEvent
{
    public sealed record Subscribed(string[] Channels, bool[] Results) : ChatEvent;

    public sealed record Unsubscribed(string[] Channels) : ChatEvent;

    public sealed record Messages(string Channel, ChatMessage[] Items) : ChatEvent;

    public sealed record StatusChanged(string PlayerId, int Status) : ChatEvent;

    /// <summary>The link has ended: raised on the client's side, or by the service as it closes a link; never sent.</summary>
    public sealed record Closed : ChatEvent;
}

/// <summary>One message of a channel; the service vouches for the sender and names them as their profile does.</summary>
public sealed record ChatMessage(string SenderId, string Text, string Payload, string SenderName = "");

/// <summary>The figures that the chat service and its clients share.</summary>
public static class ChatRules
{
    public const string Version = "1.0";
    public const int Offline = 0;
    public const int Online = 2;
    public const int MaxTextLength = 100;
    public const int MaxHistory = 100;
}
