namespace Varnholt.Game.Combat.Fighters.Effects;

/// <summary>Removes its node a fixed time after it appears.</summary>
public sealed class DestrotroyTime : Component
{
    public float _time = 1f;

    protected override void WhenCreated() => Node.Destroy(_time);
}
