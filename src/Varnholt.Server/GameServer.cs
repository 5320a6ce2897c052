using System.Globalization;
using System.IO.Pipelines;
using System.Text.Json;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.DependencyInjection.Extensions;
using Microsoft.Extensions.Options;
using Varnholt.Backend;
using Varnholt.Protocol;
using Varnholt.Protocol.Requests;

namespace Varnholt.Server;

/// <summary>Puts a backend on the network: its requests as JSON over HTTP, its chat as a SignalR hub.</summary>
public static class GameServer
{
    public const string DefaultUrl = "http://127.0.0.1:5710";
    const int MaxRequestBytes = 1 << 20;

    /// <summary>
    /// The longest body that the host reads and throws away after an answer that was given without it, so that the connection carries
    /// the next request; an answer to a longer one, or to one of no stated length, closes the connection, so that a refusal costs no
    /// reading. A game's calls other than its saves are far shorter.
    /// </summary>
    const int MaxUnreadBytes = 4 << 10;

    /// <summary>How long a connection may wait for its next request; the game lets its own go sooner.</summary>
    static readonly TimeSpan IdleLimit = TimeSpan.FromSeconds(30);

    /// <summary>How long a request's headers may take to arrive, so that a client who sends them slowly holds no connection for long.</summary>
    static readonly TimeSpan HeadersLimit = TimeSpan.FromSeconds(10);

    /// <summary>
    /// How many connections the system may keep waiting for the host to take them, which costs no descriptors: while a flood holds the
    /// gate's room for arrivals, an honest player's connection waits among them instead of being dropped and tried again seconds later.
    /// </summary>
    const int Backlog = 4096;

    /// <summary>The caller starts the application, and disposes of the backend after it.</summary>
    /// <param name="gate">
    /// Shares the connections out; by default, as many as this process can keep, counted as the host starts listening, since by then
    /// the runtime holds far more descriptors than while it is being set up.
    /// </param>
    public static WebApplication Create(BackendService backend, string urls = DefaultUrl, ConnectionGate? gate = null)
    {
        var gated = new Lazy<ConnectionGate>(() => gate ?? ConnectionGate.ForThisProcess());
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(urls).ConfigureKestrel(kestrel =>
        {
            kestrel.Limits.MaxRequestBodySize = MaxRequestBytes;
            kestrel.Limits.KeepAliveTimeout = IdleLimit;
            kestrel.Limits.RequestHeadersTimeout = HeadersLimit;
            kestrel.ConfigureEndpointDefaults(endpoint => endpoint.Use(next => connection => gated.Value.Admit(connection, next)));
        });

        // The host's sockets pass the gate from their accepting on, not only once they are admitted.
        builder.Services.Configure<SocketTransportOptions>(sockets => sockets.Backlog = Backlog);
        builder.Services.Replace(ServiceDescriptor.Singleton<IConnectionListenerFactory>(services => new GatedListenerFactory(
            new SocketTransportFactory(services.GetRequiredService<IOptions<SocketTransportOptions>>(), services.GetRequiredService<ILoggerFactory>()),
            gated)));
        builder.Logging.AddSimpleConsole().SetMinimumLevel(LogLevel.Warning).AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
        builder.Services.AddSingleton(backend).AddSingleton(_ => gated.Value).AddRouting().AddSignalR(hub =>
        {
            // A chat connection that never finishes its handshake, or then goes silent, is closed; the game pings every 15 seconds.
            hub.HandshakeTimeout = HeadersLimit;
            hub.ClientTimeoutInterval = IdleLimit;
        }).AddJsonProtocol(options => options.PayloadSerializerOptions = Wire.Json);

        var app = builder.Build();
        app.Use((context, next) => gated.Value.Serve(context, next));
        app.MapPost($"/{Wire.ApiPath}/{{operation}}", context => Answer(context, backend, gated.Value, app.Logger));
        app.MapHub<ChatHub>($"/{Wire.ChatPath}", chat => chat.Transports = HttpTransportType.WebSockets).Add(RefuseNegotiation);
        return app;
    }

    /// <summary>
    /// The chat is a WebSocket alone, which the game opens without negotiating. A negotiation would make a connection for anyone who
    /// asked, kept for seconds before any socket was open, so it is refused and makes none.
    /// </summary>
    static void RefuseNegotiation(EndpointBuilder endpoint)
    {
        if (endpoint.Metadata.OfType<NegotiateMetadata>().Any())
        {
            endpoint.RequestDelegate = context =>
            {
                context.Response.StatusCode = StatusOf(NoNegotiation);
                return context.Response.WriteAsJsonAsync(NoNegotiation, Wire.Json);
            };
        }
    }

    static readonly BackendError NoNegotiation = new(BackendError.NotFound, "The chat is a WebSocket, opened without negotiating.");

    static async Task Answer(HttpContext context, BackendService backend, ConnectionGate gate, ILogger log)
    {
        try
        {
            using var answer = Counted(context, gate, await Reply(context, backend, log));
            await Send(context.Response.BodyWriter, answer);
        }
        catch (Exception failure) when (HasLeft(context, failure))
        {
            // Nobody is left to answer. A client that leaves mid-request is no fault of the server's, and were it logged, anyone could
            // fill the log; the host is kept from reading the rest of the request as well.
            context.Abort();
        }
    }

    /// <summary>
    /// Whether the request's client went away, or the gate ended its connection, so that what failed was reading or answering it; the
    /// request itself may learn of it only a moment after its reading does.
    /// </summary>
    static bool HasLeft(HttpContext context, Exception failure)
    {
        for (var cause = failure; cause is not null; cause = cause.InnerException)
        {
            if (cause is ConnectionAbortedException or ConnectionResetException)
                return true;
        }

        return context.RequestAborted.IsCancellationRequested;
    }

