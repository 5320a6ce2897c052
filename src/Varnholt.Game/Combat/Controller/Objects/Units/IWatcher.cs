using Varnholt.Game.Combat.Controller.Interactions;

namespace Varnholt.Game.Combat.Controller.Objects.Units;

/// <summary>A combat object that sees others.</summary>
public interface IWatcher
{
    InteractiveObject InteractiveObject { get; }

    /// <summary>What it could start with the objects it sees; nothing is started.</summary>
    Interaction[] GetPossibleInteractionsOnVisible { get; }

    /// <summary>The objects seen at the last look, which is at most a second old. This is the live list: do not change it.</summary>
    List<InteractiveObject> GetVisible { get; }
}
