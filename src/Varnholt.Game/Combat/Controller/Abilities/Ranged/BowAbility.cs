/*
 * Tracks the draw and the shot for the bow abilities. It subscribes on construction, so tracking
 * goes on while the ability is not running. Overrides that compare an ending interaction with Draw
 * or Shot must do so before calling the base, which empties them.
 */
using Varnholt.Game.Combat.Controller.Archery;
using Varnholt.Game.Combat.Controller.Interactions;

namespace Varnholt.Game.Combat.Controller.Abilities.Ranged;

/// <summary>An ability that needs to know whether its fighter is drawing a bow or loosing an arrow.</summary>
public abstract class BowAbility : InteractionAbility
{
    protected BowAbility(DataTPC data) : base(data) => Subscribe();

    protected ShootPrepareInteraction? Draw { get; private set; }
    protected ShootInteraction? Shot { get; private set; }
    protected bool IsAiming => Draw is not null || Shot is not null;

    protected override void Start() => ReplayInteractions();

    protected override void OnAddInteraction(Interaction interaction)
    {
        // An interaction of another type casts to null, which leaves the stored one in place.
        Draw = interaction as ShootPrepareInteraction ?? Draw;
        Shot = interaction as ShootInteraction ?? Shot;
    }

    protected override void OnRemoveInteraction(Interaction interaction)
    {
        if (interaction == Draw)
            Draw = null;
        if (interaction == Shot)
            Shot = null;
    }
}
