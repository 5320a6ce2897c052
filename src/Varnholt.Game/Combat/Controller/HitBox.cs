using Varnholt.Game.Combat.Controller.Objects;

namespace Varnholt.Game.Combat.Controller;

/// <summary>Takes a fighter's combat object out of the registry when its node is destroyed.</summary>
public sealed class HitBox : Component
{
    InteractiveObject? _interObject;

    public void SetInteractiveObject(InteractiveObject? interObject) => _interObject = interObject;

    protected override void WhenDestroyed() => _interObject?.Destroy();
}
