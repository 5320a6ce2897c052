using System.Reflection;

namespace Varnholt.Desktop;

/// <summary>Puts the game together. The player's window and the developer's tool both start it here.</summary>
public static class GameStartup
{
    const int FirstScene = 0;

    /// <summary>The assemblies that hold the game's components and content packs.</summary>
    public static Assembly[] Assemblies { get; } = [typeof(Node).Assembly, Assembly.Load("Varnholt.Game"), Assembly.Load("Varnholt.Content")];

    /// <summary>Names every template, picture, sound and scene, without making any.</summary>
    public static void InstallContent() => ContentPacks.Install(Assemblies);

    /// <summary>Starts the game in the running loop. What it returns is disposed after the loop, since quitting still saves.</summary>
    /// <param name="server">The hosted backend, or null for the one inside the process.</param>
    public static IDisposable? Start(Uri? server)
    {
        InstallContent();
        // Placeholder: connect the backend, and load the first scene unconditionally once there is one.
        if (SceneLoader.All.Any(scene => scene.Index == FirstScene)) SceneLoader.Load(FirstScene);
        return null;
    }
}
