using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Game.Battle;

/// <summary>Everyone against everyone.</summary>
public class BattleSPDeathMatch : BattleStartParams
{
    public BattleSPDeathMatch(SceneId sceneID, BattleResultHandler resultHandler, HumanCharacter[] warriors) : base(sceneID, resultHandler)
    {
        Warriors = warriors;
        EnemiesCount = warriors.Length - 1;
        (Type, Mode) = (BattleType.Arena, BattleMode.DeathMatch);
    }

    /// <summary>The player comes first.</summary>
    public HumanCharacter[] Warriors { get; }

    /// <summary>What may lie on the floor.</summary>
    public List<ProgressItemModel> Weapons { get; } = [];

    /// <summary>The player's glory before the fight.</summary>
    public int OldRating { get; set; }
}
