namespace Varnholt.Game.Data.Tournaments;

/// <summary>What a tournament fight pays for each kill, for surviving and for taking part.</summary>
public sealed class EndFightRewardProperty(int forKill, int forSurvival, int forStartFight)
    : TupleTrioBlueprint<int, int, int>(forKill, forSurvival, forStartFight)
{
    public EndFightRewardProperty() : this(0, 0, 0) { }

    public int ForKill { get => Index; set => Index = value; }
    public int ForSurvival { get => First; set => First = value; }
    public int ForStartFight { get => Second; set => Second = value; }
}
