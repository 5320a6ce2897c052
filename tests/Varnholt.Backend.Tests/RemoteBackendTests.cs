/*
 * Checks how RemoteBackend treats servers that answer with too much or ask to be left alone. The
 * plain calls run against a bare TcpListener whose replies are written by hand in Answer and
 * Refuse, so that the framing and headers are the test's own; both first take in the request
 * through ReadRequest. The chat tests host a small Kestrel app instead, with HostileHub or a raw
 * WebSocket at the chat's path. Each server listens on port 0 and must have started before the
 * client is given its address, since the port is known only then.
 */
using System.Net;
using System.Net.WebSockets;
using System.Net.Sockets;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.DependencyInjection;
using Varnholt.Protocol.Chat;

namespace Varnholt.Backend.Tests;

public class RemoteBackendTests
{
    [Theory]
    [InlineData(RemoteBackend.MaxReplyBytes - 1000, true, true)]
    [InlineData(RemoteBackend.MaxReplyBytes + 1, true, false)]
    [InlineData(RemoteBackend.MaxReplyBytes + 1, false, false)]
    public async Task AnAnswerTooLargeToHoldIsRefused(int bytes, bool isLengthSaid, bool isTaken)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var answering = Answer(server, bytes, isLengthSaid);
        using var backend = new RemoteBackend(new Uri($"http://{server.LocalEndpoint}"));

        // Left unawaited, so that one call can be checked either for its answer or for its
        // refusal.
        var call = backend.Send(new ReadTitleData(), null);

