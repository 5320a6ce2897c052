/*
 * Starts a routine that loads the scene held, copies its progress to the bar each frame, and
 * releases it on the space bar.
 */
namespace Varnholt.Game.Shell.Framework;

public enum ProgressTypes { Fake, Real }

/// <summary>Loads a scene behind a filling bar and lets the player enter it with the space bar.</summary>
public sealed class SceneLoader : MonoBlueprint
{
    public ProgressTypes progressType = ProgressTypes.Real;

    public void LoadScene(int index = 1)
    {
        if (progressType == ProgressTypes.Real) StartRoutine(Load(index));
    }

    public void LoadScene(string name) => LoadScene(ScenesController.IndexOf(name));

    public void UnloadScene(string name) => ScenesController.UnloadScene(name);

    IEnumerable<Wait> Load(int index)
    {
        yield return Wait.Seconds(1);
        var bar = Node.Find("Loading/Loader")?.Get<Image>();
        // The full name is needed because this class is itself called SceneLoader.
        for (var load = Engine.Scenes.SceneLoader.Load(index, held: true); !load.IsDone;)
        {
            bar?.FillAmount = load.Progress;
            // The key counts only while progress stands at ReadyProgress, so an earlier press
            // doesn't release the load.
            if (load.Progress == SceneLoad.ReadyProgress && Keyboard.WasPressed(Key.Space)) load.IsHeld = false;
            yield return Wait.Frame;
        }
    }
}
