using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Units;

namespace Varnholt.Game.Combat.Controller.Interactions;

/// <summary>Something going on between two combat objects; it is listed on both and stepped by the one that acts.</summary>
public abstract class Interaction(InteractiveObject masterObject, InteractiveObject? submissiveObject)
{
    public InteractiveObject MasterObject { get; } = masterObject;
    public InteractiveObject? SubmissiveObject { get; } = submissiveObject;

    /// <summary>The controller state of the acting object, if it is a fighter.</summary>
    protected DataTPC? MasterData => (MasterObject as ITpcDataContainer)?.Data;

    /// <summary>Lists the interaction on both objects, whose listeners hear of it before its own start work runs.</summary>
    public void Start()
    {
        MasterObject.AddActiveInteraction(this);
        MasterObject.OnAddActiveInteraction += OnAddInteractionOnMaster;
        MasterObject.OnRemoveActiveInteraction += OnRemoveInteractionOnMaster;
        if (SubmissiveObject is not null)
        {
            SubmissiveObject.AddActiveInteraction(this);
            SubmissiveObject.OnAddActiveInteraction += OnAddInteractionOnSubmessive;
            SubmissiveObject.OnRemoveActiveInteraction += OnRemoveInteractionOnSubmessive;
        }

        VirtualStart();
    }

    /// <summary>Ends the interaction. Breaking one that has ended raises the events and runs the end work again.</summary>
    public void Break()
    {
        MasterObject.RemoveActiveInteraction(this);
        MasterObject.OnAddActiveInteraction -= OnAddInteractionOnMaster;
        MasterObject.OnRemoveActiveInteraction -= OnRemoveInteractionOnMaster;
        if (SubmissiveObject is not null)
        {
            SubmissiveObject.RemoveActiveInteraction(this);
            SubmissiveObject.OnAddActiveInteraction -= OnAddInteractionOnSubmessive;
            SubmissiveObject.OnRemoveActiveInteraction -= OnRemoveInteractionOnSubmessive;
        }

        VirtualBreak();
    }

    public virtual void Update(float deltaTime) { }

    protected virtual void VirtualStart() { }

    protected virtual void VirtualBreak() { }

    protected virtual void OnAddInteractionOnMaster(Interaction intr) { }

    protected virtual void OnRemoveInteractionOnMaster(Interaction intr) { }

    protected virtual void OnAddInteractionOnSubmessive(Interaction intr) { }

    protected virtual void OnRemoveInteractionOnSubmessive(Interaction intr) { }
}
