using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Game.Battle;

// Placeholder: keeps nothing.
public sealed class BattleSPDeathMatch : BattleStartParams
{
    public BattleSPDeathMatch(SceneId sceneID, BattleResultHandler resultHandler, HumanCharacter[] warriors) => type = BattleType.Arena;
}
