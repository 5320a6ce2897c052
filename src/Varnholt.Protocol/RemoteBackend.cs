using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text.Json;
using Varnholt.Protocol.Chat;

namespace Varnholt.Protocol;

/// <summary>A hosted backend: each request is a JSON POST to <c>api/NAME</c>, the chat a SignalR connection.</summary>
public sealed class RemoteBackend(Uri address) : IBackend
{
    /// <summary>Far beyond any answer that the server gives, and low enough that a server gone wrong cannot fill the game's memory.</summary>
    public const int MaxReplyBytes = 4 << 20;

    /// <summary>The longest wait that a server's answer is believed for: its limits count by the minute at most.</summary>
    public static readonly TimeSpan LongestRetryAfter = TimeSpan.FromMinutes(1);

    /// <summary>Shorter than the server keeps an idle connection, so that none is reused just as the server closes it.</summary>
    static readonly TimeSpan IdleConnectionLife = TimeSpan.FromSeconds(20);

    readonly HttpClient _http = new(new SocketsHttpHandler { PooledConnectionIdleTimeout = IdleConnectionLife })
    {
        BaseAddress = new Uri(address.AbsoluteUri.TrimEnd('/') + "/"),
        MaxResponseContentBufferSize = MaxReplyBytes,
    };

    public async Task<TReply> Send<TReply>(IRequest<TReply> request, string? token, CancellationToken cancel = default)
    {
        using var message = new HttpRequestMessage(HttpMethod.Post, $"{Wire.ApiPath}/{request.GetType().Name}")
        {
            Content = new ByteArrayContent(JsonSerializer.SerializeToUtf8Bytes<object>(request, Wire.Json)),
        };
        message.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        if (token is not null)
            message.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);

        try
        {
            using var response = await _http.SendAsync(message, cancel);
            return response.IsSuccessStatusCode
                ? await Read<TReply>(response, cancel)
                : throw new BackendException(await Read<BackendError>(response, cancel) with { RetryAfter = RetryAfterOf(response) });
        }
        catch (Exception failure) when (failure is not BackendException)
        {
            throw BackendException.Unreachable(failure);
        }
    }

    public Task<IChatLink> OpenChat(ChatLogin login, Action<ChatEvent> receive, CancellationToken cancel = default) =>
        RemoteChatLink.Open(new Uri(_http.BaseAddress!, Wire.ChatPath), login, receive, cancel);

    public void Dispose() => _http.Dispose();

    static TimeSpan? RetryAfterOf(HttpResponseMessage response) => response.Headers.RetryAfter switch
    {
        { Delta: { } delta } => Bounded(delta),
        { Date: { } date } => Bounded(date - DateTimeOffset.UtcNow),
        _ => null,
    };

    static TimeSpan Bounded(TimeSpan wait) => TimeSpan.FromTicks(Math.Clamp(wait.Ticks, 0, LongestRetryAfter.Ticks));

    static async Task<T> Read<T>(HttpResponseMessage response, CancellationToken cancel) =>
        await response.Content.ReadFromJsonAsync<T>(Wire.Json, cancel) ?? throw BackendException.Unreachable();
}
