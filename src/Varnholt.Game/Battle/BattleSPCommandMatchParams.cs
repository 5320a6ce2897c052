using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Game.Battle;

// Placeholder: keeps nothing.
public sealed class BattleSPCommandMatchParams : BattleStartParams
{
    public BattleSPCommandMatchParams(SceneId sceneID, BattleResultHandler resultHandler, HumanCharacter[][] wariors) => type = BattleType.Story;
}
