using Varnholt.Game.Combat.Controller.Actions;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Units;

namespace Varnholt.Game.Combat.Fighters.Ai;

/// <summary>One errand of a computer fighter. It steers through the same axes and actions as the player does, and is never reused.</summary>
public abstract class AbstractAIJob
{
    protected AIController aiController = null!;

    /// <summary>The job has ended; the argument is whether it succeeded.</summary>
    public event Action<bool>? OnJobComplite;

    protected Node Self => aiController.Node;
    protected InteractiveObject? Fighter => aiController == null ? null : aiController.Tpc;
    protected IMover? Mover => Fighter as IMover;

    /// <summary>Absent while the fighter is off the ground.</summary>
    protected TPCActionMoveInput? Move => Mover?.Actions.Moving.Move;

    public virtual void Start(AIController controller) => aiController = controller;

    public virtual void Break() => OnJobComplite?.Invoke(false);

    public virtual void Complete(bool result) => OnJobComplite?.Invoke(result);

    public virtual void Update(float deltaTime) { }

    protected void ClearMovement()
    {
        if (Move is { } move)
            move.ForwardAxis = move.TurnAxis = move.StrafeAxis = 0f;
    }
}
