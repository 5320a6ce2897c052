using System.Diagnostics.CodeAnalysis;
using Varnholt.Game.Combat.Controller.Player;
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Game.Quests;

/// <summary>Who is who in a fight, as the trackers see it.</summary>
static class PlayerSide
{
    public static HumanCharacter? Record =>
        TPCStaticActionListner.TpcTransform is { IsDestroyed: false } fighter ? fighter.Get<HumanAdapter>()?.HumanRpgObject : null;

    public static bool IsAlly(HumanCharacter fighter) => !fighter.ControlledByPlayer && fighter.FractionMask == Record?.FractionMask;

    public static bool IsPlayersKill([NotNullWhen(true)] HumanCharacter? killer, HumanCharacter victim) =>
        killer is { ControlledByPlayer: true } && victim.FractionMask != killer.FractionMask;

    /// <summary>Whether the player fought with at least one ally.</summary>
    public static bool WasTeamBattle(BattleResult result) => result.StartParams is BattleSPCommandMatchParams { Wariors: [{ Length: >= 2 }, ..] };
}
