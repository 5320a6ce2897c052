using System.Data.Common;
using System.Reflection;
using Varnholt.Backend;
using Varnholt.Backend.World;
using Varnholt.Game.Online;
using Varnholt.Game.Progression.Balance;
using Varnholt.Game.Progression.Extended;
using Varnholt.Protocol;

namespace Varnholt.Desktop;

/// <summary>Puts the game together. The player's window and the developer's tool both start it here.</summary>
public static class GameStartup
{
    const int FirstScene = 0;

    /// <summary>The assemblies that hold the game's components and content packs.</summary>
    public static Assembly[] Assemblies { get; } = [typeof(Node).Assembly, Assembly.Load("Varnholt.Game"), Assembly.Load("Varnholt.Content")];

    /// <summary>Names every template, picture, sound and scene, without making any, and reads the balance tables.</summary>
    public static void InstallContent()
    {
        ContentPacks.Install(Assemblies);
        BaseLevelUp.LoadAll();
    }

    /// <summary>Starts the game in the running loop. What it returns is disposed after the loop, since quitting still saves.</summary>
    /// <param name="server">The hosted backend, or null for the one inside the process.</param>
    public static IBackend Start(Uri? server)
    {
        InstallContent();
        IBackend backend = server is null ? OpenEmbeddedBackend() : new RemoteBackend(server);
        BackendClient.Install(backend, needsNetwork: server is { IsLoopback: false });
        PlayerDataManagerExtended.Subscribe();
        SceneLoader.Load(FirstScene);
        return backend;
    }

    /// <summary>The backend on the running game's data folder and clock.</summary>
    public static BackendService OpenEmbeddedBackend()
    {
        var time = GameLoop.Current.Host.Time;
        try
        {
            return new(App.DataFolder, WorldData.Load(), () => time.GetUtcNow().UtcDateTime);
        }
        catch (Exception exception) when (exception is DbException or InvalidDataException)
        {
            throw new LaunchException($"Varnholt cannot open \"{Path.Combine(App.DataFolder, BackendService.FileName)}\": {exception.Message}");
        }
    }
}
