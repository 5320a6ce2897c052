using Varnholt.Game.Combat.Controller.Abilities.Locomotion;

namespace Varnholt.Game.Combat.Controller.Objects.Units;

/// <summary>A combat object that walks and acts.</summary>
public interface IMover
{
    InteractiveObject InteractiveObject { get; }

    /// <summary>The circles that it keeps out of.</summary>
    List<TPCMoveBlock> MoveBlocks { get; }

    Human.ActionContainerCollection Actions { get; }
}
