namespace Varnholt.Game.Combat.Controller.Objects;

/// <summary>Takes an item's combat object out of the registry when its node is destroyed.</summary>
public sealed class InteractiveObjectDestroyer : Component
{
    public InteractiveObject? IntrObject { get; set; }

    protected override void WhenDestroyed() => IntrObject?.Destroy();
}
