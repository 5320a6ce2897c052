namespace Varnholt.Game.Shell.Framework;

/// <summary>A component base that splits set-up into finding references and setting parameters.</summary>
public abstract class MonoBlueprint : Component
{
    protected override void WhenCreated() => GetReferences();

    protected override void WhenStarted() => SetupParams();

    protected virtual void GetReferences() { }

    protected virtual void SetupParams() { }
}
