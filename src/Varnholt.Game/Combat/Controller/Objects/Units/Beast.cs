namespace Varnholt.Game.Combat.Controller.Objects.Units;

/// <summary>An animal in the fight: it picks nothing up, and senses what is close even through walls.</summary>
public sealed class Beast(DataTPC data, Node character) : Unit(data, character)
{
    protected override bool IsVisibleItem(InteractiveObject item, float distance, float angle) => distance switch
    {
        <= 2f => true,
        <= 4f => angle <= 120f,
        <= 15f => angle <= 60f && HasLineOfSight(item, distance),
        _ => false,
    };
}