        // The JSON around the value is 17 characters, so a value of bytes - 17 letters proves that
        // the whole body came through.
        if (isTaken)
            Assert.Equal(bytes, (await call)["ListArenas"].Length + """{"ListArenas":""}""".Length);
        else
            Assert.Equal(BackendError.Unavailable, (await Assert.ThrowsAsync<BackendException>(() => call)).Error.code);
        // A client that refuses the body may close the connection while it is still being written,
        // which fails this task; that failure is ignored, and the wait is bounded.
        await answering.WaitAsync(TimeSpan.FromSeconds(30)).ContinueWith(_ => { });
    }

    /// <summary>
    /// The header carries its own line end because Refuse puts it straight into the header block. A
    /// wait of 31536000 s comes out as 60 s, and without the header there is no wait rather than a
    /// zero.
    /// </summary>
    [Theory]
    [InlineData("Retry-After: 10\r\n", 10)]
    [InlineData("Retry-After: 31536000\r\n", 60)]
    [InlineData("", null)]
    public async Task ARefusalSaysHowLongTheServerAskedToBeLeftAlone(string header, int? seconds)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var answering = Refuse(server, header);
        using var backend = new RemoteBackend(new Uri($"http://{server.LocalEndpoint}"));

        var refusal = await Assert.ThrowsAsync<BackendException>(() => backend.Send(new ReadServerTime(), null));

        Assert.Equal(BackendError.Busy, refusal.Error.code);
        Assert.Equal(seconds, (int?)refusal.Error.RetryAfter?.TotalSeconds);
        await answering;
    }

    [Theory]
    [InlineData(1000, true)]
    [InlineData(RemoteBackend.MaxReplyBytes + 1, false)]
    public async Task AChatMessageTooLargeToHoldEndsTheConnection(int bytes, bool isTaken)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        // The hub must write its messages with the options of Wire.Json, or the client could not
        // read them back as chat events.
        builder.Services.AddRouting().AddSignalR().AddJsonProtocol(options => options.PayloadSerializerOptions = Wire.Json);
        // SignalR makes a new hub for an invocation, so the size reaches it through the services.
        builder.Services.AddSingleton(new HostileHub.Size(bytes));
        await using var app = builder.Build();
        app.MapHub<HostileHub>($"/{Wire.ChatPath}");
        await app.StartAsync();
        using var backend = new RemoteBackend(new Uri(app.Urls.Single()));
        // Continuations run elsewhere, so that the test does not go on inside the client's
        // callback and hold up its reading.
        var greeting = new TaskCompletionSource<ChatEvent>(TaskCreationOptions.RunContinuationsAsynchronously);

        var opening = backend.OpenChat(new ChatLogin("app", "1", "ID", "token"), message => greeting.TrySetResult(message));

        if (isTaken)
        {
            // The client hands messages on after the join's answer, so the greeting may come a moment later.
            await using var link = await opening;
            var message = await greeting.Task.WaitAsync(TimeSpan.FromSeconds(30));
            Assert.Equal(bytes, ((ChatEvent.Unsubscribed)message).Channels.Single().Length);
        }
        else
            Assert.Equal(BackendError.Unavailable, (await Assert.ThrowsAsync<BackendException>(() => opening)).Error.code);
    }

    [Fact]
    public async Task AHandshakeReplyTooLargeToHoldEndsTheConnection()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        builder.Services.AddRouting();
        await using var app = builder.Build();
        app.UseWebSockets();
        using var hold = new CancellationTokenSource();
        app.Map($"/{Wire.ChatPath}", async (HttpContext context) =>
        {
            // An opening reply that never ends, from a hub that then keeps the connection open.
            using var socket = await context.WebSockets.AcceptWebSocketAsync();
            // Takes in the client's handshake request before replying to it.
            await socket.ReceiveAsync(new byte[4096], default);
            // The reply has no record separator, and is sent as an unfinished message, so the
            // client can only go on buffering until its limit stops it.
            var reply = Encoding.ASCII.GetBytes("{" + new string(' ', RemoteBackend.MaxReplyBytes + 1));
            await socket.SendAsync(reply, WebSocketMessageType.Text, false, default);
            // Returning here would close the socket, and the client could then fail for the
            // closing instead of the size.
            await Task.Delay(Timeout.Infinite, hold.Token).ContinueWith(_ => { });
        });
        await app.StartAsync();
        using var backend = new RemoteBackend(new Uri(app.Urls.Single()));

        var refusal = await Assert.ThrowsAsync<BackendException>(() => backend.OpenChat(new ChatLogin("app", "1", "ID", "token"), _ => { }));

        // Tells a refusal for the data itself from one for a lost connection or a time limit.
        Assert.IsType<InvalidDataException>(refusal.InnerException);
        // Lets the request handler finish, so that disposing of the app need not wait for it.
        hold.Cancel();
    }

    /// <summary>Greets every player with one message whose only channel has a name of that many characters.</summary>
    sealed class HostileHub(HostileHub.Size size) : Hub
    {
        public async Task<BackendError?> Join(ChatLogin login)
        {
            // Sent before the join returns, so the client meets the message ahead of the join's
            // answer. One that is too large therefore fails OpenChat itself, while a small one
            // arrives with the null that accepts the join.
            await Clients.Caller.SendAsync("Receive", new ChatEvent.Unsubscribed([new string('x', size.Bytes)]));
            return null;
        }

        public sealed record Size(int Bytes);
    }

    /// <summary>Answers one call with title data of that many bytes.</summary>
    static async Task Answer(TcpListener server, int bytes, bool isLengthSaid)
    {
        using var client = await server.AcceptTcpClientAsync();
        var stream = client.GetStream();
        await ReadRequest(stream);

        // The filler makes up what the 17 characters around it leave, and ASCII takes one byte a
        // character, so the body is exactly as long as asked.
        var body = Encoding.ASCII.GetBytes($$"""{"ListArenas":"{{new string('a', bytes - """{"ListArenas":""}""".Length)}}"}""");
        // With a length the client can refuse from the headers alone; chunked, it learns the size
        // only by counting what it reads.
        var length = isLengthSaid ? $"Content-Length: {body.Length}" : "Transfer-Encoding: chunked";
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Type: application/json\r\n{length}\r\nConnection: close\r\n\r\n"));
        foreach (var chunk in body.Chunk(64 << 10))
        {
            // A chunk is framed by its size in hexadecimal and a line end on either side of its
            // data: 65,536 bytes are announced as 10000.
            if (!isLengthSaid)
                await stream.WriteAsync(Encoding.ASCII.GetBytes($"{chunk.Length:x}\r\n"));
            await stream.WriteAsync(chunk);
            if (!isLengthSaid)
                await stream.WriteAsync("\r\n"u8.ToArray());
        }

        // A chunk of size zero ends the body; without it the client would take the answer for one
        // cut off.
        if (!isLengthSaid)
            await stream.WriteAsync("0\r\n\r\n"u8.ToArray());
    }

    /// <summary>Answers one call with a refusal to try later.</summary>
    static async Task Refuse(TcpListener server, string headers)
    {
        using var client = await server.AcceptTcpClientAsync();
        var stream = client.GetStream();
        await ReadRequest(stream);
        var body = $$"""{"code":{{BackendError.Busy}},"message":"later"}""";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(
            $"HTTP/1.1 429 Too Many Requests\r\n{headers}Content-Type: application/json\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n{body}"));
    }

    /// <summary>
    /// Reads the request to its end, body included, because closing a socket with unread data can
    /// reset the connection and cost the client the answer.
    /// </summary>
    static async Task ReadRequest(NetworkStream stream)
    {
        var received = new List<byte>();
        var buffer = new byte[4096];
        int headerEnd;
        // Searches all that has come so far after each read, since the blank line may be split
        // between two of them.
        while ((headerEnd = Encoding.ASCII.GetString([.. received]).IndexOf("\r\n\r\n", StringComparison.Ordinal)) < 0)
            received.AddRange(buffer[..await stream.ReadAsync(buffer)]);

        var headers = Encoding.ASCII.GetString([.. received], 0, headerEnd);
        // A line without a colon, such as the request line, gives a single part and is passed over
        // by its name. With no Content-Length the length is 0 and no body is waited for.
        var length = headers.Split("\r\n").Select(line => line.Split(':', 2)).Where(pair => pair[0].Equals("Content-Length", StringComparison.OrdinalIgnoreCase))
            .Select(pair => int.Parse(pair[1].Trim())).FirstOrDefault();
        // The 4 bytes are the blank line itself: headers of 120 bytes and a body of 2 make 126 in
        // all.
        while (received.Count < headerEnd + 4 + length)
            received.AddRange(buffer[..await stream.ReadAsync(buffer)]);
    }
}
