using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Units;

namespace Varnholt.Game.Tutorial.Comics;

/// <summary>Clears the scene of fighters, for a comic that follows a battle.</summary>
public sealed class RemoveCharsOnEnable : Component
{
    protected override void WhenEnabled()
    {
        foreach (var fighter in InteractiveObject.GetAll().OfType<Human>()) fighter.ObjTransform.Root.Destroy();
    }
}
