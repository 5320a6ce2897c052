namespace Varnholt.Game.Battle;

// Placeholder: all start parameters but the type and the boosters.
public abstract class BattleStartParams
{
    public BattleType type;
    public BattleMode BattleMode;
    public List<BoosterProperty> boosterProfiles = [];

    public BattleStartParams OverrideType(BattleType newType)
    {
        type = newType;
        return this;
    }
}
