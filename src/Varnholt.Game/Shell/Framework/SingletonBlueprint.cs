namespace Varnholt.Game.Shell.Framework;

/// <summary>A blueprint of which one exists at a time; a second destroys its node.</summary>
public abstract class SingletonBlueprint<T> : MonoBlueprint where T : SingletonBlueprint<T>
{
    public bool dontDestroyOnLoad;

    public static T? Instance { get; private set; }

    public static bool Initialized => Instance != null;

    protected override void WhenCreated()
    {
        base.WhenCreated();
        if (Initialized)
        {
            Node.Destroy();
            return;
        }
        Instance = (T)this;
        if (dontDestroyOnLoad) Stage.KeepAcrossScenes(Node);
    }

    protected override void WhenDestroyed()
    {
        if (Instance == this) Instance = null;
    }
}
