using System.IO.Pipelines;
using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Features;

namespace Varnholt.Server;

/// <summary>
/// Takes the host's sockets from the system only while the gate has room for them, and gives each back to the gate once the host has
/// closed it, so that the gate counts every socket the host holds, from its accepting to its closing. The gate is made, if it is not yet,
/// before the first socket is bound.
/// </summary>
sealed class GatedListenerFactory(IConnectionListenerFactory transport, Lazy<ConnectionGate> gate) : IConnectionListenerFactory
{
    public async ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken = default)
    {
        var made = gate.Value;
        return new GatedListener(await transport.BindAsync(endpoint, cancellationToken), made);
    }
}

sealed class GatedListener(IConnectionListener listener, ConnectionGate gate) : IConnectionListener
{
    readonly CancellationTokenSource _unbound = new();

    public EndPoint EndPoint => listener.EndPoint;

    public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default)
    {
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken, _unbound.Token);
        if (!await gate.WaitForRoom(stop.Token))
            return null;

        ConnectionContext? accepted = null;
        try
        {
            accepted = await listener.AcceptAsync(cancellationToken);
        }
        finally
        {
            if (accepted is null)
                gate.GiveBackRoom();
        }

        if (accepted is null)
            return null;
        gate.Hold();
        return new HeldConnection(accepted, gate);
    }

    public async ValueTask UnbindAsync(CancellationToken cancellationToken = default)
    {
        await _unbound.CancelAsync();
        await listener.UnbindAsync(cancellationToken);
    }

    public async ValueTask DisposeAsync()
    {
        await _unbound.CancelAsync();
        await listener.DisposeAsync();
        _unbound.Dispose();
    }
}

/// <summary>A socket that the host holds, which it gives back to the gate once closed.</summary>
sealed class HeldConnection(ConnectionContext socket, ConnectionGate gate) : ConnectionContext
{
    int _closed;

    public override string ConnectionId
    {
        get => socket.ConnectionId;
        set => socket.ConnectionId = value;
    }

    public override IFeatureCollection Features => socket.Features;

    public override IDictionary<object, object?> Items
    {
        get => socket.Items;
        set => socket.Items = value;
    }

    public override IDuplexPipe Transport
    {
        get => socket.Transport;
        set => socket.Transport = value;
    }

    public override CancellationToken ConnectionClosed
    {
        get => socket.ConnectionClosed;
        set => socket.ConnectionClosed = value;
    }

    public override EndPoint? LocalEndPoint
    {
        get => socket.LocalEndPoint;
        set => socket.LocalEndPoint = value;
    }

    public override EndPoint? RemoteEndPoint
    {
        get => socket.RemoteEndPoint;
        set => socket.RemoteEndPoint = value;
    }

    public override void Abort(ConnectionAbortedException abortReason) => socket.Abort(abortReason);

    public override void Abort() => socket.Abort();

    public override async ValueTask DisposeAsync()
    {
        try
        {
            await socket.DisposeAsync();
        }
        finally
        {
            if (Interlocked.Exchange(ref _closed, 1) == 0)
                gate.Close();
        }
    }
}
