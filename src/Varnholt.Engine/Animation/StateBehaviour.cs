namespace Varnholt.Engine.Animation;

/// <summary>Code that runs with a state, after every layer's transitions were tested. Each animator works on its own shallow copy.</summary>
public abstract class StateBehaviour
{
    public virtual void WhenEntered(Animator animator, in StateInfo state, int layer) { }
    public virtual void WhenUpdated(Animator animator, in StateInfo state, int layer) { }
    public virtual void WhenExited(Animator animator, in StateInfo state, int layer) { }

    internal StateBehaviour Copy() => (StateBehaviour)MemberwiseClone();
}

/// <summary>A playing state; its normalised time keeps growing past 1.</summary>
public readonly record struct StateInfo(string Name, string Tag, float NormalizedTime, float Length);
