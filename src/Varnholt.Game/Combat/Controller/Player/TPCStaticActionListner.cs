using Varnholt.Game.Combat.Controller.Actions;
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Units;

namespace Varnholt.Game.Combat.Controller.Player;

/// <summary>The way to the player's fighter from anywhere: it relays that fighter's actions and interactions as static events.</summary>
public sealed class TPCStaticActionListner : Component, ITPCActionsHandler
{
    Action<Interaction>? _attachedToAdd;
    Action<Interaction>? _attachedToRemove;
    Human? _human;

    public static event Action<TPCAbstractAction>? OnAddAction;
    public static event Action<TPCAbstractAction>? OnRemoveAction;

    /// <summary>Reaches only those who subscribed before the player's fighter had its first frame.</summary>
    public static event Action<Interaction>? OnAddInteraction;

    /// <inheritdoc cref="OnAddInteraction"/>
    public static event Action<Interaction>? OnRemoveInterection;

    public static Human? TpcHuman { get; set; }
    public static Node? TpcTransform { get; set; }

    /// <summary>The controller on the player's fighter, once there is one.</summary>
    public static UserController? Controller => TpcHuman?.ObjTransform.Get<UserController>();

    public void AddTPCAction(TPCAbstractAction action) => OnAddAction?.Invoke(action);

    public void RemoveTPCAction(TPCAbstractAction action) => OnRemoveAction?.Invoke(action);

    protected override void WhenEnabled() => Require<TPCController>().AddHandler(this);

    protected override void WhenStarted()
    {
        TpcTransform = Node;
        TpcHuman = _human = InteractiveObject.Get(Node) as Human;
        if (_human is null)
            return;

        foreach (var interaction in _human.ActiveInteractions)
            OnAddInteraction?.Invoke(interaction);
        _human.OnAddActiveInteraction += _attachedToAdd = OnAddInteraction;
        _human.OnRemoveActiveInteraction += _attachedToRemove = OnRemoveInterection;
    }

    protected override void EachFrame()
    {
        // The relay of an earlier fighter clears both when it is destroyed, which may be after this one started.
        TpcHuman ??= InteractiveObject.Get(Node) as Human;
        if (TpcTransform == null)
            TpcTransform = Node;
    }

    protected override void WhenDisabled() => Get<TPCController>()?.RemoveHandler(this);

    protected override void WhenDestroyed()
    {
        if (_human is not null)
        {
            foreach (var interaction in _human.ActiveInteractions)
                OnRemoveInterection?.Invoke(interaction);
            _human.OnAddActiveInteraction -= _attachedToAdd;
            _human.OnRemoveActiveInteraction -= _attachedToRemove;
        }

        // Dressing a fighter anew gives him a new relay, and he stays the player's meanwhile.
        if (Node.IsDestroyed || !Node.Components.Any(other => other != this && other is TPCStaticActionListner { IsDestroyed: false }))
            (TpcHuman, TpcTransform) = (null, null);
    }
}
