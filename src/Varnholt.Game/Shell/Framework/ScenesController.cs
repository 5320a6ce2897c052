namespace Varnholt.Game.Shell.Framework;

/// <summary>Adds scenes to the running one by name, and takes them away again.</summary>
public sealed class ScenesController : MonoBlueprint
{
    /// <summary>The build index of the first scene whose name contains the text, or 1.</summary>
    public static int IndexOf(string name) => Engine.Scenes.SceneLoader.All.FirstOrDefault(scene => scene.Name.Contains(name))?.Index ?? 1;

    public static void UnloadScene(string name) => Stage.Destroy(Stage.Roots.FirstOrDefault(root => root.Name == RootName(name)));

    public void LoadScene(string name) =>
        CallAfter(0, () => Stage.Place(new Node(RootName(name)).With([.. Engine.Scenes.SceneLoader.All.First(scene => scene.Name == name).Build()])));

    protected override void SetupParams() => GameManager.Instance?.scener = this;

    static string RootName(string scene) => $"Added scene {scene}";
}
