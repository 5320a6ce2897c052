/*
 * Opens a SignalR connection over WebSockets, joins the chat with the login, and then carries
 * commands out and events in. Open hands out a link only after the hub accepted "Join". Failures
 * of Open and Send surface as BackendException: the hub's own error if it returned one, otherwise
 * Unavailable.
 */
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.Http.Connections.Client;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;

namespace Varnholt.Protocol.Chat;

/// <summary>The client's end of the server's chat hub, whose methods answer with an error or with nothing.</summary>
sealed class RemoteChatLink(HubConnection connection) : IChatLink
{
    public static async Task<IChatLink> Open(Uri address, ChatLogin login, Action<ChatEvent> receive, CancellationToken cancel)
    {
        var builder = new HubConnectionBuilder()
            .WithUrl(address, HttpTransportType.WebSockets, options => options.SkipNegotiation = true)
            .AddJsonProtocol(options => options.PayloadSerializerOptions = Wire.Json);
        // Registered after WithUrl, so this factory is the one resolved, and it wraps the usual
        // HTTP one.
        builder.Services.AddSingleton<IConnectionFactory>(services =>
            new CappedConnectionFactory(ActivatorUtilities.CreateInstance<HttpConnectionFactory>(services)));
        var connection = builder.Build();
        // Attached before the start, so events sent during the join are not missed.
        connection.On("Receive", receive);

        try
        {
            await connection.StartAsync(cancel);
            ThrowIfRefused(await connection.InvokeAsync<BackendError?>("Join", login, cancel));
        }
        catch (Exception failure)
        {
            await connection.DisposeAsync();
            throw failure as BackendException ?? BackendException.Unreachable(failure);
        }

        // Attached only after joining, so a failed attempt is reported by the exception alone,
        // without a Closed event.
        connection.Closed += _ =>
        {
            receive(new ChatEvent.Closed());
            return Task.CompletedTask;
        };
        return new RemoteChatLink(connection);
    }

    public async Task Send(ChatCommand command)
    {
        try
        {
            ThrowIfRefused(await connection.InvokeAsync<BackendError?>("Send", command));
        }
        catch (Exception failure) when (failure is not BackendException)
        {
            throw BackendException.Unreachable(failure);
        }
    }

    public ValueTask DisposeAsync() => connection.DisposeAsync();

    static void ThrowIfRefused(BackendError? error)
    {
        if (error is not null)
            throw new BackendException(error);
    }
}
