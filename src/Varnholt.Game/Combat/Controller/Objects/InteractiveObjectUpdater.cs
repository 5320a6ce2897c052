namespace Varnholt.Game.Combat.Controller.Objects;

/// <summary>Steps every combat object, and through them every interaction.</summary>
public sealed class InteractiveObjectUpdater : Component
{
    protected override void EachStep()
    {
        // By index, because a hit may dress its victim anew and so add objects on the way.
        var objects = Initializer.AllObjects;
        for (var i = 0; i < objects.Count; i++)
            objects[i].Update(Clock.StepLength);
    }
}
