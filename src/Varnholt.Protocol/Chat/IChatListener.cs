namespace Varnholt.Protocol.Chat;

/// <summary>The callbacks of a <see cref="ChatClient"/>, all made from inside its pump.</summary>
public interface IChatListener
{
    void OnConnected();

    /// <summary>The connection ended, or an attempt failed.</summary>
    void OnDisconnected();

    void OnSubscribed(string[] channels, bool[] results);

    void OnUnsubscribed(string[] channels);

    /// <param name="messages">
    /// Each an object array of the text, the payload and the sender's name as the service knows it; already in the channel's list.
    /// </param>
    void OnMessages(string channel, string[] senders, object[] messages);

    void OnStatusUpdate(string playerId, int status);

    /// <summary>The service turned down a connection or a command.</summary>
    void OnRefused(BackendError error);
}
