namespace Varnholt.Game.Combat.Controller.Objects.Units;

/// <summary>A combat object with hands and slots to hold items in.</summary>
public interface ITaker
{
    HandInteractions InteractionSystem { get; }
    InteractiveObject InteractiveObject { get; }

    /// <summary>The hands that must let go, one in each step, before a new reach may start.</summary>
    Stack<Hand> StopStack { get; }

    bool StopStackIsEmpty { get; }

    /// <summary>The pivot of each slot that the body has.</summary>
    Dictionary<TakingTypes, Node> PossiblesToTake { get; }

    void SetHoldAnimation(int holdAnimation);
}
