namespace Varnholt.Engine.Physics;

/// <summary>Where a body touched a collider; the normal points out of that collider.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal);

/// <summary>A component that hears when the body on its node touches something.</summary>
public interface IContactListener
{
    void WhenContactBegan(in Contact contact);
}

/// <summary>A component that hears when the trigger on its node is entered, or its body enters one.</summary>
public interface ITriggerListener
{
    void WhenTriggerEntered(Collider other);
}
