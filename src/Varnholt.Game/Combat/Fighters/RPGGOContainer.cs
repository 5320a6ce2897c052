namespace Varnholt.Game.Combat.Fighters;

/// <summary>Keeps an item's record registered for as long as the item is in the scene.</summary>
public sealed class RPGGOContainer : Component
{
    RPGGameObject? _rpgGameObject;

    public RPGGameObject? RpgGameObject
    {
        get => _rpgGameObject;
        set
        {
            Unregister();
            _rpgGameObject = value;
            if (value is not null)
                RPGGOTransformsManager.Add(Node, value);
        }
    }

    protected override void WhenDestroyed() => Unregister();

    void Unregister()
    {
        if (_rpgGameObject is not null)
            RPGGOTransformsManager.Remove(Node);
    }
}
