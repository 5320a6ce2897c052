using Varnholt.Game.Combat.Controller.Abilities.Locomotion;
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Items;
using Varnholt.Game.Combat.Controller.Objects.Units;

namespace Varnholt.Game.Combat.Controller.Player;

/// <summary>Whom the player is locked on, and who else is in sight.</summary>
public sealed class UserControllerData(Node transform)
{
    TPCMoveBlock? blockMoveForLookTarget;

    public Node TPC_Transform { get; } = transform;

    /// <summary>The player's combat object; none for a beast.</summary>
    public Human? Human => field ??= InteractiveObject.Get(TPC_Transform) as Human;

    /// <summary>The living enemies in sight, other than the locked one.</summary>
    public List<Node> VisibleEnemy { get; } = [];

    public Node? InFrontTarget { get; set; }
    public Node? NearestVisibleEnemy { get; set; }
    public bool IsPressDodge { get; set; }
    public bool IsNeedSearchTarget { get; set; }

    public bool RangedWeapon => Human?.FindInteraction<HoldInteraction>(hold => hold.SubmissiveObject is RangeWeapon) is not null;

    public Node? LookTarget
    {
        get;
        set
        {
            field = value;
            Human?.Data.LookTarget = value;
        }
    }

    /// <summary>A target that the player is kept from walking into.</summary>
    public Node? PotentialTarget
    {
        get;
        set
        {
            if (value != field && blockMoveForLookTarget is not null)
            {
                Human?.MoveBlocks.Remove(blockMoveForLookTarget);
                blockMoveForLookTarget = null;
            }

            field = value;
            if (value == null || blockMoveForLookTarget is not null || Human is null)
                return;
            blockMoveForLookTarget = new TPCMoveBlock(value, 1.2f, Human);
            Human.MoveBlocks.Add(blockMoveForLookTarget);
        }
    }
}
