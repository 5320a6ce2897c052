namespace Varnholt.Game.Shell;

/// <summary>A component of which the first one lives for the whole run; later ones destroy their node before they start.</summary>
public abstract class SoleComponent<T> : Component where T : SoleComponent<T>
{
    static T? s_instance;

    public static T? Instance => s_instance != null ? s_instance : null;

    /// <summary>Runs in place of creation, on the one that stays.</summary>
    protected virtual void WhenChosen() { }

    protected sealed override void WhenCreated()
    {
        if (Instance != null)
        {
            Node.SetActive(false);
            Node.Destroy();
            return;
        }
        s_instance = (T)this;
        Stage.KeepAcrossScenes(Node);
        WhenChosen();
    }
}
