using Varnholt.Protocol.Chat;

namespace Varnholt.Protocol;

/// <summary>A backend, in this process or across the network; every refusal is a <see cref="BackendException"/>.</summary>
public interface IBackend : IDisposable
{
    Task<TReply> Send<TReply>(IRequest<TReply> request, string? token, CancellationToken cancel = default);

    /// <param name="receive">Gets the service's events in order, on any thread.</param>
    Task<IChatLink> OpenChat(ChatLogin login, Action<ChatEvent> receive, CancellationToken cancel = default);
}

/// <summary>One operation of the backend; its type name is its name on the wire.</summary>
public interface IRequest;

/// <summary>An operation that answers with a <typeparamref name="TReply"/>.</summary>
public interface IRequest<TReply> : IRequest;

/// <summary>The reply of an operation that has nothing to tell.</summary>
public sealed record Done;
