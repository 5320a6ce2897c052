using System.Diagnostics.CodeAnalysis;

namespace Varnholt.Engine.Scenes;

/// <summary>A node or a component. Once destroyed it equals null, so test it with <c>==</c> and never with <c>?.</c>, <c>??</c> or <c>is null</c>.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; private protected set; }

    public static bool operator ==(SceneObject? a, SceneObject? b) =>
        ReferenceEquals(a, b) || (a is null ? b!.IsDestroyed : b is null && a.IsDestroyed);

    public static bool operator !=(SceneObject? a, SceneObject? b) => !(a == b);

    /// <summary>Tests a reference that is typed as an interface, where the operators do not apply.</summary>
    public static bool Exists([NotNullWhen(true)] object? target) => target is not (null or SceneObject { IsDestroyed: true });

    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => base.GetHashCode();

    internal abstract void DestroyNow();
}
