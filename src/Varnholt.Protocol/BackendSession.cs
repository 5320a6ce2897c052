using Varnholt.Protocol.Chat;
using Varnholt.Protocol.Requests;

namespace Varnholt.Protocol;

/// <summary>One player's line to a backend: calls run in order, off the calling thread, within a time limit, on a token kept fresh.</summary>
public sealed class BackendSession(IBackend backend)
{
    readonly SerialQueue _calls = new();
    string? _deviceId;
    volatile string? _token;

    /// <summary>Counted from the call, not from its turn, so that a queue behind a stalled server fails as a whole.</summary>
    public TimeSpan TimeLimit { get; init; } = TimeSpan.FromSeconds(9);

    public bool IsLoggedIn => _token is not null;

    public Task<TReply> Send<TReply>(IRequest<TReply> request) => Enqueue(async cancel =>
    {
        var reply = await backend.Send(request, _token, cancel);
        if (request is LogIn login && reply is BackendLoginResult result)
            (_deviceId, _token) = (login.DeviceId, result.Token);
        return reply;
    });

    internal Task<IChatLink> OpenChat(string appId, string version, string playerId, Action<ChatEvent> receive) =>
        Enqueue(cancel => backend.OpenChat(new ChatLogin(appId, version, playerId, _token ?? ""), receive, cancel));

    Task<T> Enqueue<T>(Func<CancellationToken, Task<T>> call)
    {
        var limit = new CancellationTokenSource(TimeLimit);
        return _calls.Run(async () =>
        {
            using (limit)
                return await Renewing(call, limit.Token);
        });
    }

    async Task<T> Renewing<T>(Func<CancellationToken, Task<T>> call, CancellationToken cancel)
    {
        try
        {
            return await call(cancel);
        }
        catch (BackendException refusal) when (refusal.Error.code == BackendError.NotLoggedIn && _deviceId is not null)
        {
            _token = (await backend.Send(new LogIn(_deviceId, IsRenewal: true), null, cancel)).Token;
            return await call(cancel);
        }
    }
}
