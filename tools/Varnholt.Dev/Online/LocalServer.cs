using Microsoft.AspNetCore.Builder;
using Varnholt.Backend;
using Varnholt.Backend.World;
using Varnholt.Server;

namespace Varnholt.Dev.Online;

/// <summary>A real server on loopback and on a script's clock, which the script can take down and bring back.</summary>
public sealed class LocalServer : IDisposable
{
    WebApplication? _running;

    public LocalServer(string dataFolder, TimeProvider time, Func<Schedule, Schedule>? reschedule = null)
    {
        var world = WorldData.Load();
        world = world with { Schedule = reschedule?.Invoke(world.Schedule) ?? world.Schedule };
        Backend = new BackendService(dataFolder, world, () => time.GetUtcNow().UtcDateTime);
        Start();
    }

    /// <summary>On a database that lasts through all launches of the player's journey.</summary>
    public LocalServer(Player player, Func<Schedule, Schedule>? reschedule = null)
        : this(Path.Combine(player.Settings.DataFolder, "server"), player.Host.Time, reschedule)
    {
    }

    public BackendService Backend { get; }

    public Uri Address { get; private set; } = new("http://127.0.0.1:0");

    public void Start()
    {
        // Every client of a script is on this machine.
        _running = GameServer.Create(Backend, Address.AbsoluteUri, ConnectionGate.ForThisProcess(maxPerAddress: int.MaxValue));
        _running.StartAsync().Wait();
        Address = new Uri(_running.Urls.Single());
    }

    public void Stop()
    {
        _running?.StopAsync().Wait();
        _running?.DisposeAsync().AsTask().Wait();
        _running = null;
    }

    public void Dispose()
    {
        Stop();
        Backend.Dispose();
    }
}