    static UnsentAnswer Counted(HttpContext context, ConnectionGate gate, byte[] body)
    {
        (context.Response.ContentType, context.Response.ContentLength) = ("application/json", body.Length);
        return gate.Sending(context, body);
    }

    /// <summary>
    /// The host would take a whole answer into its output at once, and hold it there for as long as its client takes to read it. In
    /// pieces, each sent once the host has passed most of the one before to the system, its output holds little more than a piece, and
    /// the answer itself, counted by the gate, is held until it has gone or the gate ends it. It stops where the client has gone, and
    /// throws where the gate ended the answer, so that the host never takes one cut short for one that it finished.
    /// </summary>
    internal static async Task Send(PipeWriter output, UnsentAnswer answer)
    {
        while (answer.CopyNext(output, AnswerPiece))
        {
            if ((await output.FlushAsync()).IsCompleted)
                return;
        }
    }

    internal const int AnswerPiece = 16 << 10;

    /// <summary>The answer's body, with its status set; the reply that it was made of is let go before it is sent.</summary>
    static async Task<byte[]> Reply(HttpContext context, BackendService backend, ILogger log)
    {
        object reply;
        var isRead = false;
        try
        {
            var token = context.Request.Headers.Authorization.ToString().Split(' ') is ["Bearer", var bearer] ? bearer : null;
            var type = OperationOf(context.Request);
            var ip = context.Connection.RemoteIpAddress;
            var address = ip is null ? "" : ClientAddress.Of(ip);

            // A call is charged by its token before its body is read, so that a flood is refused before it costs the reading; a login
            // names its player by the device in its body. Only a login may make an account, which is what each network gets a share of.
            if (type == typeof(LogIn))
            {
                var login = await ReadRequest(context.Request, type);
                isRead = true;
                reply = await backend.Handle(login, token, ip is null ? null : ClientAddress.NetworkOf(ip), address);
            }
            else
            {
                var admitted = backend.Admit(token, address);
                var request = await ReadRequest(context.Request, type);
                isRead = true;
                reply = await backend.Handle(request, admitted);
            }
        }
        catch (Exception failure) when (!HasLeft(context, failure))
        {
            if (failure is not BackendException)
                log.LogError(failure, "A request failed.");
            var error = BackendException.ErrorOf(failure);
            (context.Response.StatusCode, reply) = (StatusOf(error), error);
            if (error.RetryAfter is { } wait)
                context.Response.Headers.RetryAfter = SecondsOf(wait);
            if (!isRead)
                LeaveUnread(context);
        }

        var body = JsonSerializer.SerializeToUtf8Bytes(reply, Wire.Json);

        // The game would drop it unread, so it is not worth sending.
        if (body.Length > RemoteBackend.MaxReplyBytes)
        {
            log.LogWarning("An answer of {Bytes} bytes to {Operation} was refused.", body.Length, context.Request.RouteValues["operation"]);
            var error = new BackendError(BackendError.TooLarge, $"An answer has at most {RemoteBackend.MaxReplyBytes} bytes.");
            (context.Response.StatusCode, body) = (StatusOf(error), JsonSerializer.SerializeToUtf8Bytes(error, Wire.Json));
        }

        return body;
    }

    // The host reads what an answer left of a body before it takes the connection's next request, however long that is. A long body
    // closes the connection instead, and the lowered limit, which a longer stated length passes at once, keeps the host from reading it.
    static void LeaveUnread(HttpContext context)
    {
        if (context.Request.ContentLength is >= 0 and <= MaxUnreadBytes)
            return;
        context.Response.Headers.Connection = "close";
        if (context.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } limit)
            limit.MaxRequestBodySize = MaxUnreadBytes;
    }

    static Type OperationOf(HttpRequest request) => Wire.RequestTypes.TryGetValue((string)request.RouteValues["operation"]!, out var type)
        ? type
        : throw new BackendException(BackendError.NotFound, "There is no such operation.");

    static async Task<IRequest> ReadRequest(HttpRequest request, Type type)
    {
        try
        {
            return await JsonSerializer.DeserializeAsync(request.Body, type, Wire.Json) as IRequest ?? throw new JsonException();
        }
        catch (BadHttpRequestException failure) when (failure.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            throw new BackendException(BackendError.TooLarge, $"A request has at most {MaxRequestBytes} bytes.");
        }
        catch (Exception failure) when (failure is JsonException or BadHttpRequestException)
        {
            throw new BackendException(BackendError.Malformed, $"The body is not the JSON of a {type.Name} request.");
        }
    }

    // In whole seconds, rounded up, so that a retry never comes before the limit has room.
    static string SecondsOf(TimeSpan wait) => Math.Max(1, (long)Math.Ceiling(wait.TotalSeconds)).ToString(CultureInfo.InvariantCulture);

    static int StatusOf(BackendError error) => error.code switch
    {
        BackendError.Malformed => StatusCodes.Status400BadRequest,
        BackendError.NotLoggedIn => StatusCodes.Status401Unauthorized,
        BackendError.Banned or BackendError.Forbidden => StatusCodes.Status403Forbidden,
        BackendError.NotFound => StatusCodes.Status404NotFound,
        BackendError.Conflict => StatusCodes.Status409Conflict,
        BackendError.TooLarge => StatusCodes.Status413PayloadTooLarge,
        BackendError.Busy => StatusCodes.Status429TooManyRequests,
        _ => StatusCodes.Status500InternalServerError,
    };
}
